namespace Zandu.Engine;

/// <summary>
/// Behaviour attached to a <see cref="Engine.Node"/>. Its life: <see cref="OnCreate"/> when its object is first active,
/// <see cref="OnShow"/> and <see cref="OnHide"/> at each change, <see cref="OnStart"/> before its first step, and
/// <see cref="OnDestroy"/>. An exception in any of them is logged, and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool started;

    public Node Node { get; internal set; } = null!;
    public World World => Node.World;
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, and on an object that is shown.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Whether its object, and every object above that, is active.</summary>
    public bool IsShown => Node.IsShown;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
                Refresh();
        }
    }

    /// <summary>Lets a component stand wherever its object is wanted: <c>image.FadeTo(…)</c>, <c>Hide(image)</c>.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs a routine up to its first wait, now. It ends when this object is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps, string? name = null) => World.Routines.Start(this, steps, name);

    /// <summary>Ends every routine of this component that was started under <paramref name="name"/>.</summary>
    public void StopRoutine(string name) => World.Routines.Stop(this, name);

    public void StopAllRoutines() => World.Routines.Stop(this, null);

    /// <summary>When its template has set every member, shown or not. An exception here makes the template a broken one.</summary>
    protected internal virtual void OnBound() { }

    protected virtual void OnCreate() { }

    protected virtual void OnShow() { }

    protected virtual void OnStart() { }

    protected internal virtual void PhysicsStep() { }

    protected internal virtual void Update() { }

    protected internal virtual void LateUpdate() { }

    protected virtual void OnHide() { }

    protected virtual void OnDestroy() { }

    /// <summary>Brings the callbacks up to date with the object's state.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;
        if (Node.IsShown && !created)
        {
            created = true;
            Guarded(static self => self.OnCreate());
        }

        if (!Node.IsShown)
            StopAllRoutines();
        var live = enabled && Node.IsShown && !IsDestroyed;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live && !started)
            World.QueueStart(this);
        Guarded(live ? static self => self.OnShow() : static self => self.OnHide());
    }

    internal bool TryStart()
    {
        if (started || !IsLive)
            return false;
        started = true;
        Guarded(static self => self.OnStart());
        return true;
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        if (created)
            Guarded(static self => self.OnDestroy());
    }

    internal void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
