/*
 * Feeds the client scripted answers and checks how its operations retry, fail, read replies and
 * build addresses. A lost or empty answer is asked for again, while an answer that cannot be used
 * fails at once. Most tests set an answer and run an operation through Ask, which also demands
 * exactly one callback. Operations that need a game server call EnterGameServer first, which
 * leaves the uid at "s21234".
 */
using KorvatFW;

namespace Zandu.Tests;

public sealed class TransportTests : ScriptedRun
{
    /// <summary>
    /// Each entry looks up Client when it runs, so this static table works with whichever world a
    /// test has made current. LoadData passes its data as a third argument, which is dropped here
    /// to fit the common callback.
    /// </summary>
    private static readonly Dictionary<string, Action<AnswerCallback>> operations = new()
    {
        ["login"] = done => Client.Login("ann", "pw", done),
        ["register"] = done => Client.Register("ann", "pw", done),
        ["servers"] = done => Client.GetServerList(done),
        ["enter"] = done => Client.Login_Server("s2", done),
        ["nickname"] = done => Client.SetNickname("Ann", done),
        ["time"] = done => Client.GetServerTime(done),
        ["save"] = done => Client.SaveData(new PlayerData(), done),
        ["load"] = done => Client.LoadData<PlayerData>((isok, ret, _) => done(isok, ret)),
        ["score"] = done => Client.UploadPM(1, 5, 0, done),
        ["past"] = done => Client.GetPMHist(1, 0, "", "", done),
        ["page"] = done => Client.GetPMCache(60, 1, "", "", done),
        ["levels"] = done => Client.GetLevelConfig("a", 1, 5, 0, done),
        ["gift"] = done => Client.LibaoCard("X", done),
        ["order"] = done => Client.NewPayOrder(new(), done),
        ["feedback"] = done => Client.Feedback("id", "hi", done),
    };

    [Theory]
    [InlineData(null)]
    [InlineData("raw:")]
    public void A_lost_or_empty_answer_is_asked_for_again_with_the_same_address_and_then_fails_once(string? answer)
    {
        http.Answer = _ => answer;

        var reply = world.Ask(done => Client.GetMail(0, done));

        Assert.Equal((false, ErrorCode.NoNetwork), (reply.IsOk, reply.Error));
        // Address equality includes the time and the signature, so a retry repeats the first
        // request instead of signing a new one. Six attempts of eight seconds put the failure at
        // 48 seconds.
        Assert.Equal(Enumerable.Repeat(http.Calls[0].Url, 6), http.Calls.Select(call => call.Url));
        Assert.InRange(world.World.Now, 6 * 8, 6 * 8 + 1);
    }

    [Fact]
    public void A_request_waits_while_requests_are_paused_and_succeeds_on_a_later_attempt()
    {
        // ScriptedHttp records a call before asking for its answer, so the count includes the
        // current one: calls 1 and 2 are lost and call 3 succeeds.
        http.Answer = _ => http.Calls.Count < 3 ? null : "{code:1}";
        Client.IsPauseRequest = true;

        var reply = world.Ask(done =>
        {
            Client.GetNotice(0, done);
            world.Wait(20);
            Assert.Empty(http.Calls);
            Client.IsPauseRequest = false;
        });

        Assert.Equal((true, 3), (reply.IsOk, http.Calls.Count));
    }

    /// <summary>
    /// The rows are a wrong signature, signed text that is not JSON, and signed JSON whose code is
    /// not a number.
    /// </summary>
    [Theory]
    [InlineData("raw:{code:1}|&&|0123456789abcdef0123456789abcdef")]
    [InlineData("Bad gateway")]
    [InlineData("{code:[]}")]
    public void An_unusable_answer_is_a_failure_with_an_error_object_and_is_not_retried(string answer)
    {
        EnterGameServer();
        foreach (var (name, operation) in operations)
        {
            http.Calls.Clear();
            var reply = Ask(answer, operation);
            // Comparing null with zero gives false, so Error < 0 also proves that an error object
            // came with the failure. The name is in the tuple to show which operation broke.
            Assert.Equal((name, false, true, 1), (name, reply.IsOk, reply.Error < 0, http.Calls.Count));
        }
    }

    /// <summary>
    /// A null error stands for success. Several rows carry a good code but lack a member or hold
    /// one of the wrong kind, such as a systime beyond the range of DateTime, or 'AAAA', which is
    /// valid base64 but not a readable save.
    /// </summary>
    [Theory]
    [InlineData("login", "{code:1,t:'x',sid:1,scode:'s1',country:'US'}", ErrorCode.Fail)]
    [InlineData("enter", "{code:1,uid:9}", ErrorCode.Fail)]
    [InlineData("enter", "{code:-1}", ErrorCode.Busy)]
    [InlineData("enter", "{code:-3}", ErrorCode.Ban)]
    [InlineData("enter", "{code:-4}", ErrorCode.NotExist)]
    [InlineData("time", "{systime:5,dend:6}", ErrorCode.Fail)]
    [InlineData("time", "{systime:999999999999999,dend:6,wend:7}", ErrorCode.Fail)]
    [InlineData("save", "{code:-2}", ErrorCode.Resubmit)]
    [InlineData("save", "{code:-2,ver:1}", ErrorCode.Resubmit)]
    [InlineData("save", "{code:-2,ver:'3'}", null)]
    [InlineData("load", "{code:-1}", ErrorCode.Fail)]
    [InlineData("load", "{code:-2}", ErrorCode.NoNetwork)]
    [InlineData("load", "{code:1,gamedata_savever:4,gamedata_pwd:'p',gamedata_data:'not base64'}", ErrorCode.Fail)]
    [InlineData("load", "{code:1,gamedata_savever:4,gamedata_pwd:'p',gamedata_data:'AAAA'}", ErrorCode.Fail)]
    [InlineData("past", "{code:1,list:[]}", ErrorCode.Fail)]
    [InlineData("page", "{code:1,data:{},list:[3]}", ErrorCode.Fail)]
    [InlineData("levels", "{code:1,list:[{levelnum:1}]}", ErrorCode.Fail)]
    [InlineData("gift", "{code:1,cid:5}", ErrorCode.Fail)]
    [InlineData("feedback", "{code:0}", ErrorCode.Fail)]
    public void A_refusal_or_a_missing_member_gives_its_error_and_leaves_the_login_as_it_was(string operation, string answer,
        int? error)
    {
        EnterGameServer();

        var reply = Ask(answer, operations[operation]);

        Assert.Equal((error is null, error), (reply.IsOk, reply.Error));
        // These are the values that EnterGameServer leaves, with the uid made of the server code
        // "s2" and the number 1234. An answer must be checked in full before any part of it is
        // stored.
        Assert.Equal(("", "s21234", "", 0), (Client.token, Client.userdata.uid, Client.userdata.savepwd, Client.day_end));
    }

    [Fact]
    public void A_code_that_an_operation_does_not_know_gets_no_callback()
    {
        EnterGameServer();
        http.Always = "{code:77}";
        var called = new List<string>();

        // Ask cannot be used here, because it waits for a callback. Sixty seconds outlast the 48
        // that a full round of retries takes.
        foreach (var name in new[] { "enter", "nickname", "load", "score", "past", "page", "levels", "gift", "order" })
            operations[name]((_, _) => called.Add(name));
        world.Wait(60);

        Assert.Empty(called);
    }

    [Theory]
    [InlineData("evil.example/")]
    [InlineData("a@evil.example#")]
    [InlineData("s2.evil")]
    public void A_server_code_cannot_lead_to_another_host(string code)
    {
        Assert.Equal(ErrorCode.Empty, world.Ask(done => Client.Login_Server("s2", done)).Error);
        Ask($"[{{code:'{code}',ip:'x',id:1}}]", Client.GetServerList);

        Assert.Equal(ErrorCode.Fail, world.Ask(done => Client.Login_Server("", done)).Error);

        // The one call is the request for the list, so neither attempt to enter a server sent
        // anything.
        Assert.Single(http.Calls);
        Assert.Equal("http://s2.zandu.localhost:5280/", ServerConfig.cur_serverurl);
    }

    [Fact]
    public void The_game_servers_address_is_escaped_and_the_last_entry_of_a_code_holds()
    {
        // Both entries share a code, and the later one supplies the id and the ip. The "&" and "="
        // inside the ip must arrive escaped, or they would add a parameter to the query.
        Ask("[{code:'s12',ip:'old',id:1},{code:'s12',ip:'1.2.3.4&mname=eve',id:7}]", Client.GetServerList);

        Ask("{code:1,uid:5,secret:'z'}", done => Client.Login_Server("s12", done));

        Assert.StartsWith("http://s12.zandu.localhost:5280/server.html?act=login&sip=1.2.3.4%26mname%3Deve&apkname=",
            http.Calls[^1].Url);
        Assert.Equal(("7", "s125"), (Client.userdata.sid, Client.userdata.uid));
    }

    [Fact]
    public void The_server_clock_ticks_on_and_reports_each_new_period_once()
    {
        string Resets(string answer) => string.Join(' ', Ask(answer, Client.GetServerTime).Ret!.Properties()
            .Where(member => member.Name.StartsWith("is")).Select(member => $"{member.Name}={member.Value}"));

        // The client knows no period ends at first, so all three count as new. In the second
        // answer dend has changed, wend has not, and mend is missing, so the month is not reported
        // at all.
        Assert.Equal("isDayReset=True isWeekReset=True isMonthReset=True", Resets("{systime:1,dend:90000,wend:700000,mend:900000}"));
        Assert.Equal("isDayReset=True isWeekReset=False", Resets("{systime:1000,dend:176400,wend:700000}"));
        world.Wait(10);

        // The clock adds the 10 seconds waited to the last systime. The previous ends lie one
        // period back: 176400 - 86400 = 90000 for the day and 700000 - 604800 = 95200 for the
        // week.
        Assert.Equal((1010, 90000, 95200), (Client.cursertime, Client.day_end_last, Client.week_end_last));
    }

    [Fact]
    public void An_update_that_the_registration_asks_for_reaches_the_last_who_waits_and_opens_its_store_page()
    {
        // The client fills options1 from the member spelt "otpion1", so that spelling is part of
        // the protocol and has to stay.
        http.Always = "{code:1,update:1,storeid:'new.app&x=1',level:3,otpion1:1}";
        Client.GetGameInitState(_ => Assert.Fail("The later callback replaces this one."));
        Network.onAfterSceneLoad();

        var state = world.Ask<Network.GameInitState>(Client.GetGameInitState);
        Client.JumpToUpdate();

        Assert.Equal((true, true, 3, "US", "11"),
            (state.needUpdate, state.options1, state.updatelevel, http.LastQuery["locale"], http.LastQuery["pid"]));
        Assert.Equal(["market://details?id=new.app%26x%3D1"], world.OpenedUrls);
    }
}
