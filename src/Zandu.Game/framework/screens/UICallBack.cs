namespace Zandu.Game;

/// <summary>Runs the callback of whoever opened the pop-up when its button is clicked.</summary>
public sealed class UICallBack : IAdaptiveEvent
{
    public required Button btnCallback;
    public Action? callback;

    protected override void OnShow() => Adaptive(Node);

    protected override void OnStart() => btnCallback.Clicked += () => callback?.Invoke();
}
