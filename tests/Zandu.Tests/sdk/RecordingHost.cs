/*
 * Replaces KorvatApp.Host with a generated proxy whose interface calls land in Invoke, which adds
 * their text to the list that Attach handed out.
 */
using System.Reflection;

namespace Zandu.Tests;

/// <summary>A host that only writes down each call, as "Method(argument, …)".</summary>
public class RecordingHost : DispatchProxy
{
    private readonly List<string> calls = [];

    public static List<string> Attach() => ((RecordingHost)(KorvatApp.Host = Create<IKorvatHost, RecordingHost>())).calls;

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        var shown = args!.Select(argument => argument is Listener ? "listener" : argument);
        calls.Add($"{targetMethod!.Name}({string.Join(", ", shown)})");
        // A bool method needs a real bool to unbox, and true lets the caller go on.
        return targetMethod.ReturnType == typeof(bool) ? true : null;
    }
}
