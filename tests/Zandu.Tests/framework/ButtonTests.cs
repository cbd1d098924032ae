/*
 * Drives KvtButton in a simulated world, tapping at chosen game times and noting which taps reach
 * onClick, then checks that the shared button prefab plays its click sound.
 */
namespace Zandu.Tests;

public class ButtonTests
{
    /// <summary>
    /// The interval counts from the last press that fired: with 0.5, the tap at 10.3 is dropped,
    /// yet 10.6 fires although it comes only 0.3 after the dropped one. In the last row the tap at
    /// 1 is dropped without spending the single use, so 6 fires and 12 finds it spent.
    /// </summary>
    [Theory]
    [InlineData("", new[] { 10, 10.3f, 10.6f }, new[] { 0, 1, 2 })]
    [InlineData("重复触碰间隔: 0.5", new[] { 10, 10.3f, 10.6f }, new[] { 0, 2 })]
    [InlineData("只能触碰一次: true", new[] { 1f, 2, 60 }, new[] { 0 })]
    [InlineData("onlyOnce: true, repeatInterval: 5", new[] { 1f, 6, 12 }, new[] { 1 })]
    public void A_limited_button_drops_presses_and_only_one_that_fires_uses_it_up(string limits, float[] tapsAt, int[] expected)
    {
        using var run = new TestWorld();
        var button = run.Build($"{{ size: 100, KvtButton: {{ {limits} }} }}").Get<KvtButton>();
        var fired = new List<int>();

        foreach (var (index, time) in tapsAt.Index())
        {
            // Replaced before each tap, so that a firing press records the index of its own tap.
            button.onClick = () => fired.Add(index);
            run.WaitUntil(() => Time.Now >= time, seconds: 99);
            run.Tap(button);
        }

        Assert.Equal(expected, fired);
    }

    [Fact]
    public void The_common_button_clicks_audibly()
    {
        using var game = TestGame.AtHome();

        game.Tap(game.Build("like: Prefabs/Parts/Button"));

        Assert.Single(game.PlayedClips, clip => clip.Name == nameof(SoundsEffect.UniversalBtnClick));
    }
}
