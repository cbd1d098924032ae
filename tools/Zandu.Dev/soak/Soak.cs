/*
 * Drives a test game with random moves and whole routes until the given game time is up. Run picks
 * each move by whether the board is clear, and Play hands its frames to the game together with
 * CheckFrame. CheckFrame also keeps player and stage in step with the level on show, so code that
 * plays routes relies on a frame having been checked first. A failed check ends the run with an
 * exception from Require.
 */
namespace Zandu.Dev;

/// <summary>Plays a game at random, with real solutions and mistakes mixed in, and throws at the first thing that is amiss.</summary>
public sealed partial class Soak : IDisposable
{
    private readonly TestGame game;
    private readonly Random random;
    private readonly Monkey monkey;
    private readonly StalePixels? picture;
    private LevelPlayer? player;
    private double? stage;

    public Soak(TestGame game, int seed, bool draws)
    {
        (this.game, random, stage) = (game, new(seed), game.Manager.curLevel);
        // The monkey shares this Random, so one seed governs both its moves and the choices made
        // here.
        monkey = new(game, random);
        picture = draws ? new(game) : null;
        game.World.Screen.Resize(360, 640);
        game.World.Pointer.Pressed += _ => Presses++;
    }

    public int Presses { get; private set; }
    public int Wins { get; private set; }
    public int Losses { get; private set; }
    public HashSet<double> Stages { get; } = [];

    private ZanduLevel? Level => game.Manager.CurrentLevel is ZanduLevel { IsShown: true } level ? level : null;

    /// <summary>
    /// Asks what lies on top at the scene's origin; a dialog there, or nothing at all, makes this
    /// false.
    /// </summary>
    private bool IsBoardClear => Level is { } level && HitTest.Top(game.World.Root, Vector2.Zero)?.IsWithin(level) == true;

    public void Run(TimeSpan gameTime)
    {
        // One checked frame comes first, so that a level already open has its player before a
        // route is chosen.
        Play(Monkey.Pause(1));
        for (var end = game.World.Now + gameTime.TotalSeconds; game.World.Now < end;)
        {
            Require(Await(() => monkey.Controls().Count > 0, seconds: 8), "there is nothing to press");
            // With a clear board, 0 to 3 play a route (0 with meddling), 4 and 5 see the level
            // out, and 6 to 9 make any move.
            var choice = random.Next(10);
            if (!IsBoardClear)
                Play(choice < 5 ? monkey.TapControl() : monkey.AnyMove());
            else if (choice < 4)
                Play(choice == 0 ? Monkey.Alongside(AnyRoute(), monkey.Meddling()) : AnyRoute());
            else if (choice < 6)
                SeeLevelOut();
            else
                Play(monkey.AnyMove());
            Play(Monkey.Pause(random.Next(3) == 0 ? 1 : 25));
        }
    }

    public void Dispose() => picture?.Dispose();

    private IEnumerable<int> AnyRoute()
    {
        var routes = random.Next(3) == 0 ? game.Plan().Mistakes : game.Plan().Solutions;
        return routes.Where(route => route.IsFor(player!.Level.Variant)).ToArray() is [_, ..] fitting
            ? new LevelPlayer(player!.Level, player.RestingHand).Frames(fitting[random.Next(fitting.Length)].Steps)
            : [];
    }

    private bool Await(Func<bool> done, float seconds)
    {
        // The condition is tested before each frame, so one that already holds uses up no frames.
        Play(Monkey.Pause((int)(seconds / Time.Delta)).TakeWhile(_ => !done()));
        return done();
    }

    private void Play(IEnumerable<int> frames) => game.Run(frames, CheckFrame);

    private void CheckFrame()
    {
        picture?.Draw();
        if (game.World.Frame % 20 == 0 && picture?.Find() is { } stale)
            Require(false, $"the picture was not redrawn at {stale}");
        if (game.TakeErrors() is [var error, ..])
            Require(false, $"{error.Message}\n{error.Stack}");
        Require(game.Record.brainPower >= 0, "the balance is negative");
        // Exactly one of the two must hold: no level, or the bar on show.
        Require(Level is null != game.Manager.GetUIActive(UIName.UIMain), "a level and its bar have parted");
        if (Level is { } level && level != player?.Level)
            Meet(level);
        // Set last, because Meet compares the new level's stage with that of the frame before.
        stage = Level is null ? null : game.Manager.curLevel;
    }

    private void Meet(ZanduLevel level)
    {
        player = new(level);
        Stages.Add(game.Manager.curLevel);
        // Any outcome but a win counts as a loss.
        level.Decided += outcome => _ = outcome == Cue.Win ? Wins++ : Losses++;

        // A lost stage restarts by itself, and may do so beneath a dialog that the player is using.
        if (stage != game.Manager.curLevel && PopUps().FirstOrDefault(screen => !screen.IsClosing) is { } left)
            Require(false, $"{left.Node.Name} lies over a new stage");
    }

    private IEnumerable<MenuScreen> PopUps() =>
        game.Manager.popUI.Children.Where(node => node.IsShown).Select(node => node.TryGet<MenuScreen>()).OfType<MenuScreen>();

    private void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException($"At frame {game.World.Frame}, stage {game.Manager.curLevel}: {otherwise}");
    }
}
