namespace Zandu.Game;

/// <summary>Marks a field that shows a component's state and is not a setting. It does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EditorReadOnlyAttribute : Attribute;
