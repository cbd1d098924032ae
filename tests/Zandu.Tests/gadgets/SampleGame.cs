namespace Zandu.Tests;

internal static class SampleGame
{
    /// <summary>The game with a template in the place of stage 1's level.</summary>
    public static TestGame Showing(Yaml template)
    {
        var game = TestGame.AtHome(options: new() { NoAds = true });
        game.Manager.CloseAllUI();
        game.Manager.curLevel = 1;
        Templates.Instantiate(template, game.Manager.Node).Name = "sample";
        game.Step();
        return game;
    }

    public static bool IsWon(this TestGame game) => game.Record.PassHightestZanduLevel == 1;

    public static bool IsLost(this TestGame game) => game.Manager.imgWrong?.IsShown == true;
}
