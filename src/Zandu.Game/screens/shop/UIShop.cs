namespace Zandu.Game;

/// <summary>The token packs and the way to VIP. The restore button has no action.</summary>
public sealed class UIShop : MenuScreen
{
    public required Button btnHome, btnReturn, btnVip;
    public required Text txtBrainpower, txtTitle, txtVIP, txtRestore;
    public required Node trsItemBrainGrid;
    public required ItemBrainCoin itemBrainCoin;

    public void OnPlayerDataChange()
    {
        txtBrainpower.Value = Wallet.BalanceText;
        btnVip.Interactable = !Record.isVip;
    }

    protected override void OnCreateUI()
    {
        foreach (var (i, pack) in PricingTable.list.Values.Where(row => row.Id > PricingTable.VipId).Index())
            (i == 0 ? itemBrainCoin : itemBrainCoin.Node.Copy(trsItemBrainGrid).Get<ItemBrainCoin>()).SetData(pack);
    }

    protected override void OnStart()
    {
        Listen(EventName.OnPlayerDataChange, OnPlayerDataChange);
        OnPress(btnHome, () => DoCloseUI(Manager.GoHome));
        OnPress(btnReturn, Close);
        OnPress(btnVip, () => OpenPopUp(UIName.UIVip));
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
