namespace Zandu.Engine;

public sealed partial class World
{
    private readonly List<Component> unstarted = [];
    private readonly StepList physicsSteps = new(static component => component.PhysicsStep());
    private readonly StepList updates = new(static component => component.Update());
    private readonly StepList lateUpdates = new(static component => component.LateUpdate());
    private readonly List<Node> doomed = [];
    private long physicsStepsDone;

    /// <summary>Advances the run by one frame of <see cref="Time.Delta"/>.</summary>
    public void Step()
    {
        Frame++;
        StartNewComponents();
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var work); waiting--)
            Log.Guard(work);

        // Five steps of 0.02 s in six frames, counted in whole numbers so that they never drift.
        for (; physicsStepsDone < Frame * 5 / 6; physicsStepsDone++)
        {
            physicsSteps.Run();
            Contacts.Step();
        }

        Pointer.Dispatch(Root);
        Keyboard.Dispatch();
        updates.Run();
        Routines.Step(Now);
        Tweens.Step(Time.Delta);
        for (var i = 0; i < Layouts.Count; i++)
            Layouts[i].Guarded(static layout => ((Layout)layout).Arrange());
        lateUpdates.Run();
        DestroyDoomed();
    }

    internal void QueueStart(Component component) => unstarted.Add(component);

    internal void QueueDestruction(Node node) => doomed.Add(node);

    private void StartNewComponents()
    {
        // The list may grow while it is walked: what a start step makes is started in the same frame.
        for (var i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (!component.TryStart())
                continue;
            var steps = StepKinds.Of(component.GetType());
            if (steps.Physics)
                physicsSteps.Add(component);
            if (steps.Update)
                updates.Add(component);
            if (steps.Late)
                lateUpdates.Add(component);
        }

        unstarted.Clear();
    }

    private void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }
}
