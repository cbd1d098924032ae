/*
 * Keeps the running routines and moves them on when Step is called. Stopping only marks a routine;
 * Step drops the marked ones after its walk, so a routine may stop itself or others while the list
 * is being walked.
 */
namespace Zandu.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps, string? name)
    {
        var routine = new Routine(owner, steps, name);
        if (!owner.IsShown)
        {
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Advance(owner.World.Now, first: true);
        return routine;
    }

    /// <summary>Stops the owner's routines of that name, or with no name all of them.</summary>
    public void Stop(Component owner, string? name)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && (name is null || routine.Name == name))
                routine.Stop();
        }
    }

    public void Step(double now)
    {
        // Walked by index because a step may start another routine, which appends to this list and
        // would break a foreach.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsRunning)
                routines[i].Advance(now);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
