namespace Zandu.Tests;

/// <summary>Receives the calls that a template wires to it.</summary>
public sealed class CallRecorder : Component
{
    public List<string> Calls { get; } = [];

    public void Fill(int index, Node cell) => Calls.Add($"{index} in {cell.Name}");

    public void Note(string text) => Calls.Add(text);
}
