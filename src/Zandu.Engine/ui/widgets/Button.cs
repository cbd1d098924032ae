namespace Zandu.Engine;

public class Button : Component, IPressHandler
{
    public bool Interactable { get; set; } = true;

    public event Action? Clicked;

    public void OnClick(PointerData data)
    {
        if (Interactable && data.Button == PointerButton.Left)
            Clicked?.Invoke();
    }
}
