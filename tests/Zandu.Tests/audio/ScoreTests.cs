/*
 * Reads the decoded samples of the game's sounds and checks loudness, quiet edges and the music's
 * loop. Samples are interleaved stereo, so two neighbouring values make one moment.
 */
namespace Zandu.Tests;

public class ScoreTests
{
    public static TheoryData<SoundsEffect> Effects => [.. Enum.GetValues<SoundsEffect>().Where(clip => clip != SoundsEffect.BGM)];

    [Theory]
    [MemberData(nameof(Effects))]
    public async Task An_effect_is_audible_begins_and_ends_in_silence_and_does_not_clip_over_the_music(SoundsEffect effect)
    {
        var (sound, music) = (await Samples(effect), await Samples(SoundsEffect.BGM));

        // The two peaks may add up to 1 at most, so effect and music together stay within range
        // even where both are loudest.
        Assert.InRange(Peak(sound), 0.1f, 1 - Peak(music));
        Assert.InRange(Peak([.. sound[..2], .. sound[^200..]]), 0, 0.002f);
    }

    [Fact]
    public async Task The_music_is_long_and_joins_without_a_click()
    {
        var music = await Samples(SoundsEffect.BGM);

        Assert.True(music.Length / 2 >= 30 * Mixer.SampleRate);
        // Compares the first and last value of each channel; the two jumps together may be at most
        // 65.
        Assert.InRange(Math.Abs(music[0] - music[^2]) + Math.Abs(music[1] - music[^1]), 0, short.MaxValue / 500);
    }

    private static Task<short[]> Samples(SoundsEffect clip) => AudioClip.Find($"audio/{clip}")!.Samples;

    private static float Peak(short[] samples) => samples.Max(Math.Abs) / (float)short.MaxValue;
}
