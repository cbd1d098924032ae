namespace Zandu.Bench;

/// <summary>Plays every stage by its solution in a real window, timing each frame from input to the picture shown.</summary>
internal sealed class Tour(GameWindow window, TestGame game, WorldView view)
{
    private const int FramesForPercentile = 1500, MostReplays = 60;

    private static readonly int[] RefreshRates = [30, 60, 144];
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(3);

    private readonly List<double> bareFrames = [];

    public static TourFigures Run(Graphics graphics)
    {
        // As the game does: the warm-up runs while the window opens, and the view is there before home opens, so that the
        // stage that home expects is prepared while it is shown.
        GameStart.WarmUp();
        using var window = BareWindow.Open(graphics);
        WorldView? joined = null;
        using var game = TestGame.AtHome(options: new() { NoAds = true, BeforeStart = world => joined = new(window, world) });
        using var view = joined!;

        // Nothing is heard here, but a player's memory holds the sounds.
        Task.WaitAll(AudioManager.Instance.audioList.Select(clip => clip.Samples));
        return new Tour(window, game, view).Measure();
    }

    private TourFigures Measure()
    {
        Frames(10);
        var stages = ZanduConfig.list.Keys.Where(stage => Templates.Exists(DataPath.ZanduLevelPath + game.Manager.GetUILevelName(stage)));
        var visits = stages.Order().Select(Visit).ToList();
        var busiest = Replay(visits.MaxBy(visit => visit.MedianFrame())?.Stage ?? throw new InvalidOperationException("No stage ships."));

        Open(busiest.Stage);
        var speeds = RefreshRates.ToDictionary(rate => rate, SpeedOnDisplayOf);
        Open(busiest.Stage);
        var stageLoad = Load();
        ShowStillScreen();
        return new(bareFrames.Median(), visits, busiest, Load(), stageLoad, speeds);
    }

    private StageVisit Visit(double stage)
    {
        // A player spends seconds on a stage and on its level-passed screen, where this tour spends a fraction of one.
        view.Preloader.Work.Wait();
        Frame();
        bareFrames.AddRange(BareWindow.Frames(window, 20));
        view.Invalidate();
        var opening = Cost.Of(() => Open(stage)).Milliseconds;
        var moving = PlaySolution();

        // Afresh, because a timed level cannot be left alone first and solved after.
        Open(stage);
        Frames(30);
        return new(stage, opening, moving, Frames(60), Samples.Megabytes());
    }

    private StageVisit Replay(double stage)
    {
        var all = Visit(stage);
        for (var i = 0; i < MostReplays && all.Moving.Count < FramesForPercentile; i++)
            all.Moving.AddRange(Visit(stage).Moving);
        return all;
    }

    private void Open(double stage)
    {
        game.Manager.CloseAllUI();
        game.Record.UnlockHightestZanduLevel = Math.Max(stage, game.Record.UnlockHightestZanduLevel);
        ZanduDate.instance.Refre();
        game.Manager.OpenLevel(stage);
        Frame();
    }

    private List<Cost> PlaySolution()
    {
        var (player, plan, moving) = (game.Player(), game.Plan(), new List<Cost>());
        if (plan.HasVariants)
            game.WaitUntil(() => player.Level.Variant is not null);
        foreach (var _ in player.Frames(plan.Solutions.First(route => route.IsFor(player.Level.Variant)).Steps))
        {
            var before = player.Arm.hand.Position;
            var cost = Cost.Of(Frame);
            if (player.Arm.hand.Position != before && !player.IsOver)
                moving.Add(cost);
        }

        foreach (var _ in player.Settle())
            Frame();
        if (!player.HasWon)
            Console.Error.WriteLine($"{player.Level.Node.Name} was not won by its solution.");
        return moving;
    }

    private void Frame()
    {
        view.TakeInput();
        game.Step();
        view.Show();
    }

    private List<Cost> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ => Cost.Of(Frame))];

    private void ShowStillScreen()
    {
        game.Manager.DestroyLevelUI(game.Manager.curLevel);
        game.Manager.CloseAllUI();
        game.Manager.OpenUI(UIName.UISetting, isPopUI: true);
        Frames(120);
        game.Step();
        if (view.Show())
            Console.Error.WriteLine($"Something moves on {UIName.UISetting}, so it does not stand for a still screen.");
    }

    private double Load()
    {
        var (loop, clock, before) = (new GameLoop(game.World, view), Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        while (clock.Elapsed < Watch)
            loop.RunFrame();
        return (Environment.CpuUsage.TotalTime - before) / clock.Elapsed;
    }

    // Stands in for a display that holds every picture back until its next refresh.
    private double SpeedOnDisplayOf(int rate)
    {
        var (loop, clock, before) = (new GameLoop(game.World, view), Stopwatch.StartNew(), game.World.Now);
        while (clock.Elapsed < Watch)
        {
            loop.RunFrame();
            SDL.SDL3.SDL_DelayNS((ulong)(1e9 / rate - clock.Elapsed.TotalNanoseconds % (1e9 / rate)));
        }

        return (game.World.Now - before) / clock.Elapsed.TotalSeconds;
    }
}
