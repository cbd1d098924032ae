namespace Zandu.Game;

/// <summary>Sets the flies under its object wandering in its rectangle.</summary>
public sealed class FlySwarm : Component
{
    protected override void OnStart()
    {
        foreach (var fly in Node.All<SpecialLevel15Item>())
        {
            fly.SetDate(Node);
            fly.PlayAni();
        }
    }
}
