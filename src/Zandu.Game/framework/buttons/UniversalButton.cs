namespace Zandu.Game;

/// <summary>A button with the common click sound.</summary>
public class UniversalButton : Button
{
    protected override void OnCreate() => Clicked += static () => AudioManager.Instance?.PlayAudio(SoundsEffect.UniversalBtnClick);
}
