/*
 * Redeems gift codes and registers pay orders, turning the server's numeric codes into errors that
 * a caller can tell apart. Both requests go through Send with a check that passes the answer on,
 * replaces it with an error, or returns null for a code it has no words for.
 */
namespace KorvatFW;

// Gift codes and pay orders.
public sealed partial class Network
{
    /// <summary>
    /// Redeems a gift code. The answer must echo this request's "cid", so that an old answer cannot be played back.
    /// </summary>
    public void LibaoCard(string card_code, AnswerCallback? callback)
    {
        // Read once and kept, because the answer is compared with the very value that was sent.
        // With 1700 sent, code 1 with cid 1700 passes, while code 1 with cid 1699 becomes a Fail
        // error.
        var cid = GetCurTime();
        Send(new(Config.card_use, retry: 5)
        {
            ["scode"] = userdata.scode,
            ["userid"] = userdata.uid,
            ["mac"] = userdata.username,
            ["code"] = card_code,
            ["pid"] = PlatformNumber,
            ["cid"] = cid,
            LostText = Unstable,
        }, callback, answer => answer.Code() switch
        {
            1 => answer.Text("cid") == $"{cid}" ? answer : Outcome.Error(ErrorCode.Fail, "重复请求"),
            -2 => Outcome.Error(ErrorCode.Ban, "礼包码已使用或限制使用"),
            -4 => Outcome.Error(ErrorCode.NotExist, "礼包码不存在"),
            _ => null,
        });
    }

    /// <summary>
    /// The whole order travels in the one field "ext", as the text that Order.ToString builds. Code
    /// -1 gets an error code of its own, Resubmit, because the remedy is a new order number.
    /// </summary>
    public void NewPayOrder(Order order, AnswerCallback? callback) => Send(new(Config.addorder, retry: 15)
    {
        ["ext"] = order.ToString(),
        ["pkg"] = Package,
        ["ver"] = AppVersion,
        ["pid"] = PlatformName,
        LostText = Unstable,
    }, callback, answer => answer.Code() switch
    {
        1 => answer,
        -1 => Outcome.Error(ErrorCode.Resubmit, "重复提交订单  请重新生成订单号再试"),
        _ => null,
    });

    public sealed class Order
    {
        public string sdk = SdkVersion;
        public string scode = "scode";
        public string username = "username";
        public long setup;
        public string channel = "channel";
        public string version = "1.0.0";
        public string order = "订单号";
        public string openid = "";
        public string libaoid = "0";
        public string proid = "";

        /// <summary>
        /// A value's place is its only label, so adding, moving or dropping one changes the meaning
        /// of those after it, and no value may hold "||" itself. An untouched order ends in
        /// "订单号||||0||", since openid and proid are empty.
        /// </summary>
        public override string ToString() =>
            string.Join("||", sdk, scode, username, setup, channel, version, order, openid, libaoid, proid);
    }
}
