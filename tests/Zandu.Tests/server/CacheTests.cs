using KorvatFW;
using Newtonsoft.Json.Linq;

namespace Zandu.Tests;

public sealed class CacheTests : ScriptedRun
{
    [Fact]
    public void A_document_reads_back_as_it_was_written_unless_its_file_is_changed()
    {
        var document = new JObject { ["text"] = "50% + %41 |&&| 熊", ["date"] = "2026-01-01T00:00:00+08:00" };

        Assert.True(Client.SaveCache("key", document));
        Assert.Equal(document.ToString(), Client.GetCacheData("key")!.ToString());

        File.WriteAllText($"{DataFiles.Folder}/key", File.ReadAllText($"{DataFiles.Folder}/key").Replace("50", "51"));
        Assert.Null(Client.GetCacheData("key"));
        Assert.Equal("获取本地缓存结果异常: key", Assert.Single(world.TakeErrors()).Message);
    }

    [Theory]
    [InlineData("../zandu-escaped")]
    [InlineData("/tmp/zandu-escaped")]
    [InlineData("..\\zandu-escaped")]
    [InlineData("../PlayerData.txt")]
    [InlineData("pictures.bundle.temp")]
    [InlineData("..")]
    public void A_name_from_the_server_reaches_neither_out_of_its_folder_nor_into_another_download(string name)
    {
        File.WriteAllText(DataPath.PlayerDataFilePath, "record");

        Assert.False(Client.SaveCache(name, new JObject()));
        Assert.Null(Client.GetCacheData(name));
        Client.ClearCache(name);
        Client.DownloadUpdate([new() { abname = name }], _ => Assert.Fail("Nothing is to be reported."));

        Assert.Empty(http.Calls);
        Assert.Equal("record", File.ReadAllText(Assert.Single(Directory.GetFileSystemEntries(world.Folder))));
    }

    [Fact]
    public void A_name_from_the_server_that_is_also_a_record_files_leaves_the_record_alone()
    {
        var name = Path.GetFileName(DataPath.PlayerDataFilePath);
        File.WriteAllText(DataPath.PlayerDataFilePath, "record");

        Assert.Null(Client.GetCacheData(name));
        Client.SaveCache(name, new JObject());
        Client.ClearCache(name);

        Assert.Equal("record", File.ReadAllText(DataPath.PlayerDataFilePath));
    }

    [Fact]
    public void The_last_good_table_stands_in_when_the_server_has_nothing_newer()
    {
        Assert.Equal(-1, Ask("{code:-1}", done => Client.GetExcel("t", done)).Code);
        Ask("{code:1,updtime:42,data:'a%2Bb'}", done => Client.GetExcel("t", done));

        var reply = Ask("{code:-1}", done => Client.GetExcel("t", done));

        Assert.Equal(("a+b", "42", "0"), ((string?)reply.Ret!["data"], http.LastQuery["updtime"], http.LastQuery["time"]));
    }

    [Theory]
    [InlineData(5, 1)]
    [InlineData(61, 2)]
    public void Level_data_is_not_asked_for_again_within_its_cache_time(int secondsLater, int requests)
    {
        Ask("{code:1,updtime:42}", done => Client.GetLevelData("levels", 60, done));
        world.Wait(secondsLater);

        Assert.Equal(1, world.Ask(done => Client.GetLevelData("levels", 60, done)).Code);
        Assert.Equal(requests, http.Calls.Count);
    }

    [Fact]
    public void Only_the_window_of_levels_is_kept_and_the_server_is_told_what_is_held()
    {
        static string Levels(params (int Number, int Time)[] levels) =>
            $"{{code:1,list:[{string.Join(',', levels.Select(level => $"{{levelnum:{level.Number},updtime:{level.Time}}}"))}]}}";
        Ask(Levels((5, 99), (8, 1), (9, 3), (12, 2), (20, 99)), done => Client.GetLevelConfig("a", 1, 30, 0, done));
        Client.dicLevelData.Clear();

        var merged = Ask(Levels((9, 7), (13, 7)), done => Client.GetLevelConfig("a", 10, 5, 0, done));

        Assert.Equal(("8", "12", "3"), (http.LastQuery["laststart"], http.LastQuery["lastend"], http.LastQuery["updtime"]));
        Assert.Equal([8, 9, 12, 13], merged.Ret!["list"]!.Select(level => (int)level["levelnum"]!));
        Assert.Equal(7, (int?)Client.GetLevelByNum("a", 9)?["updtime"]);
        Assert.Single(Ask("{code:-1}", done => Client.GetLevelConfig("a", 50, 5, 0, done)).Ret!["list"]!);
    }

    [Fact]
    public void A_ranking_is_served_from_its_file_and_refreshed_behind_the_callers_back_when_old()
    {
        static string Page(int mine) =>
            $"{{code:1,data:{{pm_sid:'me',pm_ceng:{mine}}},list:[{{pm_sid:'me',pm_ceng:{mine}}},{{pm_sid:'you',pm_ceng:'80'}}]}}";
        (int Place, int Requests) Fetch(int mine, int refreshTime)
        {
            Ask(Page(mine), done => Client.GetPMCache(refreshTime, 1, "US", "", done));
            return (Client.GetTempRankData(1, "US", "")!.myRank.pm, http.Calls.Count);
        }

        Assert.Equal((2, 1), Fetch(mine: 50, refreshTime: 60));
        world.Wait(30);
        Assert.Equal((2, 1), Fetch(mine: 90, refreshTime: 60));
        Assert.Equal((2, 2), Fetch(mine: 90, refreshTime: 10));
        Assert.Equal((1, 2), Fetch(mine: 90, refreshTime: 10));

        var list = Client.GetTempRankData(1, "US", "")!;
        list.myRank.ceng = 10;
        list.ReSort();
        Assert.Equal([("you", 1), ("me", 2)], list.rankList!.Select(row => (row.sid, row.pm)));

        Ask("{code:-1}", done => Client.GetPMHist(1, 0, "US", "", done));
        Assert.Empty(Directory.GetFiles(DataFiles.Folder));
    }
}
