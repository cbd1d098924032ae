using Newtonsoft.Json;

namespace Zandu.Host;

public sealed partial class DesktopHost
{
    private const int Cancelled = -2;

    public bool CanPay() => true;

    public void Pay(string order, OnPayListener listener)
    {
        var wanted = JsonConvert.DeserializeObject<Order>(order)!;
        var dialog = Show("TestStore").Get<StoreDialog>();
        dialog.Answered += confirmed => callbacks.Run(confirmed
            ? () => listener.onPayed(wanted.devOrderCode, wanted.productId)
            : () => listener.onError(Cancelled, "cancelled"));
    }

    public void GGAppReview() => Show("ThankYou");
}
