/*
 * Runs several older level classes on one shared sample scene and checks winning, losing, the
 * changing fire and the hint. Open places the scene in a running game under the name "sample",
 * with the class to test filled in. The tests then drag along fixed routes and watch which
 * pictures are shown and whether the game counts as won or lost.
 */
namespace Zandu.Tests;

public sealed class OlderLevelTests
{
    /// <summary>
    /// Both routes start at the same point; this one goes up and around, the other almost straight
    /// across into the fire.
    /// </summary>
    private static readonly Vector2[] OverThePeg = [new(-200, -460), new(-250, 340), new(100, 380), new(380, 100), new(380, -330)];
    private static readonly Vector2[] ThroughTheFire = [new(-200, -460), new(100, -480)];

    [Theory]
    [InlineData("Level3", 0.5f)]
    [InlineData("Level4", 0.5f)]
    [InlineData("Level11", 1)]
    public void Fetching_the_loot_shows_the_win_and_reports_it_a_little_later(string levelClass, float delay)
    {
        using var game = Open(levelClass);

        // The win picture comes first and the report after the delay. Checking 0.1 s before and
        // 0.1 s after it pins the time down from both sides.
        game.Drag(OverThePeg, speed: 10);
        game.WaitUntil(() => game.Find("sample/win").IsShown, seconds: 2);
        game.Wait(delay - 0.1f);
        Assert.False(game.IsWon() || game.Find("sample/gem").IsShown || game.Find("sample/normal").IsShown);

        game.Wait(0.2f);
        Assert.True(game.IsWon());
    }

    /// <summary>
    /// The same drag is made in each row, so the outcome rests on class and tag alone. Level5 heeds
    /// GameEnd but not ItemEnd, and Level2 ignores GameEnd; there the normal picture stays and
    /// nothing is lost.
    /// </summary>
    [Theory]
    [InlineData("Level5", Tags.GameEnd, "lose")]
    [InlineData("Level5", Tags.ItemEnd, "normal")]
    [InlineData("Level2", Tags.GameEnd, "normal")]
    [InlineData("Level12", Tags.ItemEnd, "lose")]
    [InlineData("Level17", Tags.ItemEnd, "lose2")]
    public void Touching_a_danger_loses_where_the_class_heeds_it(string levelClass, string tag, string picture)
    {
        using var game = Open(levelClass);
        // Overrides the tag before the drag begins, so that one scene serves every row.
        game.Find("大火").Tag = tag;

        game.Drag(ThroughTheFire, speed: 10);
        game.Wait(0.6f);

        Assert.Equal([picture], new[] { "normal", "lose", "lose2" }.Where(name => game.Find("sample/" + name).IsShown));
        Assert.Equal(picture != "normal", game.IsLost());
    }

    [Fact]
    public void The_fire_dies_down_for_a_while_in_every_round()
    {
        using var game = Open("Level3");
        var seen = "";

        // The looks fall at 1.8, 2.2, 3.3, 3.8 and 5.8 s. So the big fire gives way to the small
        // one by 2.2 s, is back by 3.8 s and has gone again by 5.8 s, which shows that the cycle
        // repeats.
        foreach (var seconds in new[] { 1.8f, 0.4f, 1.1f, 0.5f, 2 })
        {
            game.Wait(seconds);
            seen += (game.Find("大火").IsShown ? "大" : "") + (game.Find("小火").IsShown ? "小" : "");
        }

        Assert.Equal("大小小大小", seen);
    }

    [Fact]
    public void A_hint_blinks_until_the_next_drag()
    {
        using var game = Open("Level4");
        var hint = game.Find("sample/hint").Get<Image>();

        EventManager.DispatchEvent(EventName.ZanduTips);
        game.WaitUntil(() => hint is { IsShown: true, Alpha: 0 }, seconds: 1);
        game.WaitUntil(() => hint.Alpha > 0.99f, seconds: 1);
        // Comes once the hint has faded out and in again. The wait afterwards is long enough for a
        // blink that was still running to show it once more.
        game.Drag([new(-200, -460), new(-200, -300)]);
        game.Wait(1.5f);

        Assert.False(hint.IsShown);
    }

    /// <summary>
    /// Adds a hidden lose2 picture to the scene, which the danger test looks up for every class and
    /// Level17 shows on losing.
    /// </summary>
    private static TestGame Open(string levelClass) => SampleGame.Showing(YamlFile.Parse(
        $$"""{ like: Samples/OlderLevel, class: {{levelClass}}, objects: [{ name: lose2, hidden: true }] }""", "inline.yaml"));
}
