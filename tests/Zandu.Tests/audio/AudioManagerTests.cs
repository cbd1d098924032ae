/*
 * Checks the AudioManager by mixing its output into a buffer and measuring the peak, with no need
 * for real speakers. The constructor starts a game, silences its music and waits for the clips'
 * samples; tests then play, mute, pause or fade and call Listen, which moves sound and game time
 * on together. Source 0 carries the music and source 1 the effects.
 */
namespace Zandu.Tests;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the game is up before the manager's instance is fetched.
    /// </summary>
    private readonly TestGame game = TestGame.AtHome();
    private readonly AudioManager audio = AudioManager.Instance;

    public AudioManagerTests()
    {
        audio.StopBGM();
        game.World.Mixer.IsConnected = true;
        // Samples load as tasks. Waiting here keeps a clip that is still loading from being
        // measured as silence.
        Task.WaitAll(audio.audioList.Select(clip => clip.Samples));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_effect_cuts_off_the_first()
    {
        audio.PlayAudio(SoundsEffect.Applaud);
        Listen(0.2f);
        audio.PlayAudio(SoundsEffect.UniversalBtnClick);

        Assert.True(Listen(audio.GetAudioClip(SoundsEffect.UniversalBtnClick)) > 0.1f);
        // Silence after the click's own length shows that the applause was cut off, not just
        // drowned out.
        Assert.Equal(0, Listen(1));
        Assert.False(audio.allAudioSource[1]!.IsPlaying);
    }

    [Fact]
    public void Closing_the_effects_leaves_the_music_which_goes_round_until_it_is_stopped()
    {
        audio.PlayBGM();
        audio.PlayAudio(SoundsEffect.Applaud);
        audio.CloseAllAudio();
        Assert.Equal([true, false, false, false, false, false], audio.allAudioSource.Select(source => source!.IsPlaying));

        // One full length of the music passes first, so sound in the next second can only come
        // from a new round.
        Listen(audio.GetAudioClip(SoundsEffect.BGM));
        Assert.True(Listen(1) > 0.1f);

        audio.StopBGM();
        // The first moment after the stop is left out of the measurement, since the next check
        // demands exact silence.
        Listen(0.02f);
        Assert.Equal(0, Listen(1));
    }

    [Fact]
    public void Muting_twice_and_unmuting_brings_the_sound_back()
    {
        audio.VolumeScale = 0.5f;
        audio.IsMute = true;
        // The second mute must not store the muted level of 0 as the one to restore, or 0.5 would
        // be lost.
        audio.IsMute = true;
        audio.PlayBGM();
        audio.PlayAudio(SoundsEffect.Slap);
        Assert.Equal(0, Listen(1));
        Assert.DoesNotContain(game.PlayedClips, clip => clip.Name == "Slap");

        audio.IsMute = false;

        Assert.Equal(0.5f, game.World.Mixer.ListenerVolume);
        Assert.True(Listen(1) > 0.05f);
    }

    [Theory]
    [InlineData(1.5f, 1)]
    [InlineData(-1, 0)]
    [InlineData(0.3f, 0.3f)]
    public void The_volume_scale_is_kept_within_bounds_and_waits_while_muted(float asked, float applied)
    {
        var mixer = game.World.Mixer;
        audio.VolumeScale = asked;
        Assert.Equal((applied, applied), (audio.VolumeScale, mixer.ListenerVolume));

        audio.IsMute = true;
        audio.VolumeScale = 0.7f;
        Assert.Equal((0.7f, 0f), (audio.VolumeScale, mixer.ListenerVolume));

        audio.IsMute = false;
        // Unmuting restores the level from before the mute, such as 0.3, and not the 0.7 set in
        // the meantime.
        Assert.Equal(applied, mixer.ListenerVolume);
    }

    [Fact]
    public void A_paused_effect_is_silent_and_goes_on_when_resumed()
    {
        audio.PlayAudio(SoundsEffect.Applaud);
        audio.PauseAudio(1);
        Assert.Equal(0, Listen(5));

        audio.ResumeAudio(1);

        Assert.True(Listen(1) > 0.1f);
        Assert.True(audio.allAudioSource[1]!.IsPlaying);
    }

    [Fact]
    public void Fades_take_five_seconds_and_any_effect_ends_them()
    {
        var source = audio.allAudioSource[2]!;
        audio.StartRoutine(audio.AudioFadeIn(2, "BGM", isLoop: true));
        game.Wait(5);
        Assert.Equal(1, source.Volume);

        audio.StartRoutine(audio.AudioFadedOut(2));
        game.Wait(2.5f);
        // Even a clip that does not exist, asked for on another source, ends the fade. Halfway
        // through its five seconds the volume stays at 0.5.
        audio.PlayAudio(1, "no such clip");
        game.Wait(5);
        Assert.Equal(0.5f, source.Volume, 0.01f);

        audio.StartRoutine(audio.AudioFadedOut(2));
        // Fading falls by 0.2 a second, so from 0.5 it takes 2.5 seconds, after which the source
        // is stopped.
        game.Wait(2.6f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_pool_hands_out_its_three_sources_in_turn_and_never_grows()
    {
        var pool = audio.audioObjectPool;
        // The released source goes to the back of the queue. Source 2 was handed out first, so the
        // order is now 3, 4, 2.
        pool.ReleaseInstance(pool.GetInstance());

        Node[] taken = [pool.GetInstance(), pool.GetInstance(), pool.GetInstance()];

        Assert.Equal([3, 4, 2], taken.Select(node => audio.allAudioSource.IndexOf(node.Get<AudioSource>())));
        Assert.Throws<ArgumentOutOfRangeException>(pool.GetInstance);
    }

    /// <summary>The peak of what the speakers get while that much time passes.</summary>
    private float Listen(float seconds)
    {
        // Two values per sample moment, one for each stereo channel.
        var heard = new float[2 * (int)(seconds * Mixer.SampleRate)];
        game.World.Mixer.Mix(heard);
        game.Wait(seconds);
        return heard.Max(Math.Abs);
    }
}
