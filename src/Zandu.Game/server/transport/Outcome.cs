using Newtonsoft.Json.Linq;

namespace KorvatFW;

/// <summary>What an operation tells its caller. An answer by itself counts as a success.</summary>
internal sealed record Outcome(bool IsOk, JObject? Ret)
{
    public static implicit operator Outcome(JObject answer) => new(true, answer);

    public static Outcome Error(int code, string text) => new(false, Network.error_msg(code, text));
}
