namespace Zandu.Game;

// The scenery as a level calls for it. Every cycle is built once and then runs without allocating.
public abstract partial class ZanduLevel
{
    /// <inheritdoc cref="Patrols.Start"/>
    protected static void Patrol(Node actor, Vector2 to, float leg, float turn, float homeScale = 1, Vector2? home = null) =>
        Patrols.Start(actor, to, leg, turn, homeScale, home);

    /// <summary>Ends whatever moves these actors, and leaves them where they are.</summary>
    protected static void Halt(params ReadOnlySpan<Node> actors)
    {
        foreach (var actor in actors)
            actor.KillTweens();
    }

    /// <summary>Switches the colliders of an object, which stays in sight.</summary>
    protected static void SetTouchable(Node node, bool touchable)
    {
        for (var i = 0; i < node.Components.Count; i++)
            (node.Components[i] as Collider)?.Enabled = touchable;
    }

    protected static void PlayOnce(Skeleton skeleton) => skeleton.SetAnimation(0, "animation", false);

    protected static void SetSlots(Skeleton skeleton, string[] slots, float alpha)
    {
        foreach (var slot in slots)
            skeleton.FindSlot(slot).Alpha = alpha;
    }

    /// <summary>Where the marker of this name, a direct child of the screen, stands in the scene.</summary>
    protected Vector2 Point(string name) => Node.Find(name).Position;

    /// <summary>The atlas's sprites from <paramref name="prefix"/>1 up.</summary>
    protected Sprite?[] Frames(string prefix, int count) => [.. Enumerable.Range(1, count).Select(n => Atlas.GetSprite(prefix + n))];

    /// <summary>Shows frames in turn, after one interval, until the routine of this name is stopped.</summary>
    /// <param name="first">The frame that the first change brings.</param>
    protected void CycleFrames(string name, Image image, string prefix, int frames, float every, int first = 2) =>
        CycleFrames(name, [image], prefix, frames, every, first);

    protected void CycleFrames(string name, Image[] images, string prefix, int frames, float every, int first = 2) =>
        StartRoutine(FrameCycles.Endless(images, Frames(prefix, frames), every, first), name);

    /// <summary>Two birds whose wings beat against each other, on the sprites "bird1" and "bird2".</summary>
    protected void FlapWings(Image one, Image other)
    {
        CycleFrames("BirdAni1", one, prefix: "bird", frames: 2, every: 0.5f);
        CycleFrames("BirdAni2", other, prefix: "bird", frames: 2, every: 0.5f, first: 1);
    }

    /// <summary>The loot stays where it is while the arm pulls back.</summary>
    protected void FixLoot() => line.targetMove = false;
}
