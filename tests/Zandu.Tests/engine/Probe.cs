/*
 * Records engine callbacks as words in a list owned by the caller, in the order in which they
 * arrive. Several instances can share one list and be told apart by their name prefix.
 */
namespace Zandu.Tests;

/// <summary>Writes down every callback that it gets, and lets a test act inside one.</summary>
internal sealed class Probe(List<string> calls, string name = "") : Component, IPressHandler
{
    public Action<string>? During { get; init; }

    public void OnPointerDown(PointerData data) => Note("down");

    public void OnPointerUp(PointerData data) => Note("up");

    public void OnClick(PointerData data) => Note("click");

    protected override void OnCreate() => Note("create");

    protected override void OnShow() => Note("show");

    protected override void OnStart() => Note("start");

    protected override void PhysicsStep() => Note("physics");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void OnHide() => Note("hide");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call)
    {
        calls.Add(name + call);
        // The entry is added first, so whatever the action sets off is listed after it.
        During?.Invoke(call);
    }
}
