namespace Zandu.Game;

/// <summary>Offers a special level. This game has none, so nothing opens the dialog and its buttons have no actions.</summary>
public sealed class UIUnlockSpecialLevel : UIBase
{
    public required Text txtTitle, txtPlay;
    public required Button btnClose, btnPlay, btnNo;
    public required Image imgIcon;
}
