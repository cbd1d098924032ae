/*
 * Fades a source's volume in or out by a small step each frame, as routines that do nothing until
 * they are stepped. Both share the step size and find their source by its index in allAudioSource.
 */
namespace Zandu.Game;

// The fades are routines for the caller to start on the manager. Playing any effect ends them all.
public sealed partial class AudioManager
{
    /// <summary>
    /// A fifth of full volume for each unit of Time.Delta.
    /// </summary>
    private const float FadePerFrame = 0.2f * Time.Delta;

    public IEnumerable<Wait> AudioFadeIn(int index, string audioName, bool isLoop)
    {
        if (!audioDic.ContainsKey(audioName) || SourceAt(index) is not { } source)
            yield break;
        Log.Info("zhi 0");
        Play(source, audioName, 0, isLoop);
        for (var level = FadePerFrame; level < 0.98f; level += FadePerFrame)
        {
            source.Volume = level;
            yield return Wait.Frame;
        }

        source.Volume = 1;
    }

    public IEnumerable<Wait> AudioFadedOut(int index)
    {
        // A source already at volume 0 is left as it is, without being stopped.
        if (SourceAt(index) is not { Volume: not 0 } source)
            yield break;
        for (var level = source.Volume - FadePerFrame; level > 0; level -= FadePerFrame)
        {
            source.Volume = level;
            yield return Wait.Frame;
        }

        source.Volume = 0;
        source.Stop();
    }

    /// <summary>Ends every fade.</summary>
    public void Destroy() => StopAllRoutines();
}
