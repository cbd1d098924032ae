/*
 * Builds the client's request addresses from the deployment's settings. The server name and domain
 * form the end of the host for the base addresses, and the endpoints add a page and the start of a
 * query to one of those; the SDK's two take their base from Deployment instead. Nothing is stored
 * here: an address is put together anew at each read.
 */
namespace KorvatFW;

/// <summary>The servers' addresses. Each endpoint has begun its query, since the signed parameters start with "&amp;".</summary>
public static class Config
{
    /// <summary>The signing constant, shared with the servers.</summary>
    public static string Key => Deployment.Current.SigningKey;

    public static string onlineUrl => $"http://api.{Site}/";
    public static string mainUrl => $"http://member.{Site}/";
    /// <summary>
    /// Fixed to s1, whichever game server was chosen at login; that one is in
    /// ServerConfig.cur_serverurl.
    /// </summary>
    public static string serverUrl => GameServerUrl("s1");
    public static string orderUrl => $"http://{Site}/";
    /// <summary>
    /// Ends in a slash and has no query, so that a file name can follow directly, as in
    /// Deployment.TestDownloadUrl.
    /// </summary>
    public static string staticUrl => $"{orderUrl}uploadfiles/{Device.Facts.AppIdentifier}/";

    public static string sdkUrl => Deployment.Current.SdkUrl + "api/gameinit.php?act=init";
    public static string gamelevelurl => Deployment.Current.SdkUrl + "api/level.php?act=getpass";

    public static string getdate => onlineUrl + "api/date.php?";
    public static string getlevelconfig => onlineUrl + "api/pruv.php?act=levelconfig";
    public static string getversion => onlineUrl + "api/pruv.php?act=verlist";
    public static string log => onlineUrl + "api/pruv.php?act=log";
    public static string uploadlog => onlineUrl + "api/pruv.php?act=uploadlog";
    public static string uploadsjpm => onlineUrl + "api/gh.php?act=uploadsjpm";
    public static string getsjpm => onlineUrl + "api/gh.php?act=getsjpm";
    public static string getsjpmhist => onlineUrl + "api/gh.php?act=getsjpmhist";
    public static string card_use => onlineUrl + "api/ddl_card.php?act=use3";
    public static string mail => onlineUrl + "api/mail.php?act=check";
    public static string gonggao => onlineUrl + "api/mail.php?act=gonggao";
    public static string feedback => onlineUrl + "api/feedback.php?act=feedback";
    public static string savelevel => onlineUrl + "api/level.php?act=savelevel";
    public static string loadlevel => onlineUrl + "api/level.php?act=loadlevel";
    public static string getlevel => onlineUrl + "api/level.php?act=getlevel";

    public static string regurl => mainUrl + "user.html?act=reg";
    public static string loginurl => mainUrl + "user.html?act=login";
    public static string serlisturl => mainUrl + "servers.html?act=serlist2";
    public static string gameexcelurl => mainUrl + "servers.html?act=gameexcel";
    public static string huodongurl => mainUrl + "servers.html?act=huodongv3";

    public static string getorderurl => orderUrl + "order.html?act=query";
    public static string addorder => orderUrl + "order.html?act=add";

    /// <summary>
    /// The domain may include a port, as the default does, since only the path follows it.
    /// KvtFWSettings's constructor must not read an address built from this: with no instance held
    /// yet, it would construct another without end.
    /// </summary>
    private static string Site => $"{KvtFWSettings.Instance.正式服服务器名称}.{KvtFWSettings.Instance.正式服服务器域名}";

    internal static string GameServerUrl(string code) => $"http://{code}.{Site}/";
}
