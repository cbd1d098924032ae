namespace KorvatFW;

/// <summary>One entry of an uploaded action log. The fields go over the wire under these names, in this order.</summary>
public sealed class ActionLog
{
    public string actionType = "";
    public long time;
    public string action = "";
    public string data = "";
}
