namespace Zandu.Game;

// State of modes and features that this game does not play.
public sealed partial class UIManager
{
    public Vector2 rectSize;
    public bool isTurnToTheScene, isUIMainBtnStart, isTournament, isOpenUIMain;
    public double StarTime;
    public List<double> eraseShieldLevel = [], perspectiveShieldLevel = [], specialShieldLevel = [1, 2, 5];
}
