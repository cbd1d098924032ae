/*
 * Rewrites the short keys of a level's object maps into the component entries that they stand for.
 * Expand takes a whole list and ExpandOne a single item, children first, passing the map from step
 * to step, so a later step sees what an earlier one wrote. Tangible leaves the outline itself to
 * LevelShape, handing over only shapes and a margin.
 */
namespace Zandu.Game;

/// <summary>The short forms that a level's own objects may use, such as <c>span</c> and <c>shape</c>, and what a tag implies.</summary>
internal static class LevelObjects
{
    /// <summary>Half a sleeve, less a little squeeze: the arm then lies against a corner rather than across it.</summary>
    public const float CornerMargin = 18;

    private const float LootMargin = 10;
    private const float DangerMargin = -4;

    private static readonly (string Colour, float Width)[] Trim = [("#2A2140", 13), ("#FFC93C", 8.5f)];

    public static List<Yaml> Expand(Yaml? objects) => [.. (objects?.Items ?? []).Select(ExpandOne)];

    /// <summary>
    /// Image settings move under the Backdrop key, so an alpha that ExpandOne has already put there
    /// goes along with them.
    /// </summary>
    public static Yaml Backdrop(Yaml item, Yaml art) =>
        item.With("art", null).With("Image", null).With(nameof(Game.Backdrop), (item["Image"] ?? art.EmptyMap()).With("sprite", art));

    private static Yaml ExpandOne(Yaml item)
    {
        if (item["objects"] is { } children)
            item = item.With("objects", children.Of(Expand(children)));
        // Must come before Tangible, which may take the collider from the art and so needs it at
        // its final length.
        if (item["span"] is { } span)
            item = Spanning(item, span);
        if (item["alpha"] is { } alpha)
            item = item.With("Image", (item["Image"] ?? alpha.EmptyMap()).With("alpha", alpha));
        if (item["name"]?.Text == "target")
            item = item.With("also", item.Of([.. item["also"]?.OneOrMany ?? [], item.Of("imgTarget"), item.Of("Target"), item.Of("trsTarget")]));
        if (item["tag"] is not null || item["shape"] is not null)
            item = Tangible(item);
        if (item["shownIn"] is { } moments)
            item = item.With(nameof(Cue), moments.EmptyMap().With("shownIn", moments));
        if (item["bleeds"]?.Flag == true)
            item = Backdrop(item, item.Required("art"));
        // The short keys are cleared only here, because the steps above still read them.
        return item.With("span", null).With("alpha", null).With("shape", null).With("bleeds", null).With("shownIn", null);
    }

    private static Yaml Spanning(Yaml item, Yaml span)
    {
        if (span.Points is not [var from, var to])
            throw span.Error("expected two points");
        var art = item.Required("art");
        // The scale will stretch the art again, so it is divided out first: points 300 apart at
        // scale 1.5 give a length of 200, placed at their midpoint.
        var length = Vector2.Distance(from, to) / (item["scale"]?.Vector.X ?? 1);
        return item.With("at", span.Of((from + to) / 2)).With("turn", span.Of((to - from).Heading()))
            .With("art", (art.Map is null ? art.EmptyMap().With("art", art) : art).With("length", span.Of(MathF.Round(length))));
    }

    // Studs alone are too small to tell a corner from a prop at a glance.
    private static Yaml Rimmed(Yaml art, float scale) => art.EmptyMap().With("art", art).With("rim", art.Of(
        Trim.Select(band => art.EmptyMap().With("colour", art.Of(band.Colour)).With("width", art.Of(band.Width / scale)))));

    private static Yaml Tangible(Yaml item)
    {
        var tag = item["tag"]?.Text ?? "";
        // Without a shape the collider follows the art; with neither, LevelShape finds no points
        // and reports an error.
        var shapes = item["shape"]?.OneOrMany ?? [item.EmptyMap().With("drawing", item["art"])];
        // The first match wins, so a corner gets 18 even with a shape of its own. An object that
        // is neither corner nor loot shrinks by 4 if it follows its drawing, but an explicit shape
        // is kept exactly.
        var margin = tag == Tags.Point ? CornerMargin : Tags.IsGoal(tag) ? LootMargin : item["shape"] is null ? DangerMargin : 0;
        if (tag == Tags.Point && shapes.Count > 1)
            throw item.Error("a corner is one convex shape; make an object for each");
        // Band widths are divided by the scale, so at scale 2 the 13-wide band is written as 6.5.
        // The sign only mirrors, hence the absolute value.
        if (tag == Tags.Point && item["art"] is { } art && art.Scalar?.EndsWith("peg") != true)
            item = item.With("art", Rimmed(art, MathF.Abs(item["scale"]?.Vector.X ?? 1)));
        // The Glint is appended after the children were expanded, and only where there is art,
        // since it reads its parent's Image.
        if (Tags.IsGoal(tag) && item["art"] is not null)
            item = item.With("objects", item.Of([.. item["objects"]?.Items ?? [], item.EmptyMap().With("like", item.Of("Prefabs/Parts/Level/Glint"))]));
        return item.With(nameof(LevelShape), item.EmptyMap().With("shapes", item.Of(shapes)).With("margin", item.Of(margin)));
    }
}
