using Zandu.Host;

namespace Zandu.Harness;

/// <summary>The real game behind the desktop host, without a window. It has started up and had its attribution answer.</summary>
public sealed class TestGame : TestWorld
{
    private const string MemoryDisk = "/dev/shm";

    private readonly GameOptions options;
    private TestGame? nextRun;

    /// <summary>A first launch, which goes straight into stage 1.</summary>
    public TestGame(GameOptions? options = null) : this(options ?? new(), folder: null) => StartUp();

    private TestGame(GameOptions options, string? folder) : base(options.ApplyTo, folder ?? FolderInMemory())
    {
        this.options = options;
        options.BeforeStart?.Invoke(World);
        Host = DesktopHost.Boot(new() { NoAds = options.NoAds, AdNetwork = options.AdNetwork });
        (Manager, Data) = (UIManager.Instance, DataManager.Instance);
    }

    public DesktopHost Host { get; }
    public UIManager Manager { get; }
    public DataManager Data { get; }
    public PlayerData Record => Data.playerData;
    public ZanduLevel Level => Manager.CurrentLevel as ZanduLevel ?? throw new InvalidOperationException("No level is open.");

    /// <summary>The analytics of this install so far, each as "KIND name value".</summary>
    public string[] Events =>
        File.Exists(Host.EventsPath) ? [.. File.ReadLines(Host.EventsPath).Select(line => line.Replace('\t', ' '))] : [];

    /// <summary>A player on the home screen, with no ad over it.</summary>
    /// <param name="record">Changes the record once start-up is over. To put it through start-up, <see cref="Restart"/>.</param>
    public static TestGame AtHome(Action<PlayerData>? record = null, GameOptions? options = null)
    {
        var game = new TestGame(options ?? new(), folder: null);
        game.Manager.FirstLoginIntoGame = false;
        game.StartUp();
        game.Change(record);
        return game;
    }

    /// <summary>A player who has just reached a stage. Its level is open, and has not had a frame yet.</summary>
    public static TestGame AtStage(int stage, Action<PlayerData>? record = null, GameOptions? options = null) =>
        AtHome(options: options).Enter(stage, record);

    /// <summary>As <see cref="AtStage"/>, by template number. A template without a stage is lent one.</summary>
    public static TestGame AtTemplate(int number, int seed = 1) =>
        AtHome(options: new() { Seed = seed, NoAds = true }).Enter(ZanduConfig.StageFor(number), null);

    /// <summary>Quits, and launches again on the same data folder. Disposing of this game ends the new run too.</summary>
    /// <param name="meanwhile">Runs between the two, in the new world: the place to damage or replace a file.</param>
    public TestGame Restart(GameOptions? options = null, Action? meanwhile = null)
    {
        if (nextRun is not null)
            return nextRun.Restart(options, meanwhile);
        var keepsFolder = KeepsFolder;
        KeepsFolder = true;
        base.Dispose();
        nextRun = new(options ?? this.options, Folder) { KeepsFolder = keepsFolder, IsOnline = IsOnline };
        meanwhile?.Invoke();
        nextRun.StartUp();
        return nextRun;
    }

    public override void Dispose()
    {
        if (nextRun is null)
            base.Dispose();
        else
            nextRun.Dispose();
    }

    protected override void AfterFrame() => Host.WaitUntilIdle();

    // Every save waits for the disk, which would be most of the cost of a boot.
    private static string? FolderInMemory() =>
        Directory.Exists(MemoryDisk) ? Directory.CreateDirectory($"{MemoryDisk}/zandu-{Guid.NewGuid():N}").FullName : null;

    private void StartUp() => WaitUntil(() => Data.isFinshCallBack, seconds: 1);

    private void Change(Action<PlayerData>? record)
    {
        if (record is null)
            return;
        record(Record);
        DataManager.SaveRecord();
        EventManager.DispatchEvent(EventName.OnLanguageChange);
        EventManager.DispatchEvent(EventName.OnPlayerDataChange);
    }

    private TestGame Enter(double stage, Action<PlayerData>? record)
    {
        Record.UnlockHightestZanduLevel = stage;
        Record.EnterHightestZanduLevel = Record.PassHightestZanduLevel = stage - 1;
        Change(record);
        Manager.CloseUI(UIName.UIHome, isDestory: false);
        Manager.OpenLevel(stage);
        return this;
    }
}
