namespace Zandu.Engine;

/// <summary>Plays clips on its object and the objects under it; the first clip starts whenever it is shown.</summary>
public sealed class Animator : Component
{
    private readonly Playhead playhead = new();
    private Clip[] clips = [];

    /// <summary>Clips by name; see docs/animation.md.</summary>
    public Yaml Clips { set => clips = Clip.ReadAll(value, Node, Target); }

    public bool PlaysOnShow { get; set; } = true;

    /// <summary>0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip that is running.</summary>
    public string? Playing => playhead.Clip?.Name;

    public void Play(string name)
    {
        if (Clip.Named(clips, name, Node) is { } clip)
            playhead.Start(clip, clip.Loops);
    }

    protected override void OnShow()
    {
        if (PlaysOnShow && clips is [var first, ..])
            playhead.Start(first, first.Loops);
    }

    protected override void OnHide() => playhead.Stop();

    protected internal override void Update() => playhead.Advance(Time.Delta * Speed);

    private PosedNode? Target(string name) =>
        (name == "" ? Node : Node.TryFind(name) ?? Node.Tree().FirstOrDefault(node => node.Name == name)) is { } found
            ? new(found)
            : null;
}
