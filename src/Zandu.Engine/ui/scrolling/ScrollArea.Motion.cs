namespace Zandu.Engine;

public partial class ScrollArea
{
    /// <summary>A coast ends when the square of its speed falls below this.</summary>
    private const float RestingSpeedSquared = 10;

    private bool isDragging;
    private (float Pointer, float Content) dragStart;
    private (Vector2 Position, Rect View, Rect Content) previous;

    /// <summary>Seconds in which it springs back from beyond an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that a coast keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Units to a notch of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 140;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    private float Speed
    {
        get => Velocity[Axis];
        set => Velocity = Vector2.Zero.WithElement(Axis, value);
    }

    private float Position => Content!.AnchoredPosition[Axis];

    public void StopMovement() => Velocity = Vector2.Zero;

    public void OnBeginDrag(PointerData data)
    {
        if (data.Button != PointerButton.Left || Content is null)
            return;
        isDragging = true;
        dragStart = (View.ToLocal(data.Position)[Axis], Position);
    }

    public void OnDrag(PointerData data)
    {
        if (data.Button != PointerButton.Left || Content is null || !isDragging)
            return;
        var wanted = dragStart.Content + View.ToLocal(data.Position)[Axis] - dragStart.Pointer;
        var overshoot = Overshoot(wanted - Position);
        var give = MovementType == MovementType.Elastic ? Rubber(overshoot, ViewBounds.Size[Axis]) : 0;
        MoveContentTo(wanted + overshoot - give);
    }

    public void OnEndDrag(PointerData data) => isDragging &= data.Button != PointerButton.Left;

    public void OnScroll(PointerData data)
    {
        if (Content is null)
            return;
        var notches = new Vector2(data.Scroll.X, -data.Scroll.Y);
        var move = ScrollSensitivity * notches[MathF.Abs(notches[1 - Axis]) > MathF.Abs(notches[Axis]) ? 1 - Axis : Axis];
        MoveContentTo(Position + move + (MovementType == MovementType.Clamped ? Overshoot(move) : 0));
    }

    protected internal override void LateUpdate()
    {
        if (Content is null)
            return;
        var overshoot = Overshoot(0);
        if (!Steer() && !isDragging && (overshoot != 0 || Speed != 0))
            Drift(overshoot);
        if (isDragging && Inertia)
            Speed = float.Lerp(Speed, (Position - previous.Position[Axis]) / Time.Delta, 10 * Time.Delta);

        var now = (Content.AnchoredPosition, ViewBounds, ContentBounds);
        if (now == previous)
            return;
        previous = now;
        OnViewChanged();
    }

    /// <summary>Lets a subclass move the content in this frame, in place of the coast and the spring.</summary>
    protected virtual bool Steer() => false;

    /// <summary>Lets a subclass bring the content back from beyond an end, in place of the spring.</summary>
    protected virtual bool TakesOverSpring() => false;

    protected virtual void OnCoast() { }

    /// <summary>The content has moved, or it or the view has changed its size.</summary>
    protected virtual void OnViewChanged() { }

    // The further past the end, the less it gives, and never as much as the whole view.
    private static float Rubber(float overshoot, float view) =>
        view > 0 ? (1 - 1 / (MathF.Abs(overshoot) * 0.55f / view + 1)) * view * MathF.Sign(overshoot) : 0;

    private void Drift(float overshoot)
    {
        if (MovementType == MovementType.Elastic && overshoot != 0)
        {
            if (!TakesOverSpring())
                Spring(overshoot);
            return;
        }

        Speed *= Inertia ? MathF.Pow(DecelerationRate, Time.Delta) : 0;
        if (Speed * Speed < RestingSpeedSquared)
            Speed = 0;
        if (Inertia)
            OnCoast();
        var move = Speed * Time.Delta;
        MoveContentTo(Position + move + (MovementType == MovementType.Clamped ? Overshoot(move) : 0));
    }

    // One frame of a critically damped spring, solved exactly, so that no elasticity makes it swing.
    private void Spring(float overshoot)
    {
        var rate = 2 / Math.Max(1e-4f, Elasticity);
        var decay = MathF.Exp(-rate * Time.Delta);
        var drift = (Speed - rate * overshoot) * Time.Delta;
        var left = (drift - overshoot) * decay;
        var arrived = MathF.Abs(left) < 0.1f || left * overshoot > 0;
        Speed = arrived ? 0 : (Speed - rate * drift) * decay;
        MoveContentTo(Position + overshoot + (arrived ? 0 : left));
    }

    private void CatchFling(Node? hit)
    {
        if (hit?.IsWithin(Node) == true && World.Pointer.Touches[^1].Button == PointerButton.Left)
            StopMovement();
    }
}
