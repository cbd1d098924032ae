/*
 * Stands in for the store: an order's JSON is matched to a row of the pricing table, offered in a
 * dialog, and answered through the callback thread.
 */
using Newtonsoft.Json;

namespace Zandu.Host;

public sealed partial class DesktopHost
{
    private const int Cancelled = -2, UnknownProduct = -3;

    public bool CanPay() => true;

    public void Pay(string order, OnPayListener listener)
    {
        var wanted = JsonConvert.DeserializeObject<Order>(order)!;
        // The order's productId is compared with itemAndID, not with the row's Id. Without a match
        // no dialog opens and the listener gets -3.
        if (PricingTable.list.Values.FirstOrDefault(row => row.itemAndID == wanted.productId) is not { } product)
        {
            callbacks.Run(() => listener.onError(UnknownProduct, "no such product"));
            return;
        }

        var dialog = Show("TestStore").Get<StoreDialog>();
        dialog.Offer(product);
        // The lambda runs on the main loop when a button is clicked, and only queues the listener,
        // as CallbackThread.Run requires.
        dialog.Answered += confirmed => callbacks.Run(confirmed
            ? () => listener.onPayed(wanted.devOrderCode, wanted.productId)
            : () => listener.onError(Cancelled, "cancelled"));
    }

    public void GGAppReview() => Show("ThankYou");
}
