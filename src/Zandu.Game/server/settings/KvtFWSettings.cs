namespace KorvatFW;

/// <summary>Which servers the client speaks to. The environment holds over the optional asset, and that over the defaults.</summary>
public sealed class KvtFWSettings
{
    private const string Resource = "KvtFWSettings";
    private const string LocalName = "zandu";
    private const string LocalDomain = "localhost:5280";

    /// <summary>Domain and name of the development servers.</summary>
    public string 开发服服务器域名, 开发服服务器名称;

    /// <summary>Domain and name of the production servers, which every address is built from.</summary>
    public string 正式服服务器域名, 正式服服务器名称;

    /// <summary>Seconds that a request may take, and that pass after a failed one.</summary>
    public int 网络模块默认超时秒数;

    public KvtFWSettings(Yaml? asset = null)
    {
        开发服服务器域名 = asset?[nameof(开发服服务器域名)]?.Text ?? LocalDomain;
        开发服服务器名称 = asset?[nameof(开发服服务器名称)]?.Text ?? LocalName;
        正式服服务器域名 = Deployment.Current.ServerDomain ?? asset?[nameof(正式服服务器域名)]?.Text ?? LocalDomain;
        正式服服务器名称 = Deployment.Current.ServerName ?? asset?[nameof(正式服服务器名称)]?.Text ?? LocalName;
        网络模块默认超时秒数 = (int?)asset?[nameof(网络模块默认超时秒数)]?.Number ?? 8;
    }

    public static KvtFWSettings Instance => NullableInstance ?? (PerRun<Held>.Value.instance = new());

    public static KvtFWSettings? NullableInstance =>
        PerRun<Held>.Value.instance ??= YamlFile.Exists(Resource) ? new(YamlFile.Load(Resource)) : null;

    private sealed class Held
    {
        public KvtFWSettings? instance;
    }
}
