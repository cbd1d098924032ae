/*
 * Compose starts a fresh Composer, and Draw picks a method by the description's shape, each
 * calling Draw again for what lies inside. Maps on the way in become options, which a part, list
 * or rig then uses up, while colours travel on as an immutable dictionary, so that siblings cannot
 * affect each other. The slots that were coloured and the slots that exist are gathered along the
 * way and compared once all is drawn.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Colours = System.Collections.Immutable.ImmutableDictionary<string, string>;

namespace Zandu.Engine;

/// <summary>
/// Turns a description into a drawing. Going inward through maps and names, it gathers their options (colours, a length,
/// a figure's traits), innermost first, for the part, list or rig that it ends at.
/// </summary>
internal sealed class Composer
{
    public const int MaxDepth = 64;

    private static readonly string[] PlacingKeys = ["art", "at", "scale", "turn", "alpha", "fit", "pivot", "within", "rim"];

    private readonly HashSet<string> knownSlots = [];
    private readonly List<(string Slot, Yaml Place)> givenSlots = [];
    private int depth;

    public static Drawing Compose(Yaml description)
    {
        var composer = new Composer();
        var drawing = composer.Draw(description, [], Colours.Empty);
        // This must wait until the end, because a colour is given before the parts or rigs inside
        // it have made their slots known.
        foreach (var (slot, place) in composer.givenSlots.Where(given => !composer.knownSlots.Contains(given.Slot)))
            throw place.Error($"unknown colour slot \"{slot}\"; known are {string.Join(", ", composer.knownSlots.Order())}");
        return drawing;
    }

    private Drawing Draw(Yaml description, ImmutableList<Yaml> options, Colours colours)
    {
        // Counts nested calls, not calls in all: the 65th level throws, which is how a name that
        // leads back to itself is caught. An exception leaves the count raised, but the Composer
        // is dropped with it.
        if (++depth > MaxDepth)
            throw description.Error("this drawing contains itself");
        var drawing = description switch
        {
            { Scalar: { } name } => DrawNamed(description, name, options, colours),
            { List: { } layers } => DrawLayers(layers, options, colours),
            _ when Figure.IsRig(description) => DrawFigure(description, options, colours),
            _ => DrawPlaced(description, options, colours),
        };
        depth--;
        return drawing;
    }

    private Drawing DrawNamed(Yaml place, string name, ImmutableList<Yaml> options, Colours colours)
    {
        if (ArtLibrary.FindPart(name) is var (sheet, part))
        {
            options.ForEach(option => option.Allow([.. PlacingKeys, "colours", "length"]));
            // Options run from innermost to outermost, so the last length is the outermost: of 40
            // inside and 60 outside, 60 is used.
            var length = options.Select(option => option["length"]).LastOrDefault(given => given is not null);
            if (length is { Number: <= 0 or > Drawing.Reach })
                throw length.Error($"a length is above 0 and at most {Drawing.Reach}");
            var document = new PartDocument(length?.Number ?? PartDocument.DefaultLength, knownSlots);
            var drawing = document.Draw(sheet, part, Recoloured(colours, options));
            return length is null || document.IsStrip ? drawing : throw length.Error($"\"{name}\" is not a strip, so it takes no length");
        }

        var (named, state) = ArtLibrary.FindNamed(name) ?? throw place.Error($"no drawing \"{name}\"");
        // The state goes in front as the innermost option, since it belongs to the name itself.
        return Draw(named, state is null ? options : options.Insert(0, place.EmptyMap().With("state", place.Of(state))), colours);
    }

    private Drawing DrawLayers(IReadOnlyList<Yaml> layers, ImmutableList<Yaml> options, Colours colours)
    {
        options.ForEach(option => option.Allow([.. PlacingKeys, "colours"]));
        colours = Recoloured(colours, options);
        // Layers start with no options; only the colours reach them.
        var drawings = layers.Select(layer => Draw(layer, [], colours)).ToList();
        // A lone layer is returned as it is, which keeps its Frame; recording it again would lose
        // that.
        return drawings is [var only] ? only : Drawing.Record(canvas => drawings.ForEach(layer => canvas.DrawPicture(layer.Picture)));
    }

    private Drawing DrawFigure(Yaml rig, ImmutableList<Yaml> options, Colours colours)
    {
        var figure = new Figure(rig, options);
        knownSlots.UnionWith(rig["slots"]?.Items.Select(slot => slot.Text) ?? []);
        // The figure has taken in the options, so only the colours it works out go on to its
        // layers.
        return Draw(figure.Layers(), [figure.Colours], colours);
    }

    private Drawing DrawPlaced(Yaml map, ImmutableList<Yaml> options, Colours colours)
    {
        var alpha = Math.Clamp(map["alpha"]?.Number ?? 1, 0, 1);
        // Nothing inside is looked up or checked when alpha is 0.
        if (alpha == 0)
            return Drawing.Record(_ => { });
        // What is left without the placing keys is meant for whatever the art leads to.
        var own = PlacingKeys.Aggregate(map, (rest, key) => rest.With(key, null));
        var drawing = Draw(map.Required("art"), options.Insert(0, own), colours);
        // Only "art" was taken out, so there is nothing to place, and the drawing keeps its Frame.
        if (map.Entries.Count == own.Entries.Count + 1)
            return drawing;

        // The rim comes before the placement, so it is measured, scaled and turned with the
        // drawing.
        if (map["rim"] is { } rim)
            drawing = Rim.Round(drawing, rim);
        var mask = map["within"] is { List: not [] } within ? Draw(within, [], colours) : null;
        var flip = Matrix3x2.CreateScale(1, -1);
        // Applied left to right: y is turned up, the drawing is fitted, scaled, turned and moved,
        // and y is turned down again. So "at" 0, 10 puts the origin at y -10 in the picture, which
        // is higher up.
        var placement = flip * Fitting(map, drawing) * Matrix3x2.CreateScale(map["scale"]?.Vector ?? Vector2.One)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(map["turn"]?.Number ?? 0))
            * Matrix3x2.CreateTranslation(map["at"]?.Vector ?? default) * flip;
        return Drawing.Record(canvas =>
        {
            using var paint = new SKPaint { Color = Colour.White.ToSkia(alpha) };
            // The layer fades overlapping shapes as one, and keeps the mask apart from what is
            // already on the canvas.
            if (alpha < 1 || mask is not null)
                canvas.SaveLayer(paint);
            if (mask is not null)
            {
                // The mask is drawn before the placement is applied, so it does not move with the
                // drawing. SrcIn then keeps the drawing only where the mask has covered, and none
                // of the mask's own colour.
                canvas.DrawPicture(mask.Picture);
                using var inside = new SKPaint { BlendMode = SKBlendMode.SrcIn };
                canvas.SaveLayer(inside);
            }

            canvas.Concat(placement.ToSkia());
            canvas.DrawPicture(drawing.Picture);
            // Closes the inner layer into the mask first, then the outer one with its alpha.
            canvas.RestoreToCount(1);
        }, mask?.Picture.CullRect);
    }

    private static Matrix3x2 Fitting(Yaml map, Drawing drawing)
    {
        // Measuring draws pixels, so it is done only when a pivot or fit asks for it. An empty box
        // would make the division below meaningless.
        if ((map["pivot"] ?? map["fit"]) is null || drawing.MeasureBounds() is not { IsEmpty: false } bounds)
            return Matrix3x2.Identity;
        var room = (map["fit"]?.Vector ?? bounds.Size) / bounds.Size;
        var pivot = map["pivot"] is { } share ? bounds.Min + bounds.Size * share.Vector : default;
        // Only ever shrinks: a 200 by 100 drawing with a fit of 100 by 100 has room 0.5 and 1, and
        // is halved. The pivot is a share of the box, y up, so 0.5, 0 puts its bottom middle at
        // the origin.
        return Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(Math.Min(1, Math.Min(room.X, room.Y)));
    }

    private Colours Recoloured(Colours colours, ImmutableList<Yaml> options)
    {
        // Later options overwrite earlier ones, so the outermost colour wins, and all of them
        // replace colours inherited from an enclosing list.
        foreach (var (slot, value) in options.Select(option => option["colours"]).OfType<Yaml>().SelectMany(given => given.Entries))
        {
            if (value.Text != "none" && value.Colour.A < 1)
                throw value.Error("a slot's colour is solid or none; use alpha to see through a drawing");
            givenSlots.Add((slot, value));
            colours = colours.SetItem(slot, value.Text);
        }

        return colours;
    }
}
