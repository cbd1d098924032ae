/*
 * Covers buying token packs and VIP, and leaving the shop. The VIP test attaches SlowHost, so the
 * order stays open until the test answers it through onPayed; the pack test answers the store's
 * dialog with its buttons. Results are read from disk, because a purchase must be saved at once.
 */
namespace Zandu.Tests;

public class ShopTests
{
    [Theory]
    [InlineData(0, "btnConfirm", 250)]
    [InlineData(3, "btnConfirm", 2500)]
    [InlineData(1, "btnCancel", 0)]
    public void A_pack_bought_before_any_stage_is_saved_at_once_and_shows_in_the_settings(int pack, string answer, int tokens)
    {
        using var game = TestGame.AtHome();
        game.Press("btnSetting", "btnAddBrainPower");

        // The packs have buttons of the same name, so the button is looked up beneath the chosen
        // pack, counted from 0.
        game.Tap(game.Find("trsItemBrainGrid").Children[pack].Find("btnBuy"));
        game.Wait(0.5f);
        game.Press(answer, "UIShop/BG/Top/btnReturn");

        Assert.Equal(tokens, game.OnDisk().brainPower);
        Assert.Equal($"{tokens}", game.Label("btnAddBrainPower/txtBrainPower"));
    }

    /// <summary>
    /// Only the exact product id grants VIP: a difference in case or another number is turned down.
    /// </summary>
    [Theory]
    [InlineData("com.and.zandu2.iap0", true)]
    [InlineData("com.and.zandu2.IAP0", false)]
    [InlineData("com.and.zandu2.iap1", false)]
    public void Vip_is_granted_for_the_very_product_ordered_even_after_its_dialog_was_closed(string paidFor, bool granted)
    {
        using var game = TestGame.AtStage(1);
        var host = SlowHost.Attach(game);
        // The dialog is closed while the order is still unanswered, so the grant cannot depend on
        // it being open.
        game.Press("btnBrainpower", "btnVip", "UIVip/BG/btnBuy", "UIVip/BG/btnClose");

        Assert.Single(host.Orders).onPayed("order", paidFor);
        game.Step(2);

        Assert.Equal((granted, granted ? 100 : 0), (game.OnDisk().isVip, game.OnDisk().brainPower));
        Assert.Equal(!granted, game.Find("btnVip").Get<Button>().Interactable);
        // VIP removes the banner; a rejected answer leaves it in place.
        Assert.Equal(!granted, game.Find("Host").TryFind("Banner") is not null);
    }

    [Fact]
    public void The_shops_home_button_leaves_nothing_behind_to_cover_the_next_stage()
    {
        using var game = TestGame.AtStage(1);
        game.Win();

        game.Press("UILevelPass/btnBrainpower", "UIShop/BG/Top/btnHome");
        Assert.Equal([UIName.UIHome], game.PopUps());
        Assert.Null(game.Manager.CurrentLevel);
        Assert.False(game.Shows(UIName.UIMain));

        // Winning stage 1 unlocked stage 2, so it can be picked here, and nothing from the shop
        // may cover it.
        game.Press("btnStart");
        game.PickStage(2);
        game.AssertPlaying(stage: 2);
    }
}
