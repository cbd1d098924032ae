namespace Zandu.Host;

/// <summary>The test store: it names a product and its price, and charges nothing.</summary>
public sealed class StoreDialog : Component
{
    public required Button btnConfirm, btnCancel;

    /// <summary>Raised once, with whether the player confirmed.</summary>
    public event Action<bool>? Answered;

    protected override void OnCreate()
    {
        btnConfirm.Clicked += () => Answer(true);
        btnCancel.Clicked += () => Answer(false);
    }

    private void Answer(bool confirmed)
    {
        if (!Node.IsActive)
            return;
        Node.SetActive(false);
        Node.Destroy();
        Answered?.Invoke(confirmed);
    }
}
