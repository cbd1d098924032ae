namespace Zandu.Game;

public static class NoteBlink
{
    /// <summary>Fades each note in for a second and out for a second, one after another, for ever.</summary>
    public static Tween Start(Node owner, params ReadOnlySpan<Image> notes)
    {
        var tune = owner.Sequence();
        foreach (var note in notes)
            tune.Append(note.FadeTo(1, 1)).Append(note.FadeTo(0, 1));
        return tune.Looped();
    }
}
