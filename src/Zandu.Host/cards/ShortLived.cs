namespace Zandu.Host;

/// <summary>A card that goes by itself after a few seconds.</summary>
public class ShortLived : Component
{
    public required float seconds;

    public event Action? Closed;

    protected override void OnCreate() => Node.After(seconds, Close);

    protected void Close()
    {
        if (!Node.IsActive)
            return;
        Node.SetActive(false);
        Node.Destroy();
        Closed?.Invoke();
    }
}
