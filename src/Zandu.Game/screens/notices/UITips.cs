namespace Zandu.Game;

/// <summary>The toast: a line of text that rises, stays and fades. Shown through <see cref="UIManager.ShowTips"/>.</summary>
public sealed class UITips : UIBase
{
    private const float Rise = 50, RiseTime = 2, FadeTime = 1;

    public required Graphic bg;
    public required Text txtTips;
    public float stayTime = 1;

    private Tween? MoveY, Fadeself, FadeTxt;

    public void SetTips(string tips, float stayTime)
    {
        MoveY?.Kill();
        Fadeself?.Kill();
        FadeTxt?.Kill();
        this.stayTime = stayTime;
        txtTips.Value = tips;
        ResetLook();
        MoveY = bg.Node.MoveLocalYTo(Rise, RiseTime);
        Fadeself = bg.FadeTo(0, FadeTime).WithDelay(stayTime);
        FadeTxt = txtTips.FadeTo(0, FadeTime).WithDelay(stayTime).OnComplete(() => Node.SetActive(false));
    }

    protected override void OnStart() => UIManager.Instance.uiTips = this;

    // A dialog that opens while the toast is up must not cover it.
    protected override void LateUpdate()
    {
        if (Node.Parent!.Children[^1] != Node)
            Node.BringToFront();
    }

    protected override void OnHide() => ResetLook();

    private void ResetLook()
    {
        bg.Node.LocalPosition = Vector2.Zero;
        bg.Colour = Colour.Black;
        txtTips.Colour = Colour.White;
    }
}
