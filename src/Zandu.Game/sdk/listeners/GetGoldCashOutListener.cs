/*
 * Turns the host's JSON array of cash-out options into a typed list and hands it to the caller's
 * handler; a native iOS answer takes the same path through the listener made last.
 */
using Newtonsoft.Json;

namespace KorvatSDK;

/// <summary>The cash-out options on offer.</summary>
public sealed class GetGoldCashOutListener(GetGoldCashOutListener.ResultDelegate? rd)
    : RememberedListener<GetGoldCashOutListener>("OnGetGoldCashOutListener")
{
    public delegate void ResultDelegate(List<CashOutData> list);
    public delegate void delKorvatGoldCashOut(string result);

    public event ResultDelegate? rd = rd;

    /// <param name="result">A JSON array of options. Anything else is logged, and the handler is not run.</param>
    public void onResult(string result)
    {
        // An array such as [null] parses but holds no option, so one null entry rejects the whole
        // list; an empty array passes, and the handler gets an empty list.
        if (Parse(result) is { } list && list.TrueForAll(option => option is not null))
            rd?.Invoke(list);
        else
            Log.Warning("GetGoldCashOutListener: the answer is not a list of cash-out options");
    }

    public static void onIosResult(string result) => Addressee()?.onResult(result);

    private static List<CashOutData>? Parse(string array)
    {
        try
        {
            // Wrapping turns [{"gold":5}] into { "list": [{"gold":5}]}, which fits Response; the
            // text null gives a null list, which the caller refuses as well.
            return JsonConvert.DeserializeObject<Response<CashOutData>>("{ \"list\": " + array + "}")?.list;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
