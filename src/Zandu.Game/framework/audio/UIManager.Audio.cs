namespace Zandu.Game;

public sealed partial class UIManager
{
    /// <summary>Set by the scene's <see cref="AudioController"/> before its first frame.</summary>
    public AudioController? audioController;
}
