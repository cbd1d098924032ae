namespace Zandu.Engine;

/// <summary>Keeps what is under its object, to the eye and to the pointer, inside that object's upright rectangle.</summary>
public sealed class ClipArea : Component;
