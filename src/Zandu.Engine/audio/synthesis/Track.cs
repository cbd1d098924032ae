/*
 * Parses one track of a score into notes with times in seconds and pitches in hertz. The
 * constructor splits the text into steps, then reads the whole list once per repeat, each starting
 * where the last ended. The step length must be set before the lines are split, because bars are
 * checked against it.
 */
using System.Text.RegularExpressions;

namespace Zandu.Engine;

/// <summary>One instrument's line in a score; docs/sound.md describes the notation.</summary>
internal sealed partial class Track
{
    private const int BeatsToABar = 4;
    private const float SoftLoudness = 0.55f;

    private readonly float tempo, swing, step;

    public Track(Yaml text, float tempo, float swing)
    {
        text.Allow("instrument", "level", "pan", "from", "step", "times", "notes");
        var name = text.Required("instrument");
        Instrument = Instruments.Find(name.Text) ?? throw name.Error($"no instrument \"{name.Text}\"");
        (this.tempo, this.swing, step) = (tempo, swing, text["step"]?.Number ?? 0.5f);
        (Level, Pan) = (text.Required("level").Number, text["pan"]?.Number ?? 0);

        var steps = text.Required("notes").OneOrMany.SelectMany(Steps).ToList();
        for (var round = 0; round < (text["times"]?.Number ?? 1); round++)
            Read(steps, (text["from"]?.Number ?? 0) + round * steps.Count * step);
    }

    public Instrument Instrument { get; }
    public float Level { get; }

    /// <summary>From -1, left, to 1.</summary>
    public float Pan { get; }

    public List<Note> Notes { get; } = [];

    private static float Pitch(string name, Yaml where)
    {
        // For unpitched sounds: 440 leaves a Rustle at its own centre frequency.
        if (name == "x")
            return 440;
        if (PitchName().Match(name) is not { Success: true, Groups: var parts })
            throw where.Error($"\"{name}\" is not a note like F#4");
        // A letter's place in the string is its semitone above C. F#4 gives 5 + 1 - 9 = -3, and
        // 440 * 2^(-3/12) is about 370 Hz.
        var semitone = "C D EF G A B".IndexOf(parts[1].Value[0]) + parts[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var aboveA4 = semitone - 9 + 12 * (parts[3].Value[0] - '4');
        return 440 * MathF.Pow(2, aboveA4 / 12f);
    }

    [GeneratedRegex("^([A-G])([#b]?)([0-8])$")]
    private static partial Regex PitchName();

    private IEnumerable<Yaml> Steps(Yaml line)
    {
        var bars = line.Text.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        // Only a line with a bar sign is checked; at the default step of 0.5 each bar needs eight
        // entries.
        if (bars.Count > 1 && bars.Find(bar => bar.Length * step != BeatsToABar) is { } uneven)
            throw line.Error($"the bar \"{string.Join(' ', uneven)}\" is not {BeatsToABar} beats long");
        return bars.SelectMany(bar => bar).Select(line.Of);
    }

    private void Read(List<Yaml> steps, float firstBeat)
    {
        for (var i = 0; i < steps.Count; i++)
        {
            if (steps[i].Text is "." or "-")
                continue;
            // Each dash straight after a note holds it for one more step.
            var held = 1 + steps.Skip(i + 1).TakeWhile(next => next.Text == "-").Count();
            var (start, end) = (Seconds(firstBeat + i * step), Seconds(firstBeat + (i + held) * step));
            var loudness = steps[i].Text.EndsWith('\'') ? SoftLoudness : 1;
            // Plus signs part the notes of a chord; without a > the first and last parts are the
            // same, so the pitch stays level.
            foreach (var slide in steps[i].Text.TrimEnd('\'').Split('+').Select(voice => voice.Split('>')))
                Notes.Add(new(start, end - start, Pitch(slide[0], steps[i]), Pitch(slide[^1], steps[i]), loudness));
        }
    }

    // Swing moves the middle of each beat later.
    private float Seconds(float beat)
    {
        var part = beat % 1;
        // A swing of 0.5 changes nothing; with 0.6, beat 1.5 lands at 1.6, while whole beats stay
        // put.
        var swung = part <= 0.5f ? 2 * part * swing : float.Lerp(swing, 1, 2 * part - 1);
        return (beat - part + swung) * 60 / tempo;
    }
}
