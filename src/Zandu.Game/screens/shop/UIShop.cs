/*
 * Lists the token packs of the price table and leads on to the VIP dialog. The pack buttons are
 * built once, in OnCreateUI, and each handles its own purchase through ItemBrainCoin. The balance
 * and the VIP button are refreshed at each opening and again on OnPlayerDataChange, so a purchase
 * made while the shop is open can show up.
 */
namespace Zandu.Game;

/// <summary>The token packs and the way to VIP. The restore button has no action.</summary>
public sealed class UIShop : MenuScreen
{
    public required Button btnHome, btnReturn, btnVip, btnRestore;
    public required Text txtBrainpower, txtTitle, txtVIP, txtRestore;
    public required Node trsGrid, trsVip, trsItemBrainGrid;
    public required ItemBrainCoin itemBrainCoin;

    /// <summary>The model first, then its copies.</summary>
    private readonly List<ItemBrainCoin> itemBrainCoins = [];

    public void OnPlayerDataChange()
    {
        txtBrainpower.Value = Wallet.BalanceText;
        btnVip.Interactable = !Record.isVip;
    }

    protected override void OnCreateUI()
    {
        foreach (var pack in PricingTable.list.Values.Where(row => row.Id > PricingTable.VipId))
        {
            // The first pack fills the model itself and each later one a copy, so three packs need
            // two copies. SetData follows at once, since a copy is made from an item already
            // filled.
            var item = itemBrainCoins.Count == 0 ? itemBrainCoin : itemBrainCoin.Node.Copy(trsItemBrainGrid).Get<ItemBrainCoin>();
            item.SetData(pack);
            itemBrainCoins.Add(item);
        }
    }

    protected override void OnStart()
    {
        Listen(EventName.OnPlayerDataChange, OnPlayerDataChange);
        OnPress(btnHome, () => DoCloseUI(Manager.GoHome));
        OnPress(btnReturn, Close);
        OnPress(btnVip, () => OpenPopUp(UIName.UIVip));
        btnRestore.Node.SetActive(true);
    }

    protected override void OnOpenUI()
    {
        OnPlayerDataChange();
        txtTitle.Value = Say(TextKey.Shop);
        txtVIP.Value = PricingTable.list[PricingTable.VipId].Name;
        txtRestore.Value = Say(TextKey.Restore);
        KorvatApp.CustomEvent(SDKCustomEventName.OpenShopBuyBrainCoin, DataManager.Instance.GetVer());
    }
}
