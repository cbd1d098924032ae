/*
 * Checks what a launch makes of the files that the one before left behind. Each test starts a
 * game, often changes the record or the files, and calls Restart, whose "meanwhile" action works
 * on the files between the two runs. The assertions then read the new game's state, or the files
 * themselves where saving is what matters.
 */
using static Zandu.Game.UniversalTool;

namespace Zandu.Tests;

public class StartUpTests
{
    [Fact]
    public void The_first_launch_opens_stage_1_in_the_machines_language_and_later_ones_start_at_home()
    {
        using var game = new TestGame(new() { Locale = "zh_TW", AdNetwork = "Tap Joy" });

        Assert.IsType<UIZanduLevel1>(game.Level);
        Assert.Equal((true, false), (game.Manager.GetUIActive(UIName.UIMain), game.Find(UIName.UIHome).IsShown));
        Assert.Equal(("zh-Hant", "開始遊戲"), (Fonts.Language, GetLanguageStr(2)));
        // The network's name is normalised in the running data, while the record keeps it as it
        // was given.
        Assert.Equal((false, "tapjoy", "Tap Joy"), (game.Data.isOrganic, game.Data.chanel, game.Record.chanel));
        Assert.Contains("CUSTOM AutoLanguage 2", game.Events);
        Assert.DoesNotContain("CUSTOM ShowOpenAd 1", game.Events);

        var later = game.Restart(new() { Locale = "de_DE" });

        Assert.Null(later.Manager.CurrentLevel);
        Assert.True(later.Find(UIName.UIHome).IsShown);
        Assert.True(later.Find("OpenAd").IsShown);
        // The machine now says German, but the language saved at the first launch wins.
        Assert.Equal("開始遊戲", GetLanguageStr(2));
        // The event log runs on across the restart, so both launches are in it.
        Assert.Equal(2, later.Events.Count(line => line == "CUSTOM OpenGame 1"));
    }

    [Theory]
    [InlineData(29, 0)]
    [InlineData(30, 30)]
    public void A_loaded_record_is_put_in_order(int prizeStages, int prizeStagesKept)
    {
        using var game = TestGame.AtHome(record =>
        {
            (record.Gender, record.GrandTotalFaildTimes, record.UnlockHightestEraseLevel, record.UnlockHightestLevel) = (1, 3, 0, 0);
            (record.GrandPrizeEndTime, record.GrandPrizePassStage) = (GetDateTimeNow() - 1, prizeStages);
            (record.musicVolum, record.soundVolum, record.UnlockHightestSpecialLevels) = (0, 0.5f, null!);
        });
        // Changing the record does not touch the music that is already playing; the volume of 0
        // takes effect on the next load.
        Assert.True(AudioManager.Instance.allAudioSource[0]!.IsPlaying);

        var loaded = game.Restart().Record;

        Assert.Equal((2, -2), (loaded.Gender, loaded.GrandTotalFaildTimes));
        Assert.Equal((1, 1), (loaded.UnlockHightestEraseLevel, loaded.UnlockHightestLevel));
        Assert.Equal(prizeStagesKept, loaded.GrandPrizePassStage);
        Assert.Empty(loaded.UnlockHightestSpecialLevels);
        Assert.Equal((false, 0.5f), (AudioManager.Instance.allAudioSource[0]!.IsPlaying, AudioManager.Instance.SoundVolume));
    }

    /// <summary>
    /// Three places state the version: the assembly, the device facts and a new record. Raising
    /// only one of them fails here.
    /// </summary>
    [Fact]
    public void A_new_record_is_of_the_programs_version_so_that_the_second_launch_is_no_update() =>
        Assert.All(
            [typeof(GameStart).Assembly.GetName().Version!.ToString(3), new DeviceFacts().AppVersion],
            version => Assert.Equal(new PlayerData().version, version));

    [Fact]
    public void The_order_drops_what_no_longer_ships_and_an_update_adds_what_is_new_at_the_end()
    {
        // The record carries the current version, so the first restart is not taken for an update
        // and adds no stages.
        using var game = TestGame.AtHome(record => (record.UnlockHightestLevel, record.version) = (150, Device.Facts.AppVersion));

        var same = game.Restart(meanwhile: () =>
            UniversalSaveDataByBF(DataPath.LevelConfigFilePath, new Dictionary<double, double> { [1] = 99, [2] = 6 }));

        // Stage 99 does not ship, so it is dropped and 6 moves up from place 2 to place 1. With
        // one stage left, the unlocked level falls from 150 to 1.
        Assert.Equal([new(1, 6)], SavedOrder());
        Assert.Equal(1, same.Record.UnlockHightestLevel);

        var updated = same.Restart(new() { Configure = platform => platform with { Facts = new() { AppVersion = "2.0" } } });

        Assert.Equal([new(1, 6), new(2, 1)], SavedOrder().Take(2));
        // Sorted, the saved order equals the list of shipped stages, so none is missing or doubled
        // after the update.
        Assert.Equal(updated.Data.localLevel, SavedOrder().Select(stage => stage.Value).Order());
        Assert.Equal("2.0", updated.Record.version);

        static List<KeyValuePair<double, double>> SavedOrder() =>
            [.. UniversalLoadDataByBF<Dictionary<double, double>>(DataPath.LevelConfigFilePath)!];
    }

    [Theory]
    [InlineData(false, 500, 1)]
    [InlineData(true, 0, 2)]
    public void A_damaged_record_is_kept_aside_and_play_goes_on(bool copyIsDamagedToo, int tokens, int errors)
    {
        using var game = TestGame.AtHome(record => record.brainPower = 500);

        var later = game.Restart(meanwhile: () =>
        {
            File.WriteAllText(DataPath.PlayerDataFilePath, "damaged");
            if (copyIsDamagedToo)
                File.WriteAllText(DataPath.PlayerDataFilePath + ".bak", "");
        });

        // One error for the record alone, with its 500 tokens restored from the copy; two when the
        // copy is damaged as well, and then play starts from 0.
        Assert.Equal(errors, later.TakeErrors().Count);
        Assert.Equal(tokens, later.Record.brainPower);
        // A further launch reads the same tokens, so the recovered record was itself saved.
        Assert.Equal(tokens, later.Restart().Record.brainPower);
        Assert.Equal("damaged", File.ReadAllText(DataPath.PlayerDataFilePath + ".damaged1"));
    }

    [Fact]
    public void Free_hints_are_read_and_a_damaged_list_or_order_costs_the_player_nothing()
    {
        using var game = TestGame.AtHome(record => record.brainPower = 500);
        var later = game.Restart(meanwhile: () => UniversalSaveDataByBF<List<double>>(DataPath.TipsLevelFilePath, [2, 7]));
        Assert.Equal([2, 7], later.Data.useTipLevel);
        var order = later.Data.levelConfigs;

        later = later.Restart(meanwhile: () =>
        {
            File.WriteAllText(DataPath.TipsLevelFilePath, "");
            // This file is intact but holds a player record, not an order, so it tests content of
            // the wrong type and not just unreadable bytes.
            File.Copy(DataPath.PlayerDataFilePath, DataPath.LevelConfigFilePath, overwrite: true);
        });

        Assert.Equal(2, later.TakeErrors().Count);
        Assert.Empty(later.Data.useTipLevel);
        // The stage order is back to what it was before, and the tokens are untouched by damage to
        // the other files.
        Assert.Equal((order[2], 500), (later.Data.levelConfigs[2], later.Record.brainPower));
        Assert.Equal(2, Directory.GetFiles(later.Folder, "*.damaged1").Length);
    }
}
