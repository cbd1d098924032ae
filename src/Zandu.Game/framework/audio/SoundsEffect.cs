namespace Zandu.Game;

/// <summary>The clips, by the names of their scores in content/audio.</summary>
public enum SoundsEffect
{
    Heaven,
    BGM,
    CorrectOperation,
    Slap,
    OperationFailed,
    Kiss,
    UniversalBtnClick,
    Hell,
    Applaud,
    SuccessSound,
    FaildSound,
    DragSound,
}
