namespace Zandu.Game;

/// <summary>Shows one graphic while the toggle on its object is on, and another while it is off.</summary>
public sealed class UniversalToggle : Component
{
    public Graphic? On, Off;

    private Toggle toggleSelf = null!;

    protected override void OnCreate() => toggleSelf = Node.Get<Toggle>();

    protected override void OnStart()
    {
        Show(toggleSelf.IsOn);
        toggleSelf.Changed += Show;
    }

    private void Show(bool isOn)
    {
        On?.Node.SetActive(isOn);
        Off?.Node.SetActive(!isOn);
    }
}
