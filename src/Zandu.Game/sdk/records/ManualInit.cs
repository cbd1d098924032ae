using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace KorvatSDK;

/// <summary>What the three init configs share.</summary>
internal static class ManualInit
{
    public static void LogNotNeeded() =>
        Log.Error("* 注意:新版本已在APP启动时自动初始化 无需再手动初始化 请调用 GetInitState 接口获取SDK初始化结果");

    /// <summary>A config's JSON with its keys and tokens hidden, fit for the log.</summary>
    public static string Masked(object config)
    {
        var members = JObject.FromObject(config);
        foreach (var member in members.Properties())
        {
            if ((member.Name.EndsWith("key") || member.Name.EndsWith("token")) && (string?)member.Value is not (null or ""))
                member.Value = "***";
        }

        return members.ToString(Formatting.None);
    }
}
