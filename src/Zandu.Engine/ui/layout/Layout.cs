namespace Zandu.Engine;

/// <summary>Places its object's active children, in every frame in which it is shown, the first one included.</summary>
public abstract class Layout : Component
{
    /// <summary>Places them now, for code that needs the places before the frame ends.</summary>
    public abstract void Arrange();

    protected override void OnShow()
    {
        World.Layouts.Add(this);
        Arrange();
    }

    protected override void OnHide() => World.Layouts.Remove(this);

    protected int CountActiveChildren()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            count += Node.Children[i].IsActive ? 1 : 0;
        return count;
    }
}
