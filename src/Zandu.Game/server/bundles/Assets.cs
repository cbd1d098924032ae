namespace KorvatFW;

// Sprites and audio clips are the engine's own types. These four say what a file's text is for.

public sealed record TextAsset(string Text);

/// <summary>For <see cref="Templates.Instantiate(Yaml, Node?)"/>.</summary>
public sealed record TemplateAsset(Yaml Description);

/// <summary>For <see cref="Animator.Clips"/>.</summary>
public sealed record ClipAsset(Yaml Clips);

/// <summary>The bones, slots and animations of a <see cref="Skeleton"/>.</summary>
public sealed record SkeletonDataAsset(Yaml Description);
