namespace Zandu.Engine;

// Each track runs one animation at a time. Where two key the same thing, the higher track wins.
public sealed partial class Skeleton
{
    private readonly List<Track> tracks = [];
    private Clip[] animations = [];

    /// <summary>An animation takes its first step: in the frame after it was set, so it is heard whichever came first.</summary>
    public event Action<string>? Started;

    /// <summary>An animation has reached its end; a looping one does so in every round.</summary>
    public event Action<string>? Completed;

    public Yaml Animations
    {
        set => animations = Clip.ReadAll(value, Node, name => bones.GetValueOrDefault(name) ?? slots.GetValueOrDefault(name));
    }

    /// <summary>An animation that runs on track 0 from the start, unless code has set one by then.</summary>
    public string? Plays { get; set; }

    /// <summary>Replaces whatever runs or waits on the track.</summary>
    public void SetAnimation(int track, string name, bool loop)
    {
        ClearTrack(track);
        AddAnimation(track, name, loop);
    }

    /// <summary>Plays it once those before it on the track have reached their end.</summary>
    public void AddAnimation(int track, string name, bool loop)
    {
        if (Clip.Named(animations, name, Node) is not { } clip)
            return;
        if (TrackAt(track).Playhead.Clip is null)
            tracks[track].Playhead.Start(clip, loop);
        else
            tracks[track].Waiting.Enqueue((clip, loop));
    }

    /// <summary>Stops the track, and leaves the pose as it is.</summary>
    public void ClearTrack(int track)
    {
        TrackAt(track).Waiting.Clear();
        tracks[track].Playhead.Stop();
    }

    protected override void OnStart()
    {
        if (Plays is not null && tracks.Count == 0 && Clip.Named(animations, Plays, Node) is { } clip)
            SetAnimation(0, Plays, clip.Loops);
    }

    protected internal override void Update()
    {
        for (var i = 0; i < tracks.Count; i++)
        {
            var (playhead, waiting) = tracks[i];
            if (playhead is { IsFresh: true, Clip: { } fresh })
                Started?.Invoke(fresh.Name);
            if (playhead.Clip is not { } clip || !playhead.Advance(Time.Delta))
                continue;
            if (waiting.TryDequeue(out var next))
                playhead.Start(next.Clip, next.Loop);
            Completed?.Invoke(clip.Name);
        }
    }

    private Track TrackAt(int index)
    {
        while (tracks.Count <= index)
            tracks.Add(new(new(), new()));
        return tracks[index];
    }

    private sealed record Track(Playhead Playhead, Queue<(Clip Clip, bool Loop)> Waiting);
}
