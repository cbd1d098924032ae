using System.CommandLine;
using Zandu.Desktop;
using Zandu.Host;

namespace Zandu.Dev;

/// <summary>./dev open: one level, screen or scene in a window, with a throw-away data folder.</summary>
public static class OpenCommand
{
    private const string LevelPrefix = DataPath.UIZanduLevel;

    public static Command Create()
    {
        var name = new Argument<string>("NAME") { Description = "A level's template (13 or UIZanduLevel13), a screen, or a scene" };
        var command = new Command("open", "Open one level, screen or scene in a window") { name };
        var options = new LaunchCommand(command);
        command.SetAction(line => Open(line.GetRequiredValue(name), options.Read(line)));
        return command;
    }

    /// <summary>What brings the named thing up in a running game; null if there is no such thing.</summary>
    private static Action<UIManager>? Find(string name)
    {
        if (int.TryParse(name.StartsWith(LevelPrefix) ? name[LevelPrefix.Length..] : name, out var template))
            return Templates.Exists(DataPath.ZanduLevelPath + LevelPrefix + template) ? game => OpenLevel(game, template) : null;
        if (ScreenCatalogue.Names.Contains(name))
            return _ => ScreenCatalogue.Show(name);
        if (name == "Main")
            return _ => { };
        if (Array.Find(["Samples/" + name, "Scenes/" + name], Templates.Exists) is not { } scene)
            return null;
        return game =>
        {
            game.CloseAllUI();
            // A sample that can be won stands in for stage 1, since the win looks its stage up.
            game.curLevel = 1;
            Templates.Instantiate(scene, game.Node);
        };
    }

    private static void OpenLevel(UIManager game, double template)
    {
        game.CloseAllUI();
        game.OpenLevel(DataManager.Record.UnlockHightestZanduLevel = ZanduConfig.StageFor(template));
    }

    private static int Open(string name, LaunchOptions options)
    {
        if (Find(name) is not { } open)
        {
            Console.Error.WriteLine($"There is no level, screen or scene \"{name}\" in {ContentFolder.Root}.");
            return 1;
        }

        var scratch = Directory.CreateTempSubdirectory("zandu-");
        try
        {
            return Launcher.Play(options with { DataFolder = options.DataFolder ?? scratch.FullName }, () =>
            {
                DesktopHost.Boot(options.Host);
                UIManager.Instance.FirstLoginIntoGame = false;
                World.Current.Step();
                open(UIManager.Instance);
            });
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }
}
