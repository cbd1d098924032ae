/*
 * Shows a number as "X 5" at a given point, moves the background up over stayTime seconds, and has
 * UIManager destroy the dialog after that same time, so an instance serves one SetTips call.
 */
namespace Zandu.Game;

/// <summary>A number that floats up from a point and is gone.</summary>
public sealed class UIImgTxtTips : UIBase
{
    private const float Rise = 50;

    public required Graphic bg;
    public required Text txtTips;
    public float stayTime = 1;

    private float posY;

    public void SetTips(float number, Vector2 point, float stayTime)
    {
        this.stayTime = stayTime;
        txtTips.Value = $"X {number}";
        bg.Node.Position = point;
        posY = point.Y;
        bg.Node.MoveLocalYTo(posY + Rise, stayTime);
        Node.After(stayTime, () => UIManager.Instance.DestroyUI(this));
    }
}
