/*
 * Checks the desktop host against a running world: attribution, login, events, ads, the test store
 * and the features it has no means to provide. A test calls KorvatApp, whose listeners write what
 * they are told into the shared queue, then steps the world and compares the queue in order.
 * Listeners run on a thread other than the test's, so HostedWorld waits for the host to be idle
 * after a frame; reading the queue before a step could miss answers.
 */
using System.Collections.Concurrent;
using Zandu.Host;

namespace Zandu.Tests;

public sealed class DesktopHostTests
{
    /// <summary>
    /// Concurrent because the host's thread adds to it while the test's thread reads it.
    /// </summary>
    private readonly ConcurrentQueue<string> heard = new();

    [Fact]
    public void An_install_keeps_its_id_and_tells_where_it_came_from()
    {
        // The first world keeps its folder so that the second can open on it; the id has to
        // survive in there.
        string folder;
        using (var first = new HostedWorld { KeepsFolder = true })
        {
            folder = first.Folder;
            AskForAttribution(first);
        }

        using (var second = new HostedWorld(new() { AdNetwork = "Some Network" }, folder))
        {
            AskForAttribution(second);
            // Comes after the second attribution has been stepped through, so the queue order is
            // fixed: two attributions, then the login as "id 1".
            KorvatApp.GuestLogin(new((code, uid) => heard.Enqueue($"{uid} {code}"), null));
            second.Step();
        }

        // This world gets no folder from the others, so its id must be a new one.
        using var other = new HostedWorld();
        AskForAttribution(other);

        // An entry reads "id isOrganic network", so the text before the first space is the id. The
        // network name may hold spaces itself, hence only the first part is taken.
        var id = heard.First().Split(' ')[0];
        Assert.Equal([$"{id} True Organic", $"{id} False Some Network", $"{id} 1"], heard.Take(3));
        Assert.DoesNotContain(id, heard.Last());
    }

    [Fact]
    public void A_listener_that_throws_does_not_end_the_hosts_own_thread()
    {
        using var world = new HostedWorld();
        var mainThread = Thread.CurrentThread;

        // The first listener throws on the host's thread. The second login can be answered only if
        // that thread outlived the exception, and its event records that it ran off the main
        // thread.
        KorvatApp.GuestLogin(new((_, _) => throw new InvalidOperationException("oops"), null));
        world.Step();
        KorvatApp.GuestLogin(new((_, _) => KorvatApp.CustomEvent("onMain", $"{Thread.CurrentThread == mainThread}"), null));
        world.Step();

        Assert.Contains("oops", Assert.Single(world.TakeErrors()).Message);
        Assert.Equal(["CUSTOM\tonMain\tFalse"], File.ReadAllLines(world.Host.EventsPath));
    }

    [Fact]
    public void Typed_feedback_cannot_forge_an_event()
    {
        using var world = new HostedWorld();

        KorvatApp.CustomEvent("Feedback", "fun\r\nLEVEL\t100\tPASS");

        // An event is one line of tab-separated fields, here CUSTOM, Feedback and the text. The
        // line break and both tabs in the text must therefore not reach the file as they are, or
        // there would be a second line or more than three fields.
        Assert.Equal(3, Assert.Single(File.ReadAllLines(world.Host.EventsPath)).Split('\t').Length);
    }

    /// <summary>
    /// The waits end 0.1 seconds before and after the ad's time: for 3 seconds, the game is covered
    /// at 2.9 and free again at 3.1. An open ad takes no listener, so it has no answer to count.
    /// </summary>
    [Theory]
    [InlineData("open", 1.5f, 0)]
    [InlineData("interstitial", 3, 1)]
    [InlineData("rewarded", 3, 1)]
    public void An_ad_covers_the_game_for_its_time_and_then_answers(string kind, float seconds, int answers)
    {
        using var world = new HostedWorld();
        var game = world.Build("{ size: [300, 300], Block: { takesPointer: true } }");

        RequestAd(kind);
        world.Wait(seconds - 0.1f);
        Assert.False(world.CanTap(game));
        Assert.Empty(heard);

        world.Wait(0.2f);
        Assert.True(world.CanTap(game));
        Assert.Equal(answers, heard.Count);
    }

    [Fact]
    public void An_interstitial_that_is_closed_early_answers_once()
    {
        using var world = new HostedWorld();
        RequestAd("interstitial");

        world.Tap("btnCloseAd");
        Assert.Single(heard);

        // Four seconds outlast the 3 that the ad would have run, so a timer left behind by the
        // early close would show up as a second answer.
        world.Wait(4);
        Assert.Single(heard);
    }

    [Fact]
    public void Without_ads_none_is_ready_or_shown()
    {
        using var world = new HostedWorld(new() { NoAds = true });

        foreach (var kind in new[] { "open", "interstitial", "rewarded", "banner" })
            RequestAd(kind);

        Assert.False(KorvatApp.RewardAdIsReady("k") || KorvatApp.InterstitialIsReady("k"));
        Assert.Empty(world.Find("Host").Children);
        world.Wait(4);
        Assert.Empty(heard);
    }

    [Fact]
    public void The_one_banner_keeps_to_the_top_strip_until_it_is_cleared()
    {
        using var world = new HostedWorld();

        RequestAd("banner");
        RequestAd("banner");
        // A single child shows that the second request added no second banner. The lower edge must
        // lie between 810 and 960, within the top 150 units.
        Assert.InRange(Assert.Single(world.Find("Host").Children).WorldRect.Min.Y, 960 - 150, 960);

        KorvatApp.ClearBanner();
        world.Step();
        Assert.Empty(world.Find("Host").Children);
    }

    [Theory]
    [InlineData("btnConfirm", "paid order7 com.and.zandu2.iap2")]
    [InlineData("btnCancel", "error cancelled")]
    public void The_test_store_names_the_product_and_pays_only_when_confirmed(string button, string answer)
    {
        // The order code given to Buy must come back with the product, which ties the payment to
        // its order.
        using var world = new HostedWorld();

        Buy("com.and.zandu2.iap2");
        Assert.Equal("Token × 500", world.Find("txtProduct").Get<Text>().Value);
        Assert.Equal("$2.99", world.Find("txtPrice").Get<Text>().Value);
        world.Tap(button);

        Assert.Equal([answer], heard);
        Assert.Empty(world.Find("Host").Children);
    }

    [Theory]
    [InlineData(Language.DE, "com.and.zandu2.iap0")]
    [InlineData(Language.ES, "com.and.zandu2.iap0")]
    [InlineData(Language.RU, "com.and.zandu2.iap4")]
    public void The_test_store_gives_a_product_one_line_beside_its_price(Language language, string product)
    {
        using var world = new HostedWorld();
        // Set before buying, so that the card is built in this language.
        DataManager.Record.curLanguage = (int)language;

        Buy(product);
        world.Step();

        // A long product name could wrap or push against the price, so the name must stay on one
        // line while the price still fits its own box.
        Assert.Single(world.Find("txtProduct").Get<Text>().Layout.LineTexts);
        Assert.True(world.Find("txtPrice").Get<Text>().Fits);
    }

    [Fact]
    public void What_the_desktop_cannot_do_is_never_answered_with_a_success()
    {
        using var world = new HostedWorld();

        // An unknown product fails with a message, while the other three calls answer with false,
        // an empty list and zero. A caller thus gets a reply instead of waiting for one, in the
        // order of the calls.
        Buy("not.in.the.table");
        KorvatApp.Cashout(new(), 1, 1, 1, 1.5, new(isok => heard.Enqueue($"cashed {isok}")));
        KorvatApp.GetGoldCashOut(new(list => heard.Enqueue($"{list.Count} options")));
        KorvatApp.GetOfferwall(OfferWallType.Tapjoy, new(credits => heard.Enqueue($"{credits} credits")));
        world.Step();

        Assert.Equal(["error no such product", "cashed False", "0 options", "0 credits"], heard);
    }

    [Fact]
    public void Every_card_can_be_read_in_every_language()
    {
        using var world = new HostedWorld();
        // Puts all the cards up together, so that one pass over the tree per language checks the
        // text of each.
        foreach (var kind in new[] { "open", "interstitial", "rewarded", "banner" })
            RequestAd(kind);
        Buy("com.and.zandu2.iap0");
        KorvatApp.AppReview();
        var titles = new HashSet<string>();

        foreach (var language in Enum.GetValues<Language>())
        {
            DataManager.Record.curLanguage = (int)language;
            // Changing the record alone tells no one; the event makes the cards already on screen
            // take the new language.
            EventManager.DispatchEvent(EventName.OnLanguageChange);
            titles.Add(world.Find("txtTip").Get<Text>().Value);
            Assert.All(world.World.Root.All<Text>(), text => Assert.True(text is { Fits: true, HasMissingGlyphs: false }, text.Value));
        }

        // Thirteen different titles prove that the text really changed. Without this, cards stuck
        // in one language would pass the checks for fit and glyphs.
        Assert.Equal(13, titles.Count);
    }

    private void AskForAttribution(HostedWorld world)
    {
        KorvatApp.GetInitState(new((id, isOrganic, network, _) => heard.Enqueue($"{id} {isOrganic} {network}")));
        world.Step();
    }

    /// <summary>
    /// Both outcomes write to the queue, so a purchase that fails where it should succeed shows up
    /// in the comparison.
    /// </summary>
    private void Buy(string product) => KorvatApp.Pay(
        new() { productId = product, devOrderCode = "order7" },
        new((code, id) => heard.Enqueue($"paid {code} {id}"), (_, message) => heard.Enqueue($"error {message}")));

    private void RequestAd(string kind)
    {
        switch (kind)
        {
            case "open": KorvatApp.ShowOpenAd(); break;
            case "interstitial": KorvatApp.ShowInterstitialAd("k", new(() => heard.Enqueue("closed"))); break;
            case "rewarded": KorvatApp.ShowRewardVideoAd("k", new(_ => heard.Enqueue("reward"))); break;
            case "banner": KorvatApp.CreateBanner(320, 50, false, 0, 0); break;
        }
    }

    /// <summary>The host without the game.</summary>
    private sealed class HostedWorld : TestWorld
    {
        /// <summary>
        /// The base constructor runs first, so the world is there when the host attaches to it.
        /// </summary>
        public HostedWorld(HostOptions? options = null, string? folder = null) : base(folder: folder) =>
            Host = DesktopHost.Attach(options);

        public DesktopHost Host { get; }

        /// <summary>
        /// Lets the host's thread finish what the frame started, so that a test may read answers
        /// right after a step.
        /// </summary>
        protected override void AfterFrame() => Host.WaitUntilIdle();
    }
}
