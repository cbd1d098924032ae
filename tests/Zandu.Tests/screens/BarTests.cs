/*
 * Plays the controls around a running stage: the hint, the skip, the token dialog and the token
 * bubble. A test opens a stage with a prepared record, presses controls through the ScreenSteps
 * helpers, and then compares the record in memory, its copy on disk and what the screen shows. The
 * prices behind the numbers are 50 tokens for a hint, 25 for a VIP, and 100 for a skip.
 */
namespace Zandu.Tests;

public class BarTests
{
    [Theory]
    [InlineData(false, 50, 0)]
    [InlineData(true, 30, 5)]
    public void A_hint_is_paid_for_and_saved_at_once(bool vip, int tokens, int left)
    {
        using var game = TestGame.AtStage(2, record => (record.isVip, record.brainPower) = (vip, tokens));

        game.Press("btnTips");

        Assert.True(game.Level.hint!.IsShown);
        // Reading the file and not the record in memory proves that the press itself saved the
        // charge.
        Assert.Equal(left, game.OnDisk().brainPower);
        Assert.True(game.Find("imgTipsAd").IsShown);
    }

    [Fact]
    public void A_level_without_a_hint_charges_nothing_for_one()
    {
        // The first press costs nothing on stage 1; the skip then takes 100 and opens stage 2,
        // where the same button charges 50, so 150 ends at 0.
        using var game = TestGame.AtStage(1, record => record.brainPower = 150);

        game.Press("btnTips");
        Assert.Equal(150, game.Record.brainPower);
        Assert.Empty(game.PopUps());

        game.Press("Bottom/btnSkip", "btnTips");
        Assert.Equal(0, game.Record.brainPower);
    }

    [Fact]
    public void Skipping_the_furthest_stage_passes_it()
    {
        using var game = TestGame.AtStage(1, record => record.brainPower = 120);

        game.Press("Bottom/btnSkip");

        game.AssertPlaying(stage: 2);
        var saved = game.OnDisk();
        Assert.Equal((20, 1, 2), (saved.brainPower, saved.PassHightestZanduLevel, saved.UnlockHightestZanduLevel));
        Assert.Equal(
            ["CUSTOM Skip-level01L1 F-0", "LEVEL 1 PASS", "LEVEL L1 PASS"],
            game.Events.Where(line => line.Contains("Skip") || line.EndsWith("PASS")));
    }

    /// <summary>
    /// Both rows start one token short. The ad adds 50, the test adds 1000 and one payment follows:
    /// 49 + 1050 - 50 and 99 + 1050 - 100 both give 1049.
    /// </summary>
    [Theory]
    [InlineData(2, "Bottom/btnTips", "UIViewTips", "btnViewTips", 49)]
    [InlineData(1, "Bottom/btnSkip", "UISKip", "btnSkip", 99)]
    public void A_player_short_of_tokens_earns_them_and_pays_once_however_often_they_press(
        int stage, string help, string dialog, string pay, int tokens)
    {
        using var game = TestGame.AtStage(stage, record => record.brainPower = tokens);
        game.Press(help);
        var button = game.Find($"{dialog}/BG/{pay}");
        Assert.False(button.IsShown);
        game.WatchAd($"{dialog}/BG/btnAd");
        Assert.Equal("Congrats! you got 50 tokens", game.Label("tipBg/txtTips"));
        // The extra tokens make a second charge affordable, so it would show in the balance
        // instead of being refused.
        game.Record.brainPower += 1000;

        game.Tap(button);
        game.Tap(button);
        game.Wait(1);

        Assert.Equal(1049, game.OnDisk().brainPower);
        game.AssertPlaying(stage: 2);
    }

    [Fact]
    public void An_ad_that_is_not_ready_says_so_above_the_dialog_and_grants_nothing()
    {
        using var game = TestGame.AtStage(1, options: new() { NoAds = true });

        game.Press("btnToken", "UIToken/BG/btnAd");
        Assert.Equal("Failed, the ad is not finished", game.Label("tipBg/txtTips"));
        game.Press("UIToken/BG/btnShop");

        // A tip covered by the newly opened shop would still count as shown, so a pixel of the
        // drawn picture is checked instead.
        Assert.Equal(SkiaSharp.SKColors.Black, game.ColourAt(game.Find("tipBg").Position + new Vector2(0, 55)));
        game.Wait(2);
        Assert.False(game.Shows(UIName.UITips));
        Assert.Equal(0, game.Record.brainPower);
        Assert.True(game.IsMusicOn());
    }

    [Fact]
    public void The_hint_button_pulses_after_ten_seconds_without_allocating_until_it_is_used()
    {
        using var game = TestGame.AtStage(2, record => record.brainPower = 50);
        var button = game.Find("btnTips");
        game.Wait(9.5f);
        Assert.Equal(Vector2.One, button.Scale);
        game.Wait(3);

        var (smallest, largest, allocated) = (1f, 1f, GC.GetAllocatedBytesForCurrentThread());
        for (var frame = 0; frame < 120; frame++)
        {
            game.World.Step();
            (smallest, largest) = (Math.Min(smallest, button.Scale.X), Math.Max(largest, button.Scale.X));
        }

        // Read before the other assertions, whose own allocations would count. The loop handles
        // only value types, so a difference comes from the game's frames.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(0.9, smallest, 2);
        Assert.Equal(1.1, largest, 2);
        game.Press("btnTips");
        Assert.Equal(Vector2.One, button.Scale);
    }

    [Fact]
    public void The_token_bubble_gives_what_it_offers_and_goes()
    {
        using var game = TestGame.AtStage(1);
        game.Step();
        EventManager.DispatchEvent(EventName.ShowAddBrainTips);
        // Read before the ad, because the bubble is hidden afterwards. The offer equals the whole
        // balance only because the player starts with no tokens.
        var offer = game.Label("txtAddBrain");

        game.WatchAd("btnAddBrain");

        Assert.Equal(offer, $"+{game.OnDisk().brainPower}");
        Assert.False(game.Find("btnAddBrain").IsShown);
    }

    [Fact]
    public void Buttons_for_screens_that_the_game_lacks_do_nothing()
    {
        using var game = TestGame.AtStage(1);
        game.Step();
        game.Manager.curMode = GameMode.Special;
        game.Find("btnGrandPrize").SetActive(true);

        game.Press("btnStageChoose", "btnGrandPrize");

        game.AssertPlaying(stage: 1);
    }
}
