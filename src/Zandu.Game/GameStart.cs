using KorvatFW;

namespace Zandu.Game;

/// <summary>Starts the game in the current world.</summary>
public static class GameStart
{
    public const string Title = "Zandu Tales2";

    private const string FirstScene = "Scenes/Main";

    /// <summary>
    /// Does the slow first-time work of a start on other threads, while the window opens. It only fills caches, and leaves
    /// any error for the start itself to meet.
    /// </summary>
    public static void WarmUp()
    {
        Action[] jobs =
        [
            () => Prepare(FirstScene),
            () => Prepare(DataPath.ZanduLevelPath + DataPath.UIZanduLevel + ZanduConfig.shipped[1].Level.ToText()),
            () => Prepare(DataPath.UIPath + UIName.UIMain),
            () => RecordCodec.Encode(new PlayerData()),
            Network.Rehearse,
            () => new Node("").Add(new Text { Value = Title }).Measure(),
        ];
        foreach (var job in jobs)
        {
            Task.Run(() =>
            {
                using var scratch = new World(new() { DataFolder = "" });
                Templates.Register(typeof(GameStart).Assembly);
                job();
            });
        }
    }

    private static void Prepare(string template)
    {
        Preloader.Compose(template);
        Preloader.Load(template);
    }

    public static void LoadFirstScene()
    {
        Templates.Register(typeof(GameStart).Assembly);
        Templates.Instantiate(FirstScene);
        Network.onAfterSceneLoad();
    }
}
