/*
 * Checks a level whose losses leave the same screen in play, and whose smoke hides the hand for
 * part of each six-second round. The constructor notes the moment of opening, and WaitFor measures
 * the smoke's round from it, so each reach can be timed. Reach sets out at a chosen second,
 * follows a way from the solution or the mistake, and gives the level time to react.
 */
namespace Zandu.Tests;

public sealed class StrongwomanTests : IDisposable
{
    private const float SmokeRound = 6;

    // Seconds into the smoke's round at which to set out. Each way takes about a second and a half.
    private const float UnderSmoke = 0.1f, InClearAir = 3.3f;

    private readonly TestGame game = TestGame.AtTemplate(44);
    private readonly double opened;
    private readonly Vector2[] toTheSuit, toTheMedal;

    public StrongwomanTests()
    {
        opened = Time.Now;
        // Starting from zero lets the tests expect a total of exactly 1.
        game.Record.GrandTotalFaildTimes = 0;
        var steps = game.Plan().Solutions[0].Steps;
        (toTheSuit, toTheMedal) = (steps.First().Drag, steps.Last().Drag);
    }

    private Vector2 Hand => game.Level.line.hand.Position;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// TooEarly has no row with the suit off, because reaching for the medal is then the winning
    /// move.
    /// </summary>
    [Theory]
    [InlineData(Losses.Caught, false)]
    [InlineData(Losses.TooEarly, false)]
    [InlineData(Losses.Seen, false)]
    [InlineData(Losses.Caught, true)]
    [InlineData(Losses.Seen, true)]
    public void A_slip_costs_one_fault_and_the_same_screen_can_still_be_won(string loss, bool suitIsOff)
    {
        var (screen, restingHand, medal) = (game.Level, Hand, game.Find("target").Position);
        if (suitIsOff)
            Reach(toTheSuit, UnderSmoke);

        if (loss == Losses.Caught)
            Reach(game.Plan().Mistakes[0].Steps.First().Drag, UnderSmoke);
        else if (loss == Losses.TooEarly)
            Reach(toTheMedal, UnderSmoke);
        else
            Reach(suitIsOff ? toTheMedal : toTheSuit, InClearAir);
        game.Wait(4);

        Assert.Same(screen, game.Level);
        Assert.Equal((loss, 1), (screen.LastLoss, game.Record.GrandTotalFaildTimes));
        Assert.Equal((restingHand, medal), (Hand, game.Find("target").Position));
        Assert.Equal(!suitIsOff, screen.Node.Find("pajamas")!.IsShown);

        // If the suit came off before the slip it stays off, so only the medal is left to take.
        if (!suitIsOff)
            Reach(toTheSuit, UnderSmoke);
        Reach(toTheMedal, UnderSmoke);

        Assert.True(game.Player().HasWon);
        Assert.Equal(1, game.Record.GrandTotalFaildTimes);
    }

    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(3.5f, true)]
    [InlineData(4.2f, false)]
    [InlineData(5.7f, false)]
    public void Even_after_minutes_the_smoke_covers_just_when_it_is_seen_to(float secondsIntoRound, bool covers)
    {
        // Thirty rounds are three minutes, enough for a small drift between smoke and clock to add
        // up. The hand then waits one point short of the suit, so the last move alone sets the
        // moment of the touch.
        game.Wait(30 * SmokeRound);
        game.Drag([Hand, .. toTheSuit[..^1]], release: false);
        WaitFor(secondsIntoRound);
        Assert.Equal(covers ? 1 : 0, game.Find("bank").Get<Image>().Alpha);

        game.World.Pointer.Move(toTheSuit[^1]);
        game.Wait(0.5f);

        Assert.Equal(covers ? null : Losses.Seen, game.Level.LastLoss);
        Assert.Equal(covers, game.Find("pajamas").Get<Image>().Alpha < 1);
    }

    /// <summary>
    /// Setting out at 0.1 arrives near 1.6, under full smoke; setting out at 3.3 arrives near 4.8,
    /// in clear air.
    /// </summary>
    private void Reach(Vector2[] way, float secondsIntoRound)
    {
        WaitFor(secondsIntoRound);
        game.Drag([Hand, .. way]);
        game.Wait(0.6f);
    }

    /// <summary>
    /// A moment already past in this round is awaited in the next: at 4 seconds, asking for 0.1
    /// waits 2.1 more. The argument must lie within the round, from 0 up to 6.
    /// </summary>
    private void WaitFor(float secondsIntoRound) =>
        game.WaitUntil(() => Math.Abs((Time.Now - opened) % SmokeRound - secondsIntoRound) < Time.Delta);
}
