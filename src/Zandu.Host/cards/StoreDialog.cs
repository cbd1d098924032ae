namespace Zandu.Host;

/// <summary>The test store: it names a product and its price, and charges nothing.</summary>
public sealed class StoreDialog : Component
{
    private const double TokenTextId = 4;

    public required Button btnConfirm, btnCancel;
    public required Text txtProduct, txtPrice;

    /// <summary>Raised once, with whether the player confirmed.</summary>
    public event Action<bool>? Answered;

    public void Offer(Class_PricingTable product)
    {
        txtProduct.Value = product.Id == PricingTable.VipId
            ? HostText.Lookup("vip")
            : $"{UniversalTool.GetLanguageStr(TokenTextId)} × {product.Rewards.ToText()}";
        txtPrice.Value = "$" + product.Price.ToText();
    }

    protected override void OnCreate()
    {
        btnConfirm.Clicked += () => Answer(true);
        btnCancel.Clicked += () => Answer(false);
    }

    private void Answer(bool confirmed)
    {
        if (!Node.IsActive)
            return;
        Node.SetActive(false);
        Node.Destroy();
        Answered?.Invoke(confirmed);
    }
}
