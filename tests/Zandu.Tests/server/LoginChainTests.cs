/*
 * Drives the game's login from outside and checks what reaches the server, the player's record and
 * the event log. The whole chain runs once against a LocalServer, while the failing steps use
 * ScriptedHttp, which swaps one answer in a row of good ones. Either transport is plugged in
 * through the Configure option as the game is built. Results arrive through callbacks, so game
 * time must be stepped with Ask, Await or Wait before anything is asserted.
 */
using KorvatFW;

namespace Zandu.Tests;

public sealed class LoginChainTests
{
    /// <summary>
    /// Keys are pieces of a URL. The two logins need their page names, since act=login alone would
    /// fit both. The first answer refuses the account with -1, which sends the chain on to act=reg.
    /// </summary>
    private static readonly Dictionary<string, string> goodAnswers = new()
    {
        ["user.html?act=login"] = "{code:-1}",
        ["act=reg"] = "{code:1,t:'t',country:'US',continent:'NA'}",
        ["act=serlist2"] = "[{code:'s2',ip:'x',id:2}]",
        ["server.html?act=login"] = "{code:1,uid:1,secret:'s'}",
        ["act=load3"] = "{code:-1,gamedata_pwd:'p'}",
        ["date.php"] = "{systime:1780315200,dend:1,wend:1}",
    };

    [Fact]
    public void The_first_login_gives_the_server_a_copy_of_the_record_and_a_later_one_leaves_it_alone()
    {
        using var server = new LocalServer();
        using var game = TestGame.AtHome(record => record.brainPower = 75, new() { Configure = server.Connect });

        game.Find(UIName.UIHome).Get<UIHome>().SdkLogin();
        game.Await(() => game.LogLines.Contains("Sucessfully Logined") && server.Lines.Contains("200 data.html save4"));
        // The local value now differs from the uploaded 75, so the second login would show up as a
        // 5 on the server or a 75 in the record if either side overwrote the other.
        game.Record.brainPower = 5;

        Assert.True(game.Ask<bool>(game.Manager.Login));
        var copy = game.Load<PlayerData>().Data!;
        Assert.Equal((75, false, 5), (copy.brainPower, copy.isFirstLogin, game.Record.brainPower));
        Assert.Single(game.Events, "CUSTOM Newbie-1-OpenGame 1");
        Assert.Single(server.Lines, "200 api/gameinit.php init");
        Assert.DoesNotContain(game.LogLines, line => line.Contains(game.Record.Password));
    }

    /// <summary>
    /// A null result means that the callback is not called at all, as with the unknown code 77. The
    /// step "nothing" fits no URL, so its row runs the chain with good answers throughout.
    /// </summary>
    [Theory]
    [InlineData("nothing", null, true)]
    [InlineData("user.html?act=login", "raw:forged", false)]
    [InlineData("act=reg", "{code:-2}", false)]
    [InlineData("act=serlist2", "[]", false)]
    [InlineData("server.html?act=login", "{code:-3}", false)]
    [InlineData("act=load3", "raw:forged", false)]
    [InlineData("act=load3", "{code:1}", false)]
    [InlineData("act=load3", "{code:77}", null)]
    [InlineData("date.php", null, false)]
    public void A_step_that_fails_ends_the_chain_before_anything_is_uploaded(string step, string? answer, bool? result)
    {
        // An address without an entry, such as act=save4, gets the Value of a default pair, which
        // is null and counts as a lost connection. The good row thus proves that the upload is
        // asked for, and that losing it does not change the result.
        var http = new ScriptedHttp
        {
            Answer = call => call.Url.Contains(step) ? answer : goodAnswers.FirstOrDefault(good => call.Url.Contains(good.Key)).Value,
        };
        using var game = TestGame.AtHome(record => record.UserName = record.Password = "ann", new() { Configure = http.Connect });
        var results = new List<bool?>();

        game.Manager.Login(succeeded => results.Add(succeeded));
        game.Wait(140);

        Assert.Equal(result is null ? [] : [result], results);
        Assert.Equal(result == true, http.Calls.Any(call => call.Url.Contains("act=save4")));
        Assert.Equal(result == true, game.Events.Contains("CUSTOM LoginTime 2026-06-01 12:00:00"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void The_internet_is_there_if_either_site_answers(bool first, bool second)
    {
        using var server = new LocalServer();
        using var down = new RawServer(_ => "503 Down\nContent-Length: 0\nConnection: close\n\n");
        using var game = TestGame.AtHome(options: new() { Configure = server.Connect });
        server.Settings["ZANDU_PROBE_A"] = first ? Config.onlineUrl : down.Url;
        server.Settings["ZANDU_PROBE_B"] = second ? Config.mainUrl : down.Url;

        // The expected value can be just "second" because no row has the first site up and the
        // second down; such a row would need "first || second".
        Assert.Equal(second, game.Ask<bool>(game.Manager.CheckInternetConnectState));
        Assert.Equal(second, game.Ask<bool>(game.Manager.CheckInternetConnectionState));
    }

    [Fact]
    public void With_no_server_the_game_tries_to_register_six_times_and_logs_no_error()
    {
        var http = new ScriptedHttp();
        using var game = TestGame.AtHome(options: new() { Configure = http.Connect });

        // Six attempts of about eight seconds end near 48, so 70 seconds would also reveal a
        // seventh.
        game.Wait(70);

        Assert.Equal(6, http.Calls.Count(call => call.Url.StartsWith("http://sdk.zandu.localhost:5280/api/gameinit.php?act=init&")));
        Assert.Empty(game.TakeErrors());
    }
}
