/*
 * Cycles the fire for as long as its timers run, beside the inherited start-up.
 */
namespace Zandu.Game;

/// <summary>A fire flares up (大火) and dies down (小火).</summary>
public sealed class Level3 : ThreePictureLevel
{
    public required Node 大火, 小火;

    protected override void OnStart()
    {
        base.OnStart();
        Flare();
    }

    /// <summary>
    /// The two nodes keep their initial state for 2 s; then small shows for 1.5 s and big for 2 s,
    /// as each round starts the next.
    /// </summary>
    private void Flare() => Node.After(2, () =>
    {
        ShowFire(big: false);
        Node.After(1.5f, () =>
        {
            ShowFire(big: true);
            Flare();
        });
    });

    private void ShowFire(bool big)
    {
        大火.SetActive(big);
        小火.SetActive(!big);
    }
}
