namespace Zandu.Game;

/// <summary>Turns a level's page of YAML into the objects that every level has; docs/making-a-level.md has the format.</summary>
public sealed class LevelTemplateAttribute : TemplateShorthandAttribute
{
    public override Yaml Expand(Yaml template, Type rootClass) => template;
}
