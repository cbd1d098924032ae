namespace Zandu.Engine;

/// <summary>One alpha and one input switch for an object and everything under it.</summary>
public sealed class CanvasGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through to what lies below.</summary>
    public bool BlocksPointer { get; set; } = true;
}
