using KorvatFW;

namespace Zandu.Game;

/// <summary>Starts the game in the current world.</summary>
public static class GameStart
{
    public const string Title = "Zandu Tales2";

    public static void LoadFirstScene()
    {
        Templates.Register(typeof(GameStart).Assembly);
        Templates.Instantiate("Scenes/Main");
        Network.onAfterSceneLoad();
    }
}
