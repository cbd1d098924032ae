/*
 * Turns a rig's description into concrete layers in two steps. The constructor settles the traits
 * once: it merges options, states and presets into one map, in which a later giver beats an
 * earlier one and whatever is given beats presets and defaults. Layers then walks the rig's layers
 * through Filled, which hands each gap to Chosen and only reads that finished map.
 */
using System.Text.RegularExpressions;

namespace Zandu.Engine;

/// <summary>A rig (layers with <c>$trait</c> gaps) and the traits that its callers, its state and its presets give it.</summary>
internal sealed partial class Figure
{
    private readonly Yaml rig;
    private readonly Yaml traits;

    /// <param name="options">Innermost first. A state overrides what stands inside the place that names it.</param>
    public Figure(Yaml rig, IEnumerable<Yaml> options)
    {
        this.rig = rig;
        rig.Allow("traits", "presets", "states", "slots", "layers");
        var defaults = rig.Required("traits");
        List<Yaml> givers = [rig.EmptyMap().With("states", rig["states"]), .. options];
        var states = givers.Select(giver => giver["states"]).Aggregate(rig.EmptyMap(), Merged);
        var namer = givers.FindLastIndex(giver => giver["state"] is not null);
        if (namer < 0)
        {
            // No giver names a state, so the first known one applies. It goes in after the last
            // giver that brings states, and the givers behind it still override it. Without states
            // an empty map goes in and changes nothing.
            givers.Insert(givers.FindLastIndex(giver => giver["states"] is not null) + 1, states.Entries.Values.FirstOrDefault(states));
        }
        else
        {
            var name = givers[namer].Required("state");
            // The state goes in just before its namer: it beats the earlier givers but yields to
            // the namer's own traits.
            givers.Insert(namer, states[name.Text]
                ?? throw name.Error($"no state \"{name}\"; known are {string.Join(", ", states.Entries.Keys)}"));
        }

        var given = givers.Aggregate(rig.EmptyMap(), Merged).With("state", null).With("states", null);
        given.Allow([.. defaults.Entries.Keys.Union(["colours"])]);
        foreach (var (trait, presets) in rig["presets"]?.Entries ?? rig.EmptyMap().Entries)
        {
            // Presets go into the defaults, so a given trait still beats them. Order matters: one
            // preset may change the default by which a later one is picked.
            if ((given[trait] ?? defaults.Required(trait)).Scalar is { } value)
                defaults = Merged(defaults, presets[value]);
        }

        traits = Merged(defaults, given);
    }

    /// <summary>The options that colour its layers.</summary>
    public Yaml Colours => rig.EmptyMap().With("colours", traits["colours"]);

    public static bool IsRig(Yaml description) => description["layers"] is not null;

    public Yaml Layers() => Filled(rig.Required("layers"));

    /// <summary>
    /// Maps merge key by key at any depth, other values are replaced. A map with "art" replaces the
    /// old one whole, so that no key of the former drawing lingers.
    /// </summary>
    private static Yaml Merged(Yaml under, Yaml? over) => over is null ? under : over.Entries.Aggregate(under, (map, entry) =>
        map.With(entry.Key, map[entry.Key] is { Map: not null } old && entry.Value.Map is not null && entry.Value["art"] is null
            ? Merged(old, entry.Value)
            : entry.Value));

    /// <summary>
    /// In "hero/$mood-back" the sheet is "hero/", the trait "mood" and the suffix "-back".
    /// </summary>
    [GeneratedRegex(@"^(?<sheet>[^$]*)\$(?<trait>\w+)(?<suffix>[\w-]*)$")]
    private static partial Regex Gap();

    private Yaml Filled(Yaml value)
    {
        if (value.List is { } items)
            return value.Of(items.Select(Filled));
        if (value.Map is { } map)
            return value with { Map = new(map.Select(entry => KeyValuePair.Create(entry.Key, Filled(entry.Value)))) };
        if (Gap().Match(value.Text) is not { Success: true } gap)
            return value;
        var trait = traits[gap.Groups["trait"].Value] ?? throw value.Error($"{value} is not among the traits");
        return Chosen(trait, gap.Groups["sheet"].Value, gap.Groups["suffix"].Value);
    }

    /// <summary>A bare word is a part of the layer's sheet, anything else a drawing of its own. A suffixed part may be missing.</summary>
    private static Yaml Chosen(Yaml trait, string sheet, string suffix)
    {
        if (trait.List is { } several)
            return trait.Of(several.Select(each => Chosen(each, sheet, suffix)));
        if (trait.Scalar is not { } word)
            return suffix == "" ? trait : trait.Of([]);
        var name = (word.Contains('/') ? word : sheet + word) + suffix;
        // An empty list stands for nothing to draw. Without a suffix the name is passed on
        // unchecked.
        return word == "none" || (suffix != "" && !ArtLibrary.Has(name)) ? trait.Of([]) : trait.Of(name);
    }
}
