using System.CommandLine;
using Zandu.Game;
using Zandu.Host;

namespace Zandu.Desktop;

/// <summary>Puts a run together: the data folder, the window, the sound and the world.</summary>
public static class Launcher
{
    /// <summary>Logged once the player has something to look at.</summary>
    public const string FirstFrameNotice = "The first frame is shown";

    public const string QuitNotice = "The game has quit";

    public static int Run(string[] args)
    {
        var command = new RootCommand($"{GameStart.Title}: stretch an arm round the corners to the loot");
        var options = new LaunchCommand(command);
        command.SetAction(line => Play(options.Read(line)));
        var parsed = command.Parse(args);
        return parsed.Errors is [var first, ..] ? Refuse($"{first.Message} See --help.", exitCode: 2) : parsed.Invoke();
    }

    /// <summary>Plays until the window is closed or the process is told to end, and returns the exit code.</summary>
    /// <param name="boot">Fills the new world, in place of the game's own start.</param>
    public static int Play(LaunchOptions options, Action? boot = null)
    {
        try
        {
            using var signals = new QuitSignals();
            using var folder = DataFolder.Claim(options.DataFolder);

            GameStart.WarmUp();
            var icon = Task.Run(WindowIcon.Draw);
            using var window = GameWindow.Open(GameStart.Title, options.Size, options.Graphics);
            using var world = new World(DesktopPlatform.Create(folder.Path, window, options.Offline));
            GameLog.Start(folder.Path);
            using var speakers = Speakers.Open(world.Mixer);
            using var view = new WorldView(window, world);
            (boot ?? (() => DesktopHost.Boot(options.Host)))();

            var loop = new GameLoop(world, view);
            loop.RunFrame();
            Log.Info($"{FirstFrameNotice}, drawn with {window.GraphicsDevice}.");
            Log.Guard(() => WindowIcon.Set(window, icon.GetAwaiter().GetResult()));
            while (!view.CloseRequested && !signals.Received)
                loop.RunFrame();

            world.Dispose();
            Log.Info($"{QuitNotice}.");
            return 0;
        }
        catch (Exception error) when (error is LaunchException or ContentException or DirectoryNotFoundException)
        {
            return Refuse(error.Message, exitCode: 1);
        }
    }

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine($"{GameStart.Title}: {reason}");
        return exitCode;
    }
}
