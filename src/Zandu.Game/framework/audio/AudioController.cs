namespace Zandu.Game;

/// <summary>Plays clips from the folder "Sound" on two sources of its own. The game itself uses <see cref="AudioManager"/>.</summary>
public sealed class AudioController : Component
{
    public AudioSource? BGAudioSource;
    public required AudioSource OtherAudioSource;

    public void SetPlaySource(AudioSourceType type) => SetPlaySourceByName(type.ToString());

    public void SetPlaySourceByName(string sourceName)
    {
        OtherAudioSource.Clip = AudioClip.Find("Sound/" + sourceName);
        OtherAudioSource.Play();
    }

    public void IsLoopSource(bool isLoop) => OtherAudioSource.Loop = isLoop;

    public void SetStopSource() => OtherAudioSource.Stop();

    public void PlayBGSource() => BGAudioSource?.Play();

    public void PauseBGSource() => BGAudioSource?.Pause();

    protected override void OnStart()
    {
        UIManager.Instance.audioController = this;
        OtherAudioSource = OtherAudioSource.Node.Get<AudioSource>();
    }
}
