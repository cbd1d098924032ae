/*
 * Pins the shipped tables to known counts and sample rows, so that an edit to a table shows up
 * here, and checks how DataManager picks a game mode and a version tag. The tests share no fields.
 * Only the one about lent rows makes a TestWorld, twice, because its point is what a new run
 * resets.
 */
namespace Zandu.Tests;

public class TableTests
{
    [Fact]
    public void A_hundred_stages_each_play_a_template_of_their_own()
    {
        var stages = ZanduConfig.shipped;

        Assert.Equal(Enumerable.Range(1, 100).Select(id => (double)id), stages.Keys);
        Assert.Equal(100, stages.Values.DistinctBy(stage => stage.Level).Count());
        // Five levels from 1 to 83 belong to no stage. The other 78 do, which leaves 22 of the
        // hundred stages with levels outside that range, such as 1024.
        Assert.Equal([56, 59, 60, 62, 64], Enumerable.Range(1, 83).Where(level => stages.Values.All(stage => stage.Level != level)));
        Assert.Equal((1, 4, 1024, 1033), (stages[1].Level, stages[26].Level, stages[79].Level, stages[100].Level));
        Assert.Throws<KeyNotFoundException>(() => stages[101]);
    }

    [Fact]
    public void A_row_is_lent_for_one_run_only()
    {
        using (new TestWorld())
        {
            Assert.Equal("05L9", LevelSuffix.Of(ZanduConfig.StageFor(9)));
            // No shipped stage has level 62, so StageFor must lend a row for it. The count stays
            // at 100: the loan takes the place of a row and adds none.
            var lent = ZanduConfig.StageFor(62);
            Assert.Equal((62, 100), (ZanduConfig.list[lent].Level, ZanduConfig.list.Count));
        }

        using (new TestWorld())
            Assert.DoesNotContain(ZanduConfig.list.Values, stage => stage.Level == 62);
    }

    [Fact]
    public void The_level_hint_table_names_only_texts_that_exist()
    {
        var rows = AllLevelConfig.list.Values.ToList();
        // An id of 0 means that the row has no such text, so it is not looked up.
        var texts = rows.SelectMany(row => new[] { row.TitleId, row.tipID1, row.tipID2, row.PassId }).Where(id => id != 0);

        Assert.Equal(272, rows.Count);
        Assert.All(texts, id => Assert.True(LanguageTable.list.ContainsKey(id)));
        Assert.Equal(27, rows.Count(row => row is { level: <= 102, tipID2: 0 }));
        Assert.Equal(165, rows.Where(row => row.level > 1000).DistinctBy(row => row.TitleId).Count());
        Assert.Equal(new(1100, 2, 10149, 0, 0, 0, 1), AllLevelConfig.list[1100]);
        Assert.Equal(new(1170, 2, 10233, 0, 0, 0, 4), AllLevelConfig.list[1170]);
    }

    [Theory]
    [InlineData(9, true, GameMode.Mora, true)]
    [InlineData(9, false, GameMode.Mora, false)]
    [InlineData(49, true, GameMode.Zandu, false)]
    [InlineData(25, false, GameMode.Perspective, true)]
    [InlineData(10, false, GameMode.Main, true)]
    public void A_new_player_has_some_modes_and_must_unlock_others(double level, bool organic, GameMode mode, bool unlocked)
    {
        var data = new DataManager { isOrganic = organic };

        // The mode depends on the level alone and is returned even while locked: level 9 gives
        // Mora in both cases, and only isOrganic decides whether it is open.
        Assert.Equal((mode, unlocked), (data.GetUnlockedGameMode(level), data.GetIsUnlockedGameMode(level)));
    }

    [Theory]
    [InlineData(1, "0", "M-0")]
    [InlineData(2, "0", "F-0")]
    [InlineData(0, "0", "S-0")]
    [InlineData(3, "0", "S-0")]
    [InlineData(2, "4", "F-4")]
    public void The_version_tag_names_the_gender_and_the_data_version(int gender, string ver, string tag)
    {
        var data = new DataManager { playerData = { Gender = gender, ver = ver } };

        // Genders other than 1 and 2 get the letter S, as 0 and 3 show.
        Assert.Equal(tag, data.GetVer());
    }
}
