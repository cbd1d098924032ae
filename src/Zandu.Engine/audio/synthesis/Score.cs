/*
 * Reads a clip's timing and tracks from its text, then renders them to samples. The constructor
 * checks the text and fixes the length; Render plays each note into a scratch buffer and lays it
 * on a tape, which adds the echo at the end. One noise source runs through the notes in track
 * order, so an added note changes the noise that later ones draw.
 */
namespace Zandu.Engine;

/// <summary>The notes of one clip, as written in content/audio.</summary>
internal sealed class Score
{
    /// <summary>
    /// In samples: a longer note is cut off at four seconds.
    /// </summary>
    private const int LongestNote = 4 * Mixer.SampleRate;

    private readonly List<Track> tracks;
    private readonly bool loops;
    private readonly float room;

    public Score(Yaml text)
    {
        text.Allow("tempo", "beats", "swing", "loop", "room", "tracks");
        var tempo = text.Required("tempo").Number;
        Seconds = text.Required("beats").Number * 60 / tempo;
        // A tempo of 0 gives infinity or NaN, which this pattern rejects too.
        if (Seconds is not (> 0 and <= 600))
            throw text.Error("tempo and beats must give a length of up to ten minutes");
        (loops, room) = (text["loop"]?.Flag ?? false, text["room"]?.Number ?? 0);
        tracks = [.. text.Required("tracks").Items.Select(track => new Track(track, tempo, text["swing"]?.Number ?? 0.5f))];
    }

    public float Seconds { get; }

    /// <summary>Left and right in turn; the same every time.</summary>
    public short[] Render()
    {
        var tape = new Tape(Seconds, loops);
        var noise = new Noise();
        var scratch = new float[LongestNote];
        foreach (var track in tracks)
        {
            foreach (var note in track.Notes)
            {
                var sound = scratch.AsSpan(0, Math.Min(LongestNote, (int)(track.Instrument.Seconds(note) * Mixer.SampleRate)));
                sound.Clear();
                track.Instrument.Play(note, sound, noise);

                // No player strikes two notes quite alike.
                tape.Add(sound, note.Start, track.Level * note.Loudness * (1 + 0.1f * noise.Next()), track.Pan);
            }
        }

        return tape.Finish(room);
    }
}
