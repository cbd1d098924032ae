/*
 * Builds a level's full object list from its short page. Expand sends scenery and front objects
 * through LevelObjects, makes the remaining parts with Like, and returns a new map that keeps the
 * class and fills the anchor. Arm and Hand are both worked out from the hero's map by the same
 * method, so the sleeve ends exactly where the hand is.
 */
namespace Zandu.Game;

/// <summary>Turns a level's page of YAML into the objects that every level has; docs/making-a-level.md has the format.</summary>
public sealed class LevelTemplateAttribute : TemplateShorthandAttribute
{
    private const string Parts = "Prefabs/Parts/Level/";
    private const float SleeveWidth = 31;

    private static readonly Vector2 Shoulder = new(66, 150);
    private static readonly Vector2 RestingReach = new(78, 22);

    public override Yaml Expand(Yaml level, Type rootClass)
    {
        // Without a setting it is a plain template that happens to carry a level's class.
        if (level["setting"] is not { } setting)
            return level;
        level.Allow("class", "set", "setting", "hero", "pointer", "hint", "objects", "front", "corners", "solution", "solutions", "mistakes");
        var hero = level.Required("hero");
        var (scenery, front) = (LevelObjects.Expand(level["objects"]), LevelObjects.Expand(level["front"]));
        // The hint is on unless switched off, and then needs a solution; a level that has only
        // named solutions must say false.
        var hasHint = level["hint"]?.Flag != false;

        // The hero stands between Arm and Hand in the list, and front objects come after all
        // three. Shoulder and reach are cleared from the hero's map, as only Arm uses them.
        List<Yaml> objects =
        [
            Like(setting, "Surface"),
            LevelObjects.Backdrop(level.EmptyMap().With("name", level.Of("backdrop")), setting),
            .. scenery,
            .. hasHint ? [Like(level, "Hint", ("steps", level.Required("solution")))] : Array.Empty<Yaml>(),
            Arm(hero, "Arm"),
            TemplateInheritance.Merge(Like(hero, "Hero"), hero.With("shoulder", null).With("reach", null)),
            Arm(hero, "Hand"),
            .. front,
            Pointer(level, scenery.Concat(front)),
        ];

        // The class is given the name of the hint only when that object is in the list.
        var values = level["set"] ?? level.Required("class").EmptyMap();
        return level.EmptyMap().With("class", level["class"]).With("anchor", level.Of("fill"))
            .With("set", hasHint ? values.With("hint", level.Of("hint")) : values).With("objects", level.Of(objects));
    }

    private static Yaml Like(Yaml where, string part, params (string Name, Yaml Value)[] values) => where.EmptyMap()
        .With("like", where.Of(Parts + part))
        .With("with", values.Length == 0 ? null : values.Aggregate(where.EmptyMap(), (map, value) => map.With(value.Name, value.Value)));

    private static Yaml Arm(Yaml hero, string part)
    {
        var scale = hero["scale"]?.Vector ?? Vector2.One;
        // The offset is scaled, then turned, then added to the hero's place. A hero at (100, 0)
        // with scale (-1, 1) and no turn has the shoulder at (34, 150).
        var shoulder = hero.Required("at").Vector + ((hero["shoulder"]?.Vector ?? Shoulder) * scale).Turned(hero["turn"]?.Number ?? 0);
        // Only the default reach is mirrored with the hero, to (-44, 172) in that example; a reach
        // from the page is added as written.
        var hand = hero.Of(shoulder + (hero["reach"]?.Vector ?? RestingReach * new Vector2(MathF.Sign(scale.X), 1)));

        // A small hero's arm is thinner, but not in proportion: it must stay easy to see and to take hold of.
        var girth = Math.Clamp(0.4f + 0.6f * MathF.Abs(scale.Y), 0.7f, 1);
        // Girth stops falling at a vertical scale of 0.5, where it is 0.7 and the sleeve 21.7
        // wide; from scale 1 up the width stays 31.
        return part == "Arm"
            ? Like(hero, part, ("shoulder", hero.Of(shoulder)), ("hand", hand), ("width", hero.Of(SleeveWidth * girth)))
            : Like(hero, part, ("at", hand), ("scale", hero.Of(girth)));
    }

    // Over the first loot, unless the level puts it elsewhere.
    private static Yaml Pointer(Yaml level, IEnumerable<Yaml> objects)
    {
        var pointer = Like(level, "Pointer");
        // Scenery is searched before front. If the first loot has no art, the pointer keeps its
        // default place, and no later loot is tried.
        if (objects.FirstOrDefault(item => Tags.IsGoal(item["tag"]?.Text ?? "")) is { } loot && loot["art"] is { } art)
        {
            // With a sprite top at 40 and a scale of 1.5, the pointer goes 74 above the loot's
            // position.
            var top = Art.Sprite(art).Bounds.Max.Y * (loot["scale"]?.Vector.Y ?? 1);
            pointer = pointer.With("at", loot.Of(loot.Required("at").Vector + new Vector2(0, top + 14)));
        }

        // The level's own entries are merged last, over the computed place.
        return level["pointer"] is { } own ? TemplateInheritance.Merge(pointer, own) : pointer;
    }
}
