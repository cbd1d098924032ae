namespace Zandu.Game;

/// <summary>The way from a mode's button into its first screen.</summary>
public static class ModeEntry
{
    /// <summary>Opens that screen, or the ad offer while the mode is locked; says whether the mode was entered.</summary>
    public static bool TryEnter(GameMode mode, bool isUnlocked, string screen, string? enterEvent)
    {
        var manager = UIManager.Instance;
        manager.curMode = mode;
        if (!isUnlocked)
        {
            manager.OpenUI(UIName.UIUnlockModeByAd, isPopUI: true);
            return false;
        }

        if (enterEvent is not null)
            KorvatApp.CustomEvent(enterEvent, "1");
        manager.OpenUI(screen, isPopUI: true);
        manager.DestroyUI(UIName.UIMora);
        return true;
    }
}
