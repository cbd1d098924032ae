/*
 * Checks that the wheel's stop, the level's Variant and the winning balloon agree, and that
 * another colour loses. The seed given to AfterTheSpin settles where the wheel stops, and Balloons
 * maps a Variant to the name of its node.
 */
namespace Zandu.Tests;

public class WheelOfFortuneTests
{
    private const int Template = 61;

    // In the window under the pointer, between the hub and the sign.
    private static readonly Vector2 UnderThePointer = new(0, 480);

    private static readonly Dictionary<string, string> Balloons = new()
    {
        ["green"] = "targetG",
        ["purple"] = "targetP",
        ["red"] = "target",
        ["yellow"] = "targetY",
    };

    /// <summary>
    /// Variant is null until the wheel has chosen, so nothing that depends on the colour may be
    /// read sooner. The caller disposes of the game.
    /// </summary>
    private static TestGame AfterTheSpin(int seed)
    {
        var game = TestGame.AtTemplate(Template, seed);
        game.WaitUntil(() => game.Level.Variant is not null);
        return game;
    }

    [Fact]
    public void Wherever_the_wheel_stops_its_pointer_shows_the_colour_of_the_one_balloon_that_wins()
    {
        var stops = new HashSet<int>();
        for (var seed = 1; stops.Count < 7; seed++)
        {
            Assert.True(seed < 100, "The wheel has seven stops.");
            using var game = AfterTheSpin(seed);
            // Stops are told apart by the dial's angle in whole degrees, and a seed that repeats
            // one is skipped. Seeds run from 1 to 99 at most.
            if (!stops.Add((int)MathF.Round(game.Find("dial").Rotation)))
                continue;

            var winner = Assert.Single(Balloons.Values.Select(game.Find), balloon => balloon.Tag == Tags.GameWin);
            Assert.Equal(Balloons[game.Level.Variant!], winner.Name);
            // The colours are read from the picture itself, at a point up and to the left of the
            // balloon's position, so a wrongly painted wheel fails as well.
            Assert.Equal(game.ColourAt(winner.Position + new Vector2(-24, 30)), game.ColourAt(UnderThePointer));
        }
    }

    [Fact]
    public void A_balloon_of_the_wrong_colour_loses()
    {
        using var game = AfterTheSpin(seed: 1);

        // This takes the first solution meant for some other colour than the one the wheel shows.
        var player = game.Play(game.Plan().Solutions.First(route => !route.IsFor(game.Level.Variant)).Steps);

        Assert.Equal(Losses.WrongColour, player.Level.LastLoss);
        Assert.False(player.HasWon);
    }
}
