namespace Zandu.Game;

/// <summary>Buying a row of the price table. The goods are granted only when the store reports that very product paid.</summary>
public static class Purchase
{
    /// <param name="onPaid">What the product gives besides its tokens; saved with them.</param>
    public static void Place(Class_PricingTable product, Action? onPaid = null)
    {
        var order = new Order
        {
            productId = product.itemAndID,
            user = DataManager.Record.UserName,
            devOrderCode = KorvatApp.GenerateOrderNo(),
        };
        KorvatApp.Pay(order, new OnPayListener(
            (_, productId) =>
            {
                Log.Info($"Paid for {productId}; ordered {order.productId}");
                if (productId == order.productId)
                    EventManager.Dispatch(() => Grant(product, onPaid));
            },
            (code, message) => Log.Info($"The purchase of {order.productId} failed: {code} {message}")));
    }

    private static void Grant(Class_PricingTable product, Action? onPaid)
    {
        DataManager.Record.brainPower += product.Rewards;
        onPaid?.Invoke();
        Wallet.Commit();
        UIManager.Instance.ShowTips(UniversalTool.GetLanguageStr(TextKey.TopUpDone), 1);
    }
}
