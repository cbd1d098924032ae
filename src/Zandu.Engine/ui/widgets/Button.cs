/*
 * Turns the activation that Selectable reports into an event for subscribers.
 */
namespace Zandu.Engine;

public class Button : Selectable
{
    public event Action? Clicked;

    protected override void Activate() => Clicked?.Invoke();
}
