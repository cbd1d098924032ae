namespace Zandu.Game;

public sealed partial class PuzzleContent
{
    private const float SnapDistance = 50;

    /// <summary>The main group, founded by the first pair. It stays put when another group joins it.</summary>
    private readonly List<int> FinishedJigsaw = [];

    /// <summary>The side groups. No piece is in two groups.</summary>
    private readonly List<List<int>> FinishedJigsaws = [];

    /// <summary>The pieces that are joined to one, itself included.</summary>
    private List<int> GroupOf(int id) =>
        FinishedJigsaw.Contains(id) ? FinishedJigsaw : FinishedJigsaws.Find(group => group.Contains(id)) ?? [id];

    private void JoinWhatFits()
    {
        for (var id = 0; id < imgJigsaws.Count; id++)
        {
            foreach (var neighbour in Neighbours(id).Where(neighbour => GetAdsorption(neighbour, id)).Take(1))
                GetAddFinishJigsaw(id, neighbour);
        }
    }

    private IEnumerable<int> Neighbours(int id)
    {
        if (id >= Column)
            yield return id - Column;
        if (id % Column > 0)
            yield return id - 1;
        if (id % Column < Column - 1 && id + 1 < imgJigsaws.Count)
            yield return id + 1;
        if (id + Column < imgJigsaws.Count)
            yield return id + Column;
    }

    /// <summary>Whether two pieces that are not joined yet lie close enough to how they belong.</summary>
    private bool GetAdsorption(int targetId, int curId) =>
        !GroupOf(curId).Contains(targetId) && Vector2.Abs(Misfit(curId, targetId)) is { X: < SnapDistance, Y: < SnapDistance };

    private Vector2 GetImgJagsawDistance(int curId, int targetId) =>
        imgJigsawsTarget[curId].Node.Position - imgJigsawsTarget[targetId].Node.Position;

    /// <summary>How far one piece lies from its place beside another.</summary>
    private Vector2 Misfit(int curId, int targetId) =>
        Piece(curId).Position - Piece(targetId).Position - GetImgJagsawDistance(curId, targetId);

    private void GetAddFinishJigsaw(int curId, int targetId)
    {
        var (current, target) = (GroupOf(curId), GroupOf(targetId));
        if (current == FinishedJigsaw || (current.Count > 1 && target.Count == 1))
            Merge(target, current, Misfit(curId, targetId));
        else
            Merge(current, target, -Misfit(curId, targetId));
    }

    // Whole groups move and merge, so that no join can tear an earlier one apart.
    private void Merge(List<int> moving, List<int> staying, Vector2 shift)
    {
        moving.ForEach(id => Piece(id).Position += shift);
        staying.AddRange(moving);
        FinishedJigsaws.Remove(moving);
        if (FinishedJigsaw.Count == 0)
            FinishedJigsaw.AddRange(staying);
        else if (staying != FinishedJigsaw && !FinishedJigsaws.Contains(staying))
            FinishedJigsaws.Add(staying);
    }
}
