namespace Zandu.Engine;

/// <summary>The resource paths of a template that is likely to open soon, and of the atlas that it may use.</summary>
public sealed record Expectation(string Template, string? Atlas = null);
