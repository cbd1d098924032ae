namespace Zandu.Game;

/// <summary>Actors that go to and fro for ever. Each patrol belongs to its actor, so killing that one's tweens ends it.</summary>
public static class Patrols
{
    /// <summary>Out to a scene point and home again, turning round at each end. Draw the actor facing the way it sets off.</summary>
    /// <param name="leg">Seconds for one way.</param>
    /// <param name="turn">Seconds for turning round, during which it stands still.</param>
    /// <param name="homeScale">Its x scale on the way out; on the way back it has the opposite.</param>
    /// <param name="home">Where it returns to, if not where it stands.</param>
    public static void Start(Node actor, Vector2 to, float leg, float turn, float homeScale = 1, Vector2? home = null) =>
        actor.Sequence()
            .Append(actor.MoveTo(to, leg))
            .Append(actor.ScaleXTo(-homeScale, turn))
            .Append(actor.MoveTo(home ?? actor.Position, leg))
            .Append(actor.ScaleXTo(homeScale, turn))
            .Looped();

    /// <summary>Out and home again without turning round, after a rest each time.</summary>
    public static void Shuttle(Node actor, Vector2 to, float leg, float rest = 0) =>
        actor.Sequence().AppendPause(rest).Append(actor.MoveTo(to, leg)).Append(actor.MoveTo(actor.Position, leg)).Looped();
}
