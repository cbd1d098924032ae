namespace Zandu.Game;

/// <summary>Twinkles on the edge of the picture that it hangs under, for as long as that is loot within reach.</summary>
public sealed class Glint : Image
{
    private const float Period = 1.6f;
    private const float Flash = 0.7f;

    private Image loot = null!;
    private Collider reach = null!;
    private Vector2 lootScale;

    protected override void OnStart()
    {
        (loot, reach) = (Node.Parent!.Get<Image>(), Node.Parent.Get<Collider>());
        lootScale = loot.Node.Scale;
    }

    protected override void Update()
    {
        var (round, time) = ((int)(World.Now / Period), (float)(World.Now % Period));
        var isOn = time < Flash && reach.IsLive && Tags.IsGoal(loot.Node.Tag);
        Alpha = isOn ? loot.Alpha : 0;
        if (!isOn)
            return;
        Node.LocalPosition = loot.Bounds.Centre + loot.Bounds.Size * (round % 2 == 0 ? new Vector2(0.36f, 0.34f) : new(-0.38f, 0.08f));
        Node.Scale = new Vector2(1.1f * MathF.Sin(time / Flash * MathF.PI)) / Vector2.Abs(lootScale);
    }
}
