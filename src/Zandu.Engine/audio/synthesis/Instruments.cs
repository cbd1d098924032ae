/*
 * Turns an instrument name from a track into the settings of one of four kinds of instrument:
 * struck tones, blown tones, noise bursts or a crowd of claps. Track asks once as it reads its
 * text, and reports a null as an error in the score. Apart from the shared clap, each call builds
 * a new record, whose Seconds and Play then serve that track's notes.
 */
namespace Zandu.Engine;

/// <summary>The band, by the names that scores use.</summary>
internal static class Instruments
{
    /// <summary>
    /// Shared by "clap" and "crowd", so a change here alters both.
    /// </summary>
    private static readonly Rustle Clap = new(Centre: 1300, Width: 0.6f, Attack: 0.001f, Decay: 0.009f);

    /// <summary>
    /// Names must match exactly, case included.
    /// </summary>
    public static Instrument? Find(string name) => name switch
    {
        // Strong overtones let a small speaker suggest the low notes that it cannot play.
        "bass" => new Struck(0.008f, (1, 0.8f, 0.45f), (2, 0.55f, 0.28f), (3, 0.3f, 0.17f), (4, 0.16f, 0.1f), (5, 0.08f, 0.07f),
            (7, 0.04f, 0.04f))
        { IsDamped = true },
        "pizzicato" => new Struck(0.005f, (1, 0.8f, 0.11f), (2, 0.45f, 0.07f), (3, 0.25f, 0.045f), (4, 0.12f, 0.03f), (5, 0.06f, 0.02f)),
        "marimba" => new Struck(0.003f, (1, 1, 0.2f), (3.99f, 0.22f, 0.045f), (9.8f, 0.04f, 0.012f)),
        "bell" => new Struck(0.002f, (1, 1, 0.32f), (2, 0.22f, 0.2f), (3.01f, 0.08f, 0.1f), (5.4f, 0.04f, 0.04f)),
        "block" => new Struck(0.001f, (1, 1, 0.03f), (1.59f, 0.35f, 0.014f), (2.7f, 0.18f, 0.007f)),
        "clarinet" => new Blown(0.035f, 0.08f, 1, 0.04f, 0.42f, 0.05f, 0.17f, 0.03f, 0.05f) { Vibrato = 0.004f },
        "horn" => new Blown(0.07f, 0.12f, 0.5f, 0.6f, 0.55f, 0.4f, 0.25f, 0.14f, 0.07f, 0.03f) { Vibrato = 0.022f },
        "choir" => new Blown(0.25f, 0.6f, 1, 0.35f, 0.18f, 0.05f) { Vibrato = 0.006f },
        "whistle" => new Blown(0.015f, 0.05f, 1, 0.1f, 0.04f) { Vibrato = 0.015f, VibratoRate = 7 },
        "rubber" => new Blown(0.03f, 0.12f, 1, 0.5f, 0.3f, 0.14f, 0.06f) { Vibrato = 0.09f, VibratoRate = 26 },
        "brush" => new Rustle(Centre: 4200, Width: 1, Attack: 0.003f, Decay: 0.035f),
        "sweep" => new Rustle(Centre: 3000, Width: 0.9f, Attack: 0.16f, Decay: 0.09f),
        "clap" => Clap,
        "crowd" => new Crowd(Clap, People: 9),
        _ => null,
    };
}
