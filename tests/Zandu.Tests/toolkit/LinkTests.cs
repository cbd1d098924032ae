/*
 * Checks how KvtRichText in the Links sample finds its links, both as tappable boxes and as ranges
 * of characters. The tap test goes through the pointer and reads the opened addresses from the
 * test world; the other sets Value and reads Links straight away.
 */
namespace Zandu.Tests;

public sealed class LinkTests : IDisposable
{
    private readonly TestWorld run = Sample.Open("Links");

    private KvtRichText Notice => run.Find("notice").Get<KvtRichText>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_wrapped_link_opens_from_either_of_its_lines_and_other_words_open_nothing()
    {
        // A link that wraps has one box per line under the same name, hence two boxes and two
        // openings.
        var boxes = Notice.Node.Children.Where(child => child.Name == "GOBoundBox[https://zandu.example/rules]").ToList();

        run.Tap(Notice.Node.ToWorld(Notice.Layout.CaretAt(3)));
        run.Step();
        Assert.False(run.World.Pointer.ShowsHand);
        boxes.ForEach(box => run.Tap(box.Position));
        run.Step();

        Assert.True(run.World.Pointer.ShowsHand);
        Assert.Equal(["https://zandu.example/rules", "https://zandu.example/rules"], run.OpenedUrls);
    }

    /// <summary>
    /// Spaces and line breaks are not counted and the end is exclusive: Readour is 7 characters and
    /// Termsofuse 10, giving 7-17.
    /// </summary>
    [Theory]
    [InlineData("Read our <a href=terms>Terms of use</a>.", "terms 7-17")]
    [InlineData("<color=#FF0000>Now</color> <a href=a><color=#FF0000>Tap here</color></a>\n<a href=b>or\nhere</a>", "a 3-10, b 10-16")]
    [InlineData("<a href=x y>no link</a>", "")]
    public void Links_are_counted_in_drawn_characters(string value, string links)
    {
        Notice.Value = value;

        Assert.Equal(links, string.Join(", ", Notice.Links.Select(link => $"{link.Name} {link.StartIndex}-{link.EndIndex}")));
    }
}
