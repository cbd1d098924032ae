namespace Zandu.Game;

/// <summary>Teaches without a word: presses on the glove and drags along the route, again and again.</summary>
public sealed class GhostHand : Image
{
    private const float Speed = 560;

    public required RouteHint route;

    protected override void OnStart()
    {
        var points = route.FirstTake;
        var lesson = Node.Sequence()
            .AppendCallback(() => (Node.LocalPosition, Node.Scale, Alpha) = (points[0], new(1.3f), 0))
            .Append(this.FadeTo(1, 0.3f))
            .Append(Node.ScaleTo(1, 0.25f));
        for (var i = 1; i < points.Count; i++)
            lesson.Append(Node.MoveLocalTo(points[i], Vector2.Distance(points[i - 1], points[i]) / Speed).WithEase(Ease.Linear));
        lesson.AppendPause(0.4f).Append(this.FadeTo(0, 0.3f)).AppendPause(0.3f).Looped();
    }
}
