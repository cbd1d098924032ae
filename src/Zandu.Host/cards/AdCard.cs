namespace Zandu.Host;

/// <summary>A card that goes after a few seconds, or at once by its close button if it has one.</summary>
public sealed class AdCard : Component
{
    public required float seconds;
    public Button? btnClose;

    public event Action? Closed;

    protected override void OnCreate()
    {
        btnClose?.Clicked += Close;
        Node.After(seconds, Close);
    }

    private void Close()
    {
        if (!Node.IsActive)
            return;
        Node.SetActive(false);
        Node.Destroy();
        Closed?.Invoke();
    }
}
