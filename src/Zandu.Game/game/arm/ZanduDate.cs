namespace Zandu.Game;

/// <summary>The flags through which the arm tells the open level what it touched. They are only ever cleared together.</summary>
public sealed class ZanduDate
{
    private bool readyWin, win, readyFail, itemFail, dogFail, itemWin;

    public static ZanduDate instance => PerRun<ZanduDate>.Value;

    /// <summary>The hand has the loot, and the arm pulls back.</summary>
    public static bool isReadyWinGame { get => instance.readyWin; set => instance.readyWin = value; }

    /// <summary>The finger was lifted after that; further drags are ignored.</summary>
    public static bool isWinGame { get => instance.win; set => instance.win = value; }

    public static bool isReadyFailGame { get => instance.readyFail; set => instance.readyFail = value; }
    public static bool isItemFailGame { get => instance.itemFail; set => instance.itemFail = value; }
    public static bool isDogFailGame { get => instance.dogFail; set => instance.dogFail = value; }

    /// <summary>The hand has a winning item, and the arm pulls back.</summary>
    public static bool isItemWinGame { get => instance.itemWin; set => instance.itemWin = value; }

    public static void CommonRemoveData() { }

    public void Refre() => readyWin = win = readyFail = itemFail = dogFail = itemWin = false;

    public void AddDragEvent(EventTrigger iTem, Action<PointerData> callBack) => iTem.Triggers.Add((TriggerKind.Drag, callBack));

    public void AddPointerUpEvent(EventTrigger iTem, Action<PointerData> callBack) =>
        iTem.Triggers.Add((TriggerKind.PointerUp, callBack));

    /// <summary>Degrees from a to b about n, above 0 and up to 360.</summary>
    public float SignedAngleBetween(Vector3 a, Vector3 b, Vector3 n)
    {
        var cross = Vector3.Cross(a, b);
        var angle = float.RadiansToDegrees(MathF.Atan2(cross.Length(), Vector3.Dot(a, b))) * (Vector3.Dot(n, cross) < 0 ? -1 : 1);
        return angle <= 0 ? angle + 360 : angle;
    }

    /// <summary>Degrees from v1 to v2 about n, from -180 to 180.</summary>
    public float AngleSigned(Vector3 v1, Vector3 v2, Vector3 n) =>
        MathF.Atan2(Vector3.Dot(n, Vector3.Cross(v1, v2)), Vector3.Dot(v1, v2)) * 57.29578f;

    public void SetLinePos(Node thif, Vector2 colliderLinrVector2) { }

    public void GetEulerAngles() { }
}
