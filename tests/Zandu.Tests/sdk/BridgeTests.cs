/*
 * Tests the bridge between the game and its native host in both directions. Outgoing requests end
 * up as text lines in calls, through the recording host; incoming answers are fed to the
 * listeners' static or instance methods as the platform would do. The remaining tests cover the
 * settings, the app id and the country. xUnit creates a new instance for each test, so each has
 * its own world and call list.
 */
namespace Zandu.Tests;

public sealed class BridgeTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order of declaration, so the world exists before the recording
    /// host is attached.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly List<string> calls = RecordingHost.Attach();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Requests_reach_the_host_in_its_own_terms()
    {
        KorvatApp.LevelEnter("5", isfirst: true);
        KorvatApp.LevelEnter("L12", isfirst: false);
        KorvatApp.LevelPass("7", 3);
        KorvatApp.CustomEvent(SDKCustomEventName.OpenGame, "1");
        KorvatApp.ShowInterstitialSafeAd("k", new(null));
        KorvatApp.Pay(new() { productId = "p", devOrderCode = "c", user = "u" }, new(null, null));
        // This request adds no line to calls: eight requests are made, but seven lines are
        // expected.
        KorvatApp.GetPurchased("p", new(null));
        KorvatApp.PostCashOut("a", "n", "e", CashoutType.Paypal, 1.5);

        // The last number of an ENTER event is the isfirst flag, and Pay sends the fields left
        // unset as empty strings.
        Assert.Equal(
        [
            "Event(LEVEL, 5|0|1, ENTER)",
            "Event(LEVEL, L12|0|0, ENTER)",
            "Event(LEVEL, 7|3, PASS)",
            "Event(CUSTOM, OpenGame, 1)",
            "ShowInterstitialAd(k, True, listener)",
            """Pay({"productId":"p","devOrderCode":"c","serverName":"","user":"u","devParams":""}, listener)""",
            "PostCashOut(a, n, e, 1, 1.5)",
        ], calls);
    }

    [Fact]
    public void Keys_and_the_user_id_reach_their_receivers_but_not_the_log()
    {
        string? heard = null;
        KorvatSettings.AndAppkey = "secret-from-settings";
        // No key is passed here, so the one from the settings must be used.
        KorvatApp.InitByIS(new(), new(null));
        KorvatApp.InitByMAX(new("secret1", "secret2", "secret3", "secret4", "unit", "unit", "secret5", "secret6"), new(null));
        // The constructor registers the listener, so the object itself need not be kept for the
        // static onIosResult to find it.
        _ = new OnLoginListener((_, uid) => heard = uid, null);
        OnLoginListener.onIosResult(1, "secret-uid");

        Assert.Contains("\"appkey\":\"secret-from-settings\"", calls[0]);
        Assert.Contains("\"adjust_token\":\"secret1\"", calls[1]);
        Assert.Equal("secret-uid", heard);
        Assert.Contains(world.LogLines, line => line.StartsWith("KorvatApp_Init: {\"adjust_token\":\"***\""));
        // The made-up keys and the user id all contain the word secret, so one search covers them.
        Assert.DoesNotContain(world.LogLines, line => line.Contains("secret"));
        Assert.Contains("GetInitState", Assert.Single(world.TakeErrors()).Message);
    }

    /// <summary>
    /// A negative code is not an error in itself: -2 goes to the error handler, while -1 counts as
    /// paid.
    /// </summary>
    [Theory]
    [InlineData("-2", "error -2 p")]
    [InlineData("-1", "paid -1 p")]
    public void A_native_payment_answer_goes_to_the_latest_listener(string orderCode, string expected)
    {
        var heard = new List<string>();
        // With no listener registered yet, the answer is dropped and only logged.
        OnPayListener.onIosResult(orderCode, "before anyone asked");
        // Creating the second listener replaces this one, so neither of its handlers may run.
        _ = new OnPayListener((_, _) => heard.Add("stale"), (_, _) => heard.Add("stale"));
        _ = new OnPayListener((code, id) => heard.Add($"paid {code} {id}"), (code, text) => heard.Add($"error {code} {text}"));

        OnPayListener.onIosResult(orderCode, "p");

        Assert.Equal([expected], heard);
        Assert.Contains(world.LogLines, line => line.Contains("before any request"));
    }

    /// <summary>
    /// An empty list is a valid answer and gives an empty text. Null means that the handler was not
    /// called, as for empty input, markup, an object or a list with a null entry.
    /// </summary>
    [Theory]
    [InlineData("[]", "")]
    [InlineData("""[{"abbr":"US","gold":5},{"abbr":"DE","gold":9}]""", "US5 DE9")]
    [InlineData("", null)]
    [InlineData("<html>", null)]
    [InlineData("{}", null)]
    [InlineData("[null]", null)]
    public void Only_a_list_of_cash_out_options_reaches_the_handler(string answer, string? expected)
    {
        string? heard = null;

        new GetGoldCashOutListener(list => heard = string.Join(' ', list.Select(option => option.abbr + option.gold))).onResult(answer);

        Assert.Equal(expected, heard);
        Assert.Equal(expected is null, world.LogLines.Any(line => line.Contains("not a list")));
    }

    /// <summary>
    /// Three assignments give one call: the value silent is stored without an announcement, the
    /// first new value is announced, and its repetition changes nothing.
    /// </summary>
    [Fact]
    public void Settings_announce_real_changes_unless_they_are_silent()
    {
        var changes = 0;
        KorvatSettings.RegisterChangeEventCallback(() => changes++);

        KorvatSettings.AndBanner = "silent";
        KorvatSettings.IOSBanner = "new";
        KorvatSettings.IOSBanner = "new";

        Assert.Equal((1, "silent"), (changes, KorvatSettings.AndBanner));
    }

    /// <summary>
    /// Entries are trimmed, so ' 42 ' gives 42. The entry 0 is returned but is not valid, and an
    /// index outside the list, such as 1 of one entry or -1, gives an empty id.
    /// </summary>
    [Theory]
    [InlineData("[' 0 ', ' 42 ']", 0, "0", false)]
    [InlineData("[' 0 ', ' 42 ']", 1, "42", true)]
    [InlineData("[42]", 1, "", false)]
    [InlineData("[42]", -1, "", false)]
    [InlineData("", 0, "", false)]
    public void The_app_id_is_the_selected_entry_if_there_is_one(string list, int index, string id, bool isValid)
    {
        KorvatSettings.AppIds = KorvatSettings.Parse("appIds: " + list)!.appIds;
        KorvatSettings.SelectedAndroidAppIndex = index;

        Assert.Equal((id, isValid), (KorvatSettings.AppId, KorvatSettings.IsValidAppId));
    }

    /// <summary>
    /// The country is the region part: an encoding such as .UTF-8 is cut off, a script such as Hant
    /// is passed over, and a locale without a region gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("en_US.UTF-8", "US")]
    [InlineData("zh-Hant-TW", "TW")]
    [InlineData("C", "")]
    public void The_country_comes_from_the_locale(string locale, string country)
    {
        // Stands in for the world of the field during this test and is disposed of before it.
        using var elsewhere = new TestWorld(platform => platform with { Facts = new() { Locale = locale } });

        Assert.Equal(country, KorvatApp.GetLocale());
    }
}
