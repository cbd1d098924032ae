namespace Zandu.Game;

/// <summary>Tells code that a clip has reached its event <see cref="EndOfGuessing"/>.</summary>
public sealed class AnimatorEvent : Component
{
    private Action<bool>? callBack;
    private Action? callback;
    private bool isRight;

    public void SetData(Action<bool> callBack, bool isRight) => (this.callBack, this.isRight) = (callBack, isRight);

    public void SetData(Action callback) => this.callback = callback;

    public void EndOfGuessing()
    {
        callBack?.Invoke(isRight);
        callback?.Invoke();
    }
}
