/*
 * Shows one row of the price table and, when pressed, places an order for it, provided the shop
 * above it takes presses.
 */
namespace Zandu.Game;

/// <summary>One token pack of the shop.</summary>
public sealed class ItemBrainCoin : Component
{
    public required Text txtNum, txtCost;
    public required Button btnBuy;
    public required Image imgPack;

    /// <summary>From the smallest pack to the largest.</summary>
    public required Sprite[] pictures;

    private Class_PricingTable classPricingTable = null!;

    public void SetData(Class_PricingTable row)
    {
        classPricingTable = row;
        txtNum.Value = $"X{row.Rewards}";
        txtCost.Value = $"${row.Price}";
        // Ids count up from the VIP row: VipId + 1 gives picture 0, and ids beyond the last
        // picture share it. An id not above VipId would give a negative index.
        imgPack.Sprite = pictures[Math.Min((int)(row.Id - PricingTable.VipId), pictures.Length) - 1];
    }

    protected override void OnStart() => btnBuy.Clicked += () =>
    {
        if (Node.TryGetAbove<UIShop>()!.TakesPresses)
            Purchase.Place(classPricingTable);
    };
}
