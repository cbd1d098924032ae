namespace Zandu.Game;

/// <summary>The token packs and the way to VIP. The restore button has no action.</summary>
public sealed class UIShop : MenuScreen
{
    public required Button btnHome, btnReturn, btnVip;
    public required Text txtBrainpower, txtTitle, txtVIP, txtRestore;
    public required Node trsItemBrainGrid;
    public required ItemBrainCoin itemBrainCoin;

    private readonly List<ItemBrainCoin> itemBrainCoins = [];

    public void OnPlayerDataChange()
    {
        txtBrainpower.Value = Wallet.BalanceText;
        btnVip.Interactable = !Record.isVip;
    }

    protected override void OnCreateUI()
    {
        foreach (var (_, row) in PricingTable.list.Where(row => row.Key > PricingTable.VipId))
        {
            var item = itemBrainCoins.Count == 0 ? itemBrainCoin : itemBrainCoin.Node.Copy(trsItemBrainGrid).Get<ItemBrainCoin>();
            item.SetData(row);
            itemBrainCoins.Add(item);
        }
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
