namespace Zandu.Game;

/// <summary>Leads the player from one button to the next: only the one in the mask's hole can be tapped.</summary>
public sealed class SpotlightSample : Component
{
    public required HollowOutMask mask;
    public required Button[] stops;

    protected override void OnCreate()
    {
        foreach (var (index, stop) in stops.Index())
            stop.Clicked += () => mask.SetTarget(stops[(index + 1) % stops.Length]);
        mask.SetTarget(stops[0]);
    }
}
