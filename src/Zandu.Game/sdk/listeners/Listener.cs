namespace KorvatSDK;

/// <summary>Carries a caller's handlers to the host, which runs them on a thread of its own.</summary>
public abstract class Listener(string javaInterface)
{
    /// <summary>The full name of the native interface that this listener stands for.</summary>
    public string JavaInterface { get; } = "com.korvat.sdk.KorvatHost$" + javaInterface;
}
