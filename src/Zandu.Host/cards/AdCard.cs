namespace Zandu.Host;

/// <summary>A full-screen ad of our own, with the next of the playing tips and a bar that shows how long it stays.</summary>
public sealed class AdCard : ShortLived
{
    private const int Tips = 3;

    public required HostText txtTip;
    public required Node elapsed;
    public Button? btnClose;
    public HostText? txtCountdown;

    protected override void OnCreate()
    {
        base.OnCreate();
        btnClose?.Clicked += Close;
        txtTip.Show($"tip{PerRun<Shown>.Value.Count++ % Tips + 1}");
        elapsed.Animate(() => elapsed.Size, size => elapsed.Size = size, elapsed.Parent!.Size, seconds).WithEase(Ease.Linear);
        if (txtCountdown is not null)
            StartRoutine(CountDown(txtCountdown));
    }

    private IEnumerable<Wait> CountDown(HostText text)
    {
        for (var left = (int)seconds; left > 0; left--)
        {
            text.Show(text.key, left.ToText());
            yield return Wait.Seconds(1);
        }
    }

    private sealed class Shown
    {
        public int Count;
    }
}
