namespace Zandu.Engine;

/// <summary>Keys and events, tied to the things they act on; docs/animation.md describes the format.</summary>
internal sealed class Clip
{
    /// <summary>A key at 0.1 s falls on the sixth frame, not on the seventh because of rounding.</summary>
    public const float Slack = 1e-4f;

    private readonly Keyframes[] properties;
    private readonly (float Time, Action Call)[] events;
    private readonly Ease ease = Ease.InOutSine;

    /// <param name="owner">Its components receive the events.</param>
    /// <param name="find">The thing of a name; the empty name is the owner.</param>
    public Clip(string name, Yaml written, Node owner, Func<string, IPoseable?> find)
    {
        written.Allow("keys", "events", "length", "loop", "ease");
        Name = name;
        Loops = written["loop"]?.Flag ?? true;
        if (written["ease"] is { } curve && !Enum.TryParse(curve.Text, ignoreCase: true, out ease))
            throw curve.Error($"\"{curve.Text}\" is none of {string.Join(", ", Enum.GetNames<Ease>())}");
        properties = [.. (written["keys"] ?? written.EmptyMap()).Entries.Select(entry => Read(entry.Key, entry.Value, find))];
        events = Keyframes.Timed(written["events"] ?? written.EmptyMap(), call => NamedCall.Find(owner, call));
        Length = written["length"]?.Number
            ?? properties.Select(keys => keys.End).Concat(events.Select(timed => timed.Time)).Append(Time.Delta).Max();
        if (Length < Time.Delta)
            throw written.Error("a clip lasts at least one frame");
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loops { get; }

    public static Clip[] ReadAll(Yaml clips, Node owner, Func<string, IPoseable?> find) =>
        [.. clips.Entries.Select(entry => new Clip(entry.Key, entry.Value, owner, find))];

    /// <summary>An unknown name is logged and gives null, so that play goes on.</summary>
    public static Clip? Named(Clip[] clips, string name, Node owner)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }

        Log.Error($"\"{owner}\" has no animation \"{name}\"");
        return null;
    }

    public void Pose(float time)
    {
        foreach (var keys in properties)
            keys.Apply(time, ease);
    }

    /// <summary>Calls the events later than one time, up to and including another.</summary>
    public void RaiseEvents(float after, float upTo)
    {
        foreach (var (time, call) in events)
        {
            if (time > after + Slack && time <= upTo + Slack)
                Log.Guard(call);
        }
    }

    private static Keyframes Read(string address, Yaml keys, Func<string, IPoseable?> find)
    {
        var dot = address.LastIndexOf('.');
        var name = address[..Math.Max(0, dot)];
        return Keyframes.Read(find(name) ?? throw keys.Error($"nothing here is called \"{name}\""), address[(dot + 1)..], keys);
    }
}
