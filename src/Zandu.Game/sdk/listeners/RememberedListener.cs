namespace KorvatSDK;

/// <summary>A listener that native iOS code reaches through a static entry, which goes to the one made last.</summary>
public abstract class RememberedListener<TSelf> : Listener where TSelf : RememberedListener<TSelf>
{
    protected RememberedListener(string javaInterface) : base(javaInterface) => PerRun<Latest>.Value.Listener = (TSelf)this;

    public static TSelf? instance => PerRun<Latest>.Value.Listener;

    /// <summary>The listener for a native answer; none, after a line in the log, if nothing was ever asked.</summary>
    protected static TSelf? Addressee()
    {
        if (instance is null)
            Log.Warning($"{typeof(TSelf).Name}: an answer came before any request");
        return instance;
    }

    private sealed class Latest
    {
        public volatile TSelf? Listener;
    }
}
