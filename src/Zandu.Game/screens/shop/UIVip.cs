/*
 * Offers the VIP row of the price table and hands its purchase to Purchase with BecomeVip as the
 * extra reward. BecomeVip is static and looks the dialog up by name, so it needs no live instance.
 */
namespace Zandu.Game;

/// <summary>Sells VIP. It is destroyed on closing, and a payment that arrives after that is still honoured.</summary>
public sealed class UIVip : MenuScreen
{
    public required Text txtTitle, txtBecomeVip, txtPrice;
    public required Button btnClose, btnBuy;

    private static Class_PricingTable classPricingTable => PricingTable.list[PricingTable.VipId];

    protected override void OnStart()
    {
        OnPress(btnClose, Remove);
        OnPress(btnBuy, () => Purchase.Place(classPricingTable, BecomeVip));
    }

    protected override void OnOpenUI()
    {
        txtBecomeVip.Value = Say(TextKey.BecomeVip);
        txtPrice.Value = $"${classPricingTable.Price}";
    }

    private static void Remove() => Manager.DestroyUI(UIName.UIVip);

    private static void BecomeVip()
    {
        // Purchase.Grant calls this before Wallet.Commit, so the flag is set by then.
        Record.isVip = true;
        KorvatApp.ClearBanner();
        // The pattern also fails on null, which covers a dialog already destroyed.
        if (Manager.uis.GetValueOrDefault(UIName.UIVip) is { IsClosing: false } dialog)
            dialog.DoCloseUI(Remove);
    }
}
