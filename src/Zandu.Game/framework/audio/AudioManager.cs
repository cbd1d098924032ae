/*
 * Finds clips by name and plays them on sources that are addressed by their position among the
 * node's children. OnCreate publishes the manager as Instance, and the first OnShow builds the
 * pool, the clip dictionary and the source list, which playback needs. The public play methods
 * choose a source and a volume, then meet in the private Play. Muting and VolumeScale act on the
 * mixer's listener, apart from the volumes of the single sources.
 */
namespace Zandu.Game;

/// <summary>
/// The game's sound: music on the source of its first child, effects on the second. It keeps no settings; its callers copy
/// the two volumes from the player's record.
/// </summary>
public sealed partial class AudioManager : Component
{
    private const int initAudioPrefabcount = 3;
    private const int EffectSource = 1;
    private const string PoolName = "AudioObjectPool";

    public List<AudioClip> audioList = [];
    public float BgMusicVolume;
    public float SoundVolume;

    /// <summary>The scene's sources, then the pool's, then that of the pool's template.</summary>
    public readonly List<AudioSource?> allAudioSource = [];

    /// <summary>
    /// Clips by name. Effects are looked up by the text of their SoundsEffect member, so the two
    /// names must be equal.
    /// </summary>
    private readonly Dictionary<string, AudioClip> audioDic = [];
    /// <summary>
    /// The listener's volume from just before muting: at 0.6, muting stores 0.6 and sets 0, and
    /// unmuting brings 0.6 back.
    /// </summary>
    private float tempVolume = 1;
    private bool isMute;
    private float volumeScale = 1;
    private AudioSource bgAudioSource = null!;

    public static AudioManager Instance => PerRun<Latest>.Value.Manager;

    public AudioObjectPool audioObjectPool { get; private set; } = null!;

    public bool IsMute
    {
        get => isMute;
        set
        {
            // Muting twice would save the silence as the volume to come back to.
            if (value == isMute)
                return;
            isMute = value;
            if (value)
                tempVolume = World.Mixer.ListenerVolume;
            World.Mixer.ListenerVolume = value ? 0 : tempVolume;
        }
    }

    public float VolumeScale
    {
        get => volumeScale;
        set
        {
            // Out-of-range values are clamped, so 1.5 is kept as 1. While muted, the listener
            // stays at 0.
            volumeScale = Math.Clamp(value, 0, 1);
            if (!isMute)
                World.Mixer.ListenerVolume = volumeScale;
        }
    }

    /// <summary>
    /// Leaves out the music at index 0 and the children without a source, but includes the pool's
    /// sources.
    /// </summary>
    private IEnumerable<AudioSource> EffectSources => allAudioSource.Skip(EffectSource).OfType<AudioSource>();

    public void CloseAllAudio()
    {
        foreach (var source in EffectSources)
            Close(source);
    }

    /// <summary>
    /// Makes the sources active and audible again without starting any of them.
    /// </summary>
    public void OpenAllAudio()
    {
        foreach (var source in EffectSources)
        {
            source.Node.SetActive(true);
            source.Volume = 1;
        }
    }

    public void PauseAudio(int index) => SourceAt(index)?.Pause();

    public void ResumeAudio(int index) => SourceAt(index)?.Resume();

    public void StopAudio(int index) => SourceAt(index)?.Stop();

    /// <summary>Loops any clip on the music source, at whatever volume that has.</summary>
    public void PlayBGMAudio(string audioNme) => Play(bgAudioSource, audioNme, bgAudioSource.Volume, isLoop: true);

    /// <summary>
    /// Needs no check for muting: the music runs on unheard and is there again when the listener's
    /// volume returns.
    /// </summary>
    public void PlayBGM() => Play(bgAudioSource, nameof(SoundsEffect.BGM), BgMusicVolume, isLoop: true);

    public void StopBGM()
    {
        Close(bgAudioSource);
        bgAudioSource.Loop = false;
    }

    public void PlayAudio(SoundsEffect sound) => PlayAudio(EffectSource, sound);

    public void PlayAudio(int index, SoundsEffect sound) => PlayAudio(index, sound.ToString());

    public void PlayAudio(int index, string audioName) => PlayAudio(index, audioName, SoundVolume, isLoop: false);

    public void PlayAudio(int index, string audioName, float volume, bool isLoop)
    {
        // While muted, an effect is dropped before it can end the running fades.
        if (SourceAt(index) is not { } source || isMute)
            return;
        StopAllRoutines();
        Play(source, audioName, volume, isLoop);
    }

    /// <summary>The clip's length in seconds; 0 if there is no such clip.</summary>
    public float GetAudioClip(SoundsEffect sound) => audioDic.GetValueOrDefault(sound.ToString())?.Length ?? 0;

    protected override void OnCreate() => PerRun<Latest>.Value.Manager = this;

    protected override void OnShow()
    {
        // OnShow can run again, and a second pass would append every source to the list once more.
        if (audioObjectPool is not null)
            return;
        var template = new Node(PoolName);
        InitAudioSource(template.Add<AudioSource>());
        // The pool copies the template's settings and reads Instance, so InitAudioSource and
        // OnCreate must have run. Its copies join the children before the template does, which
        // gives the list its order.
        audioObjectPool = new(template, initAudioPrefabcount);
        template.SetParent(Node);

        foreach (var clip in audioList)
        {
            // The first clip of a name is kept; a later one is only reported and preloaded.
            if (!audioDic.TryAdd(clip.Name, clip))
                Log.Error($"The clip \"{clip.Name}\" is listed twice.");
            World.Mixer.Preload(clip);
        }

        // A child without a source adds null, so that index and child position stay equal.
        allAudioSource.AddRange(Node.Children.Select(child => child.TryGet<AudioSource>()));
        // The scene's first child must carry a source, as the music methods use it unchecked.
        bgAudioSource = allAudioSource[0]!;
    }

    private static void InitAudioSource(AudioSource source)
    {
        source.Stop();
        (source.PlayOnCreation, source.Loop, source.Volume, source.Clip) = (false, false, 1, null);
        source.Node.Name = PoolName;
    }

    private static void Close(AudioSource source)
    {
        source.Stop();
        // Play activates the node again, so a closed source can still be used.
        source.Node.SetActive(false);
        source.Volume = 0;
    }

    /// <summary>
    /// Null for a child without a source or a destroyed one; an index outside the list throws.
    /// </summary>
    private AudioSource? SourceAt(int index) => allAudioSource[index] is { IsDestroyed: false } source ? source : null;

    private void Play(AudioSource source, string audioName, float volume, bool isLoop)
    {
        // An unknown name returns before the stop, so whatever the source was playing goes on.
        if (!audioDic.TryGetValue(audioName, out var clip))
            return;
        source.Stop();
        source.Node.SetActive(true);
        (source.Clip, source.Volume, source.Loop) = (clip, volume, isLoop);
        source.Play();
    }

    private sealed class Latest
    {
        public AudioManager Manager = null!;
    }
}
