namespace Zandu.Game;

public sealed partial class LineColliderPoint
{
    private const float ClosestBends = 10;
    private const float ReleaseDegrees = 3;

    /// <summary>For each bend, the contact that made it.</summary>
    public readonly List<Contact> colliderPosList = new(64);

    private readonly List<Vector2> contactPoints = new(16);

    /// <summary>The corner objects that the arm is bent round now.</summary>
    public IEnumerable<Node> WrappedCorners =>
        colliderPosList.TakeLast(linePosList.Count - 2).Select(contact => contact.Other.Node).Distinct();

    /// <summary>Degrees from the ray o→s to the ray o→e; the sign says on which side of the second s lies.</summary>
    private static float AngleBetween(Vector2 o, Vector2 s, Vector2 e)
    {
        var (u, v) = (s - o, e - o);
        var cross = u.Cross(v);
        return float.RadiansToDegrees(MathF.Atan2(MathF.Abs(cross), Vector2.Dot(u, v))) * (cross < 0 ? -1 : 1);
    }

    private void SetLinePos(Vector2 p)
    {
        if (linePosList.Count >= 3 && colliderPosList.Count > 0 && HasSwungClear(p))
            RemoveLinePos();
        linePosList[^1] = p;
        Redraw();
    }

    private bool HasSwungClear(Vector2 handPoint)
    {
        var (before, bend) = (linePosList[^3], linePosList[^2]);
        var corner = Space.ToLocal(colliderPosList[^1].Other.Node.Position);
        var farSide = AngleBetween(before, corner, bend) >= 0 ? -1 : 1;
        var clearBy = farSide * AngleBetween(before, handPoint, bend);

        // A hand that returns alongside the arm never makes the full angle, and would leave it hooked on nothing.
        var isBehind = Vector2.Dot(handPoint - bend, bend - before) < 0;
        return clearBy > (isBehind ? 0 : ReleaseDegrees);
    }

    private void BendAt(Contact contact)
    {
        contact.GetPoints(contactPoints);
        foreach (var scenePoint in contactPoints)
        {
            var point = Space.ToLocal(scenePoint);
            if (Vector2.Distance(point, linePosList[^2]) >= ClosestBends)
                AddLinePos(point, contact);
        }
    }

    private void AddLinePos(Vector2 p, Contact contact)
    {
        linePosList.Insert(linePosList.Count - 1, p);
        colliderPosList.Add(contact);
        Redraw();
    }

    private void RemoveLinePos()
    {
        linePosList.RemoveAt(linePosList.Count - 2);
        ForgetLastCorner();
    }

    private void ForgetLastCorner() => colliderPosList.RemoveAt(colliderPosList.Count - 1);
}
