namespace Zandu.Engine;

/// <summary>A burst or a stream of sprites, or without a sprite of coloured scraps. A pair [a, b] is a range to draw from.</summary>
public sealed partial class Particles : Graphic
{
    private Particle[] particles = [];
    private float emittedFor, owed;
    private uint randomState;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>The colours of the scraps.</summary>
    public Colour[] Colours { get; set; } = [Colour.White];

    /// <summary>How many appear at once when it is played.</summary>
    public int Burst { get; set; }

    /// <summary>How many follow in each second.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds that the stream lasts; 0 is for ever.</summary>
    public float Duration { get; set; }

    /// <summary>The middle of the box in which they appear, in the object's space.</summary>
    public Vector2 From { get; set; }

    /// <summary>The size of that box.</summary>
    public Vector2 Area { get; set; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Vector2 Direction { get; set; } = new(0, 360);

    public Vector2 Speed { get; set; } = new(300, 600);
    public Vector2 Life { get; set; } = new(1, 1.5f);

    /// <summary>The longer side, in units.</summary>
    public Vector2 Size { get; set; } = new(20, 32);

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; set; }

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast the air slows them, as a share of their speed in a second.</summary>
    public float Drag { get; set; }

    public bool PlaysOnShow { get; set; } = true;

    /// <summary>When false, every play repeats the one pattern that <see cref="Seed"/> gives.</summary>
    public bool AutoSeed { get; set; } = true;

    public int Seed { get; set; }
    public int Count { get; private set; }
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Starts afresh, and so do the systems under it.</summary>
    public void Play()
    {
        foreach (var system in Node.All<Particles>())
            system.Restart();
    }

    /// <summary>Ends it and the systems under it, and clears what is in the air.</summary>
    public void Stop()
    {
        foreach (var system in Node.All<Particles>())
            system.Clear();
    }

    protected override void OnShow()
    {
        if (PlaysOnShow)
            Restart();
    }

    protected override void OnHide() => Clear();

    protected internal override void Update()
    {
        if (!IsPlaying)
            return;
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Velocity -= (new Vector2(0, Gravity) + particle.Velocity * Drag) * Time.Delta;
            particle.Position += particle.Velocity * Time.Delta;
            particle.Turn += particle.Spin * Time.Delta;
            // Closing the gap in order keeps overlapping ones from swapping places.
            if ((particle.Age += Time.Delta) >= particle.Life)
                Array.Copy(particles, i + 1, particles, i, --Count - i);
        }

        if (IsEmitting)
        {
            for (owed += Rate * Time.Delta; owed >= 1; owed--)
                Emit();
            IsEmitting = Duration <= 0 || (emittedFor += Time.Delta) < Duration;
        }

        Invalidate();
    }

    private void Restart()
    {
        var capacity = Math.Max(0, Burst) + (int)MathF.Ceiling(Math.Max(0, Rate * Life.Y)) + 1;
        if (particles.Length < capacity)
            particles = new Particle[capacity];
        randomState = (uint)(AutoSeed ? Dice.Range(0, int.MaxValue) : Seed);
        (Count, emittedFor, owed, IsEmitting) = (0, 0, 0, Rate > 0);
        for (var i = 0; i < Burst; i++)
            Emit();
        Invalidate();
    }

    private void Clear() => (Count, IsEmitting) = (0, false);

    private void Emit()
    {
        if (Count == particles.Length)
            return;
        particles[Count++] = new()
        {
            Position = From + Area * new Vector2(Chance() - 0.5f, Chance() - 0.5f),
            Velocity = new Vector2(Within(Speed), 0).Turned(Within(Direction)),
            Life = Within(Life),
            Size = Within(Size),
            Turn = Sprite is null ? Chance() * 360 : 0,
            Spin = Within(Spin),
            Colour = Colours.Length == 0 ? Colour.White : Colours[(int)(Chance() * Colours.Length)],
        };
    }

    private float Within(Vector2 range) => float.Lerp(range.X, range.Y, Chance());

    // A generator of its own, so that a seed gives the same pattern whatever else draws from the dice.
    private float Chance()
    {
        var bits = randomState += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return (bits >> 8) / (float)(1 << 24);
    }
}
