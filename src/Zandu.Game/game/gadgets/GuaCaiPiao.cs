namespace Zandu.Game;

/// <summary>A scratch card, driven by a <see cref="MaskController"/>. The key R puts the foil back.</summary>
public sealed class GuaCaiPiao : Component
{
    public required ErasableImage foil;
    public float brushWidth = 1;

    /// <summary>Where the stroke has got to; none before it starts.</summary>
    private Vector2? prePos;

    public void MouseDown() => prePos = null;

    /// <param name="pos">In screen pixels.</param>
    public void MouseDrag(Vector2 pos)
    {
        var hit = World.Screen.ToScene(pos);
        if (!foil.Covers(hit))
            return;
        foil.Rub(prePos ?? hit, hit, brushWidth);
        prePos = hit;
    }

    public void MouseUp() => prePos = null;

    protected override void Update()
    {
        if (World.Keyboard.WasPressed(Key.R))
            foil.Restore();
    }
}
