using System.Globalization;

namespace Zandu.Engine;

/// <summary>A value from a YAML file (a text, a list or a map) that remembers where it was written. It never changes.</summary>
public sealed record Yaml(string File, long Line)
{
    public string? Scalar { get; init; }
    public IReadOnlyList<Yaml>? List { get; init; }
    public OrderedDictionary<string, Yaml>? Map { get; init; }

    public string Text => Scalar ?? throw Error("expected a single value");
    public IReadOnlyList<Yaml> Items => List ?? throw Error("expected a list");
    public IReadOnlyDictionary<string, Yaml> Entries => Map ?? throw Error("expected names and values");

    /// <summary>Its items, or itself if it is not a list.</summary>
    public IReadOnlyList<Yaml> OneOrMany => List ?? [this];

    public float Number => float.TryParse(Text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
        ? number
        : throw Error($"\"{Text}\" is not a number");

    public bool Flag => bool.TryParse(Text, out var flag) ? flag : throw Error($"\"{Text}\" is neither true nor false");

    /// <summary><c>[x, y]</c>, or one number for both.</summary>
    public Vector2 Vector => List switch
    {
        null => new(Number),
        [var x, var y] => new(x.Number, y.Number),
        _ => throw Error("expected [x, y]"),
    };

    public Vector2[] Points => [.. Items.Select(item => item.List is null ? throw item.Error("expected [x, y]") : item.Vector)];

    public Colour Colour => Colour.TryParse(Text, out var colour) ? colour : throw Error($"\"{Text}\" is not a colour like \"#FF8A3D\"");

    /// <summary>The value under a key, if this is a map and has one.</summary>
    public Yaml? this[string key] => Map?.GetValueOrDefault(key);

    public Yaml Required(string key) => this[key] ?? throw Error($"\"{key}\" is missing");

    /// <summary>Fails on any other key, so that a slip of the pen is not passed over.</summary>
    public void Allow(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, value) in Entries)
        {
            if (!keys.Contains(key))
                throw value.Error($"unknown key \"{key}\"; known are {string.Join(", ", keys)}");
        }
    }

    public ContentException Error(string problem) => new(File, Line, problem);

    /// <summary>A copy of this map with a key set, or with null taken out.</summary>
    public Yaml With(string key, Yaml? value)
    {
        var map = new OrderedDictionary<string, Yaml>(Entries);
        if (value is null)
            map.Remove(key);
        else
            map[key] = value;
        return this with { Map = map };
    }

    /// <summary>A new value that counts as written here.</summary>
    public Yaml Of(string text) => new(File, Line) { Scalar = text };

    public Yaml Of(float number) => Of(number.ToString(CultureInfo.InvariantCulture));

    public Yaml Of(Vector2 vector) => Of([Of(vector.X), Of(vector.Y)]);

    public Yaml Of(IEnumerable<Yaml> items) => new(File, Line) { List = [.. items] };

    public Yaml EmptyMap() => new(File, Line) { Map = [] };

    /// <summary>The value on one line; equal values give equal texts.</summary>
    public override string ToString() =>
        Scalar ?? (List is not null
            ? $"[{string.Join(", ", List)}]"
            : $"{{{string.Join(", ", Entries.Select(entry => $"{entry.Key}: {entry.Value}"))}}}");
}
