using Newtonsoft.Json.Linq;

namespace KorvatFW;

// Newer versions of the program, and bundles to download.
public sealed partial class Network
{
    public JArray verlist = [];

    /// <summary>Calls back with 1 if the server lists versions, 0 if it lists none, and -1 on a failure.</summary>
    public void CheckVersion(int level, Action<bool, int> callback) => Send(new(Config.getversion, retry: 99)
    {
        ["pid"] = PlatformNumber,
        ["sdk"] = SdkVersion,
        ["ver"] = AppVersion,
        ["pname"] = Package,
        ["pkgver"] = AppVersion,
        ["level"] = level,
    }, (isok, ret) => callback(isok, !isok ? -1 : ret!["list"] is { HasValues: true } ? 1 : 0), answer =>
    {
        if (answer.ContainsKey("list"))
            verlist = answer.Array("list");
        return answer;
    });

    /// <summary>Reads the remote table <paramref name="code"/> as a list of bundles.</summary>
    public void CheckUpdate(string code, Action<bool, List<UpdateList>?> callback) => GetExcel(code, (isok, ret) =>
    {
        var list = isok && ret!.TryInt("code") == 1 ? ReadUpdates(ret!) : null;
        callback(list is not null, list);
    });

    /// <summary>
    /// Downloads the listed files that are not there yet, one after another. A last report of 0 out of 0 bytes says that
    /// all are there; a download that stops ends the update without one.
    /// </summary>
    public void DownloadUpdate(List<UpdateList> list, Action<DownloadData> callback, int index = 0)
    {
        while (index < list.Count && File.Exists(DataFiles.PathOf(list[index].abname)))
            index++;
        if (index >= list.Count)
        {
            callback(new(index, list.Count, list is [.., var last] ? last.abname : "", 0, 0));
            return;
        }

        var name = list[index].abname;
        if (DataFiles.PathOf(name) is not { } path)
        {
            Log.Warning($"The update stops at \"{name}\", which is not a name that a download may have.");
            return;
        }

        DownloadFile(Config.staticUrl + Uri.EscapeDataString(name), path + DataFiles.PartSuffix, (downloaded, total) =>
        {
            var whole = downloaded >= total;
            if (whole && !DataFiles.Try(() => File.Move(path + DataFiles.PartSuffix, path, overwrite: true)))
                return;
            callback(new(index + 1, list.Count, name, downloaded, total));
            if (whole)
                DownloadUpdate(list, callback, index + 1);
        });
    }

    private static List<UpdateList>? ReadUpdates(JObject table)
    {
        try
        {
            return table.Rows("data").ConvertAll(row => new UpdateList { ver = row.Int("ver"), abname = row.Text("abname") });
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public sealed class UpdateList
    {
        public int ver;
        public string abname = "";
    }

    /// <param name="index">Which file of the list this is about, from 1.</param>
    public sealed record DownloadData(int index, int FileCount, string ABName, long Downloaded, long Total);
}
