using Newtonsoft.Json.Linq;

namespace KorvatFW;

/// <summary>A ranking as far as it has been fetched, best first, with the player's own row kept apart.</summary>
public sealed class PMData
{
    /// <summary>None until the first rows arrive.</summary>
    public List<PMRank>? rankList;

    public PMRank myRank = new();
    public long sum;

    /// <summary>Puts the player's own row in its place after its score has changed.</summary>
    public void ReSort()
    {
        if (rankList is null)
            return;
        for (var i = 0; i < rankList.Count; i++)
        {
            if (rankList[i].sid == myRank.sid)
                rankList[i] = myRank;
        }

        Number(rankList);
    }

    internal void Merge(JObject own, List<JObject> entries)
    {
        myRank.Fill(own);
        if (entries.Count == 0)
            return;
        rankList ??= [];
        foreach (var entry in entries)
        {
            var sid = entry.TryText("pm_sid") ?? "";
            var row = rankList.Find(held => held.sid == sid);
            if (row is null)
                rankList.Add(row = new());
            row.Fill(entry);
        }

        Number(rankList);
    }

    private void Number(List<PMRank> rows)
    {
        rows.Sort(static (a, b) => b.ceng.CompareTo(a.ceng));
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].pm = i + 1;
            if (rows[i].sid == myRank.sid)
                myRank.pm = i + 1;
        }
    }
}
