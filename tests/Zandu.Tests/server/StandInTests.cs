/*
 * Plays one or more clients against a LocalServer and checks saves, accounts, nicknames, rankings
 * and the smaller services. Each LogIn returns a TestWorld with its own client, and Client means
 * the one whose world is current. A call for a particular player therefore belongs inside that
 * world's Ask, which makes the world current before it runs the operation. xUnit creates the class
 * anew for each test, so no test sees another's accounts.
 */
using KorvatFW;

namespace Zandu.Tests;

/// <summary>The client against the stand-in server, over real HTTP.</summary>
public sealed class StandInTests : IDisposable
{
    private readonly LocalServer server = new();

    private static Network Client => Network.instance;

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_save_outlives_the_server_and_no_password_or_secret_is_stored()
    {
        string secret;
        using (var first = server.LogIn("ann"))
        {
            // A new account has no save yet, and loading then succeeds with neither a reply object
            // nor data.
            Assert.Equal((new(true, null), null), first.Load<List<string>>());
            Assert.Equal(1, first.Ask(done => Client.SaveData<List<string>>(["old"], done)).Code);
            Assert.Equal(1, first.Ask(done =>
                Client.SaveData<List<string>>(["a+b", "熊"], done, new Dictionary<string, string> { ["x"] = "y" })).Code);
            // Read before the block ends, while the first world's client is still the current one.
            secret = Client.userdata.secret;
        }

        // The server starts again with the same options and so the same database. Connect looks up
        // the port at each request for a setting, so the next world finds the server even on
        // another port.
        server.Restart();
        using var world = server.LogIn("ann");

        Assert.Equal(["a+b", "熊"], world.Load<List<string>>().Data);
        Assert.Equal(2, Client.userdata.savever);
        // The save holds a list of strings, so loading it as another type has to fail.
        Assert.Equal(ErrorCode.Fail, world.Load<PlayerData>().Reply.Error);
        // Finding the account name shows that Stored really reads the records; without that, the
        // checks below could pass on empty text. The password is searched for by its first word,
        // which stays the same when "hunter2 & co" is escaped.
        Assert.Contains("ann", server.Stored());
        Assert.All(new[] { "hunter2", secret, Client.userdata.secret }, kept =>
            Assert.DoesNotContain(kept, server.Stored() + string.Concat(server.Lines)));
    }

    [Fact]
    public void A_login_on_another_device_shuts_the_first_out_of_the_save()
    {
        // Both worlds use one account. The later login makes the earlier one stale, so the phone
        // can neither save nor load, and the tablet's empty load proves that "mine" was not
        // stored.
        using var phone = server.LogIn("ann");
        using var tablet = server.LogIn("ann");

        Assert.Equal(ErrorCode.Resubmit, phone.Ask(done => Client.SaveData("mine", done)).Error);
        Assert.False(phone.Load<string>().Reply.IsOk);
        Assert.Null(tablet.Load<string>().Reply.Ret);
    }

    [Fact]
    public void A_wrong_password_opens_no_account_and_a_nickname_has_one_owner()
    {
        using var ann = server.LogIn("ann");
        Assert.True(ann.Ask(done => Client.SetNickname("Bandit", done)).IsOk);
        // The quote and the dashes have meaning in SQL, and the name must still come back
        // unchanged in the last assertion, after two refused attempts on ann's account.
        using var bob = server.LogIn("bob'; --");

        Assert.Equal(ErrorCode.Exists, bob.Ask(done => Client.SetNickname("Bandit", done)).Error);
        Assert.Equal(-1, bob.Ask(done => Client.Login("ann", "guess", done)).Code);
        Assert.Equal(-2, bob.Ask(done => Client.Register("ann", "guess", done)).Code);
        Assert.Equal("bob'; --", Client.userdata.username);
    }

    [Fact]
    public void An_accounts_name_alone_gets_a_stranger_neither_its_secret_nor_its_nickname()
    {
        using var ann = server.LogIn("ann");
        // The running server shares this calendar object, so eve logs in an hour later than ann by
        // the server's clock.
        server.Calendar.Now += TimeSpan.FromHours(1);
        using var eve = server.LogIn("eve");

        eve.Ask(done => Client.Login("ann", "guess", done));
        // Eve's client now claims ann's name but still holds what eve's own login gave it. Ann's
        // save at the end shows that these attempts did not end her session.
        Client.userdata.username = "ann";

        Assert.Equal(ErrorCode.NotExist, eve.Ask(done => Client.Login_Server("s2", done)).Error);
        Assert.Equal(ErrorCode.NotExist, eve.Ask(done => Client.SetNickname("Silly", done)).Error);
        Assert.Equal(1, ann.Ask(done => Client.SaveData("still mine", done)).Code);
    }

    [Fact]
    public void Players_are_ranked_by_period_and_matched_by_score()
    {
        // The second nickname contains the mark that separates an answer from its signature, so it
        // also checks that such text survives the trip.
        foreach (var (name, score) in new[] { ("top", 90), ("near |&&| me", 40) })
        {
            using var rival = server.LogIn(name);
            rival.Ask(done => Client.SetNickname(name, done));
            rival.Ask(done => Client.UploadPM(1, score, 1000, done));
        }

        using var world = server.LogIn("me");
        world.Ask(done => Client.UploadPM(1, 50, 1000, "x", done));

        // From a score of 50, the rival with 40 is 10 away and the one with 90 is 40 away. The
        // player's own 50 is not offered as a match.
        var match = world.Ask(done => Client.GetMatch(1, 50, "", "", done, count: 1));
        Assert.Equal("near |&&| me", (string?)Assert.Single(match.Ret!["list"]!)["pm_nickname"]);
        // A score for period 2000 starts a new ranking with one row, while period 1000 keeps its
        // three. GetPMHist stores that older ranking in the client, and GetTempRankDataHist reads
        // it from there.
        world.Ask(done => Client.UploadPM(1, 5, 2000, done));
        Assert.Single(world.Ask(done => Client.GetPM(1, "US", "", done)).Ret!["list"]!);
        Assert.Empty(world.Ask(done => Client.GetPM(1, "FR", "", done)).Ret!["list"]!);
        world.Ask(done => Client.GetPMHist(1, 1000, "", "", done));
        var past = Client.GetTempRankDataHist(1, "", "")!;
        Assert.Equal([90, 50, 40], past.rankList!.Select(row => row.ceng));
        Assert.Equal((2, "x"), (past.myRank.pm, past.myRank.ext1));
    }

    [Fact]
    public void The_services_that_the_test_panel_does_not_reach_are_answered_too()
    {
        using var world = server.LogIn("ann");
        Client.GameInit();

        Assert.False(world.Ask<Network.GameInitState>(Client.GetGameInitState).needUpdate);
        Assert.Equal((true, 0), world.Ask<(bool, int)>(done => Client.CheckVersion(1, (isok, found) => done((isok, found)))));
        Assert.True(world.Ask(Client.GetLevelConfig).IsOk);
        Assert.Equal(5, world.Ask(done => Client.GetLevelConfig("a", 3, 5, 0, done)).Ret!["list"]!.Count());
        Assert.True(world.Ask(done => Client.Feedback("id", "100% fun & games", done)).IsOk);
        Assert.True(world.Ask(done => Client.UploadLog([new() { action = "tap" }], done)).IsOk);
        Assert.True(world.Ask(done => Client.NewPayOrder(new(), done)).IsOk);
        // The second order equals the first in every field, which makes the server treat it as a
        // repeat.
        Assert.Equal(ErrorCode.Resubmit, world.Ask(done => Client.NewPayOrder(new(), done)).Error);
        Assert.Equal(ErrorCode.NotExist, world.Ask(done => Client.LibaoCard("NOPE", done)).Error);
        world.Ask(done => Client.SaveLevel("7", "a=b&c", null, done));
        Assert.Equal("a=b&c", (string?)world.Ask(done => Client.LoadLevel("7", done)).Ret!["ldata"]);

        // Logging is enough to send the error; no client call is made for it. Escaped for a URL,
        // each of these characters takes nine, so the text would grow to 45,000.
        Log.Error("A long story: " + new string('熊', 5000));
        world.TakeErrors();
        world.Await(() => server.Lines.Any(line => line.Contains("Error: A long story")));
    }
}
