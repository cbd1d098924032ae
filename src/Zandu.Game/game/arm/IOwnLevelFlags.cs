namespace Zandu.Game;

/// <summary>An older level screen, which keeps its own copy of the main flags.</summary>
public interface IOwnLevelFlags
{
    bool isReadyWinGame { get; set; }
    bool isReadyFailGame { get; set; }
    bool isItemFailGame { get; set; }
}
