using Newtonsoft.Json.Linq;

namespace KorvatFW;

/// <summary>One row of a ranking.</summary>
public sealed class PMRank
{
    private const int Unplaced = 999999;

    /// <summary>The player's id.</summary>
    public string sid = "";

    /// <summary>The score.</summary>
    public long ceng;

    /// <summary>The place, from 1.</summary>
    public int pm = Unplaced;

    public long group;
    public string icon = "", iconk = "", nickname = "", ext1 = "", ext2 = "", country = "", continuet = "";

    /// <summary>When the score was made, and when its ranking period ends.</summary>
    public int time, end;

    public int pmType;

    internal void Fill(JObject row)
    {
        string Text(string name) => row.TryText(name) ?? "";

        sid = Text("pm_sid");
        ceng = row.TryLong("pm_ceng") ?? 0;
        pm = row.TryInt("pm_paiming") ?? Unplaced;
        group = row.TryLong("pm_group") ?? 0;
        (icon, iconk, nickname) = (Text("pm_icon"), Text("pm_iconk"), Text("pm_nickname"));
        (ext1, ext2) = (Text("pm_ext1"), Text("pm_ext2"));
        (country, continuet) = (Text("pm_country"), Text("pm_continent"));
        (time, end, pmType) = (row.TryInt("pm_time") ?? 0, row.TryInt("pm_end") ?? 0, row.TryInt("pm_type") ?? 0);
    }
}
