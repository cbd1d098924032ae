namespace Zandu.Game;

/// <summary>Marks a loss branch that goes by another name than its own, or that leaves the scene as it is.</summary>
/// <param name="name">One of <see cref="Losses"/>; two branches with the same pictures share a name.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LossAttribute(string? name = null) : Attribute
{
    public string? Name => name;

    public bool HasPictures { get; set; } = true;
}
