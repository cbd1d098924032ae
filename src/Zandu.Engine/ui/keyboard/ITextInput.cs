namespace Zandu.Engine;

/// <summary>A control that wants text while it has the keyboard's focus.</summary>
internal interface ITextInput
{
    Rect CaretArea { get; }

    void OnText(string text);

    void OnComposition(string text);
}
