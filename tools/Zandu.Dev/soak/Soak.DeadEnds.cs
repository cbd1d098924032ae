namespace Zandu.Dev;

public sealed partial class Soak
{
    private const int Attempts = 12;

    /// <summary>Whatever was done to the open level, play on the board alone must still win it or have it start again.</summary>
    private void SeeLevelOut()
    {
        var (level, arm, plan) = (player!.Level, player.Arm, game.Plan());
        bool IsOver() => Level != level || !IsBoardClear;
        bool IsArmFree() => arm is { isMove: true, IsShown: true, linePosList.Count: > 1 } && !player.HasWon;

        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            Require(Await(() => IsOver() || IsArmFree(), seconds: 20), "the arm is frozen or hidden for good");
            if (IsOver())
                return;

            // A level of several takes may be at any of them.
            var routes = (attempt < Attempts / 2 ? plan.Solutions : plan.Mistakes).Where(route => route.IsFor(level.Variant)).ToArray();
            var steps = routes is [] ? [] : routes[random.Next(routes.Length)].Steps;
            var from = attempt == 0 ? 0 : random.Next(steps.Count);
            var playing = new LevelPlayer(level, player.RestingHand);
            Play(playing.Frames([.. WayBack(arm), .. steps.Skip(from)]));
            Await(IsOver, seconds: 3);
        }

        Require(IsOver(), "the level can be neither won nor lost");
    }

    /// <summary>Back along the arm, wide of each bend, to where the hand began.</summary>
    private RouteStep[] WayBack(LineColliderPoint arm)
    {
        var points = arm.linePosList.Select(arm.Node.ToWorld).ToArray();
        var wideOfBends = points.Skip(1).SkipLast(1).Zip(arm.colliderPosList.TakeLast(points.Length - 2),
            (bend, contact) => bend.MovedTowards(2 * bend - contact.Other.Node.Position, 30));
        return arm.hand.Position == player!.RestingHand ? [] : [new([.. wideOfBends.Reverse(), player.RestingHand])];
    }
}
