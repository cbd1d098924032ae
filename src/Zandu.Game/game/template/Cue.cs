namespace Zandu.Game;

/// <summary>Shows its object only in some moments of a level: during play, after the win, or after a loss.</summary>
public sealed class Cue : Component
{
    public const string Win = "win";

    private const string Play = "play", AnyLoss = "loss";

    private static readonly string[] Moments = [Play, Win, AnyLoss, Losses.Caught, Losses.Item, Losses.Dog, Losses.Seen, Losses.Timeout];

    public required Yaml shownIn;

    protected override void OnBound()
    {
        if (shownIn.OneOrMany.FirstOrDefault(moment => !Moments.Contains(moment.Text)) is { } unknown)
            throw unknown.Error($"\"{unknown.Text}\" is none of {string.Join(", ", Moments)}");
        Node.SetActive(IsIn(Play));
        Node.TryGetAbove<ZanduLevel>()?.Decided += outcome => Node.SetActive(IsIn(outcome) || (outcome != Win && IsIn(AnyLoss)));
    }

    private bool IsIn(string moment) => shownIn.OneOrMany.Any(each => each.Text == moment);
}
