/*
 * Passes pointer-down, drag and pointer-up events to the actions registered for that kind, in list
 * order.
 */
namespace Zandu.Engine;

public enum TriggerKind { PointerDown, Drag, PointerUp }

/// <summary>Hands its object's pointer events to a list of actions.</summary>
public sealed class EventTrigger : Component, IPressHandler, IDragHandler
{
    public List<(TriggerKind Kind, Action<PointerData> Action)> Triggers { get; } = [];

    public void OnPointerDown(PointerData data) => Fire(TriggerKind.PointerDown, data);

    public void OnDrag(PointerData data) => Fire(TriggerKind.Drag, data);

    public void OnPointerUp(PointerData data) => Fire(TriggerKind.PointerUp, data);

    private void Fire(TriggerKind kind, PointerData data)
    {
        // An action must not add or remove triggers, as that makes this loop throw; an action that
        // throws also keeps later ones from running.
        foreach (var trigger in Triggers)
        {
            if (trigger.Kind == kind)
                trigger.Action(data);
        }
    }
}
