using System.Text;

namespace Zandu.Host;

/// <summary>Analytics stay on this machine: a line of kind, name and value for each event, separated by tabs.</summary>
internal sealed class EventLog(string path)
{
    private readonly BoundedLogFile file = new(path);

    public void Write(string kind, string name, string value) => file.Append($"{Escaped(kind)}\t{Escaped(name)}\t{Escaped(value)}");

    // Feedback is typed by the player, and must not be able to forge a column or a line.
    private static string Escaped(string? text)
    {
        var escaped = new StringBuilder();
        foreach (var letter in text ?? "")
        {
            escaped.Append(letter switch
            {
                '\\' => @"\\",
                '\t' => @"\t",
                '\n' => @"\n",
                _ when char.IsControl(letter) || letter is '\u2028' or '\u2029' => $@"\u{(int)letter:x4}",
                _ => letter.ToString(),
            });
        }

        return escaped.ToString();
    }
}
