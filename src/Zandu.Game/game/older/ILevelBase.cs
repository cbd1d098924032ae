/*
 * Names the entering, leaving and end-of-drawing calls that LevelBase implements.
 */
namespace Zandu.Game;

public interface ILevelBase
{
    void EnterLevel();
    void ExitLevel();
    void EndDraw();
}
