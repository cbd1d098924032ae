namespace Zandu.Game;

/// <summary>The clip names of <see cref="AudioController"/>.</summary>
public enum AudioSourceType
{
    CombineFailSound,
    CombineSucceedSound,
    UniversalButtonSound,
    RotarySound,
    GetCoinSound,
    GetPaypalSound,
    Deal,
    PassGame,
}
