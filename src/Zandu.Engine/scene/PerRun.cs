namespace Zandu.Engine;

/// <summary>
/// One <typeparamref name="T"/> for each run, made on first use and disposed with the run. Whatever would be a mutable
/// static lives here, so that one process can play many games, one after another or side by side.
/// </summary>
public static class PerRun<T> where T : class, new()
{
    public static T Value => World.Current.Shared<T>();
}
