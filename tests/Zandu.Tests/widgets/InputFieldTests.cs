/*
 * Checks the text fields of the Widgets sample: the one-line field called line and the multi-line
 * one called page. A test taps a field to give it the keyboard, and Type then plays a short script
 * of text and keys and runs a step. The results are read from the field's value, its shown text
 * and the area where the keyboard expects input.
 */
namespace Zandu.Tests;

public sealed class InputFieldTests : IDisposable
{
    private readonly TestWorld run = Sample.Open("Widgets");

    private Keyboard Keyboard => run.World.Keyboard;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Backspace at the start and Delete at the end do nothing. One Backspace removes a whole
    /// visible character, such as an emoji with its skin tone. The one-line field turns a line
    /// break into a space and drops the control character, markup is edited as plain text, and
    /// Escape ends the typing.
    /// </summary>
    [Theory]
    [InlineData("line", "helo|Left|l|End|!", "hello!")]
    [InlineData("line", "abc|Home|Backspace|Delete|Right|Right|Right|Delete|d", "bcd")]
    [InlineData("line", "a👍🏽น้|Backspace|Backspace", "a")]
    [InlineData("line", "two\r\nlines\a|Enter", "two lines")]
    [InlineData("line", "<color=#FF0000>x|Home|Delete", "color=#FF0000>x")]
    [InlineData("page", "ab|Enter|ab|Left|Up|-|Down|End|!", "a-b\nab!")]
    [InlineData("page", "a|Escape|b", "a")]
    public void Typing_edits_at_the_caret(string field, string typing, string expected)
    {
        run.Tap(field);

        Type(typing);

        Assert.Equal(expected, run.Find(field).Get<InputField>().Value);
        Assert.Equal("", run.Find(field + "/Window/Placeholder").Get<Text>().Value);
    }

    [Fact]
    public void Text_is_wanted_only_between_a_tap_on_the_field_and_a_tap_elsewhere()
    {
        var field = run.Find("line").Get<InputField>();
        var submitted = new List<string>();
        field.Submitted += submitted.Add;
        Type("lost");
        Assert.Null(Keyboard.TextInputArea);

        run.Tap(field);
        Type("end");
        // A tap near the left edge puts the caret before the text, so what is typed next goes in
        // front of end.
        run.Tap(new Vector2(field.Node.WorldRect.Min.X + 30, field.Node.Position.Y));
        Type("the |Enter");
        run.Tap(new Vector2(0, 900));
        Type("lost");

        Assert.Equal(["the end"], submitted);
        Assert.Equal(("the end", null), (field.Value, Keyboard.TextInputArea));
    }

    [Fact]
    public void A_composition_is_shown_but_is_no_part_of_the_value_until_it_is_chosen()
    {
        run.Tap("line");
        Type("a");
        Keyboard.Compose("にほん");
        // During a composition Backspace must not reach the value, so the a stays.
        Type("Backspace");
        Assert.Equal(("aにほん", "a"), (run.Find("line/Window/Text").Get<Text>().Value, run.Find("line").Get<InputField>().Value));

        Type("日本");
        Assert.Equal(("a日本", "a日本"), (run.Find("line/Window/Text").Get<Text>().Value, run.Find("line").Get<InputField>().Value));
    }

    [Theory]
    [InlineData("line")]
    [InlineData("page")]
    public void A_long_paste_stops_at_the_limit_with_the_caret_in_view(string name)
    {
        var field = run.Find(name).Get<InputField>();
        run.Tap(field);

        // Two characters too many are pasted, each made of two UTF-16 units, and neither may be
        // kept, not even by half.
        Type(new string('w', 999) + "😀😀");
        Assert.Equal(new string('w', 999), field.Value);
        Assert.True(field.Node.WorldRect.Contains(Keyboard.TextInputArea!.Value.Centre));

        // Moving the caret back 300 places must scroll the view along with it.
        Type(string.Join('|', Enumerable.Repeat("Left", 300)));
        Assert.True(field.Node.WorldRect.Contains(Keyboard.TextInputArea!.Value.Centre));
    }

    /// <summary>
    /// Parts are separated by bars. One longer than a character that names a Key is pressed, and
    /// anything else is typed. The match is case-sensitive, so End is a key and end is text.
    /// TryParse also reads numbers, so a part of several digits would be taken for a key.
    /// </summary>
    private void Type(string typing)
    {
        foreach (var part in typing.Split('|'))
        {
            if (part.Length > 1 && Enum.TryParse<Key>(part, out var key))
                Keyboard.Press(key);
            else
                Keyboard.Type(part);
        }

        run.Step();
    }
}
