using System.Text.Json;

namespace Zandu.Bench;

/// <summary>Starts copies of the benchmark, and carries their answers back as a line of JSON.</summary>
internal static class Role
{
    public const string Game = "game", Bare = "bare", Tour = "tour";

    public static Process Start(params string[] args) =>
        Process.Start(new ProcessStartInfo(Environment.ProcessPath!, args) { RedirectStandardOutput = true })!;

    public static void Answer<T>(T answer) => Console.WriteLine(JsonSerializer.Serialize(answer));

    public static T NextAnswer<T>(this Process copy) =>
        JsonSerializer.Deserialize<T>(copy.StandardOutput.ReadLine() ?? throw new InvalidOperationException("A measurement failed."))!;
}
