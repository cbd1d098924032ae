/*
 * Extends TestGame with the steps and questions that the screen tests share. The steps tap and
 * then wait for animations, so the next step meets a settled screen; the questions read the
 * running game, except OnDisk, which loads the saved file. Use TestGame.Tap directly where a test
 * needs quick repeated taps.
 */
namespace Zandu.Tests;

/// <summary>What a player does and sees on the screens around the levels.</summary>
internal static class ScreenSteps
{
    /// <summary>
    /// Seconds given to a screen to finish opening or closing.
    /// </summary>
    private const float Animation = 0.4f;

    /// <summary>Taps a control as soon as it can be reached, and lets what it opens or closes settle.</summary>
    public static void Press(this TestGame game, params string[] paths)
    {
        foreach (var path in paths)
        {
            // The path is looked up on each poll, because a screen opened by the previous press
            // may take a while to come within reach.
            game.WaitUntil(() => game.CanTap(game.Find(path)), seconds: 5);
            game.Tap(path);
            game.Wait(Animation);
        }
    }

    public static void Win(this TestGame game)
    {
        game.PlaySolution();
        game.WaitUntil(() => game.Shows(UIName.UILevelPass));
        game.Wait(Animation);
    }

    public static void WatchAd(this TestGame game, string button)
    {
        // Read before the press: the ad may be counted during the press's own wait, and a later
        // reading would then wait for a second ad.
        var seen = game.Record.ShowAdsTotalTimes;
        game.Press(button);
        game.WaitUntil(() => game.Record.ShowAdsTotalTimes > seen, seconds: 5);
        game.Wait(Animation);
    }

    /// <summary>
    /// Stages count from 1 and children from 0, so stage 1 is child 0.
    /// </summary>
    public static Node StageButton(this TestGame game, int stage) => game.Find("trsStageListGrid").Children[stage - 1];

    /// <summary>
    /// Makes no check that the stage opens, so it also serves for locked stages and for picks made
    /// offline.
    /// </summary>
    public static void PickStage(this TestGame game, int stage)
    {
        game.Tap(game.StageButton(stage));
        game.Wait(Animation);
    }

    public static bool Shows(this TestGame game, string screen) => game.Manager.GetUIActive(screen);

    public static string Label(this TestGame game, string path) => game.Find(path).Get<Text>().Value;

    /// <summary>
    /// Lists only shown children that carry a MenuScreen, in the order in which they lie in popUI.
    /// </summary>
    public static string[] PopUps(this TestGame game) =>
        [.. game.Manager.popUI.Children.Where(node => node.IsShown && node.TryGet<MenuScreen>() is not null).Select(node => node.Name)];

    /// <summary>The record as a crash at this moment would leave it.</summary>
    public static PlayerData OnDisk(this TestGame _) => SavedGame.Load<PlayerData>(DataPath.PlayerDataFilePath)!;

    public static bool IsMusicOn(this TestGame _) => AudioManager.Instance.allAudioSource[0]!.IsPlaying;

    public static void AssertPlaying(this TestGame game, int stage)
    {
        Assert.Equal(stage, game.Manager.curLevel);
        Assert.True(game.Level.IsShown);
        Assert.Empty(game.PopUps());
        // Being able to tap the home button also rules out a cover that PopUps would not list.
        Assert.True(game.CanTap(game.Find("UIMain/BG/Top/btnHome")));
    }
}
