/*
 * Checks buttons, switches, sliders, drop-downs, scrolling lists and layouts in the Widgets
 * sample. The tests act through the pointer and keyboard of the test world and then read the state
 * of the controls, their pixels or what can be tapped. Counted hooks a button up to the shared
 * clicks field, which starts at 0 for each test because xUnit creates a new instance every time.
 */
namespace Zandu.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly TestWorld run = Sample.Open("Widgets");
    private int clicks;

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_button_shows_the_hand_sinks_while_it_is_held_and_clicks_when_it_is_let_go()
    {
        var button = Counted("button");
        // Three units inside the top edge the colour is Ink at rest and Cream while the button is
        // held, which shows that its picture has moved down.
        var underTopEdge = button.Position + new Vector2(0, button.Size.Y / 2 - 3);
        run.World.Pointer.Move(button.Position);
        run.Step();
        Assert.True(run.World.Pointer.ShowsHand);
        Assert.Equal(Colour.Ink.ToSkia(), run.ColourAt(underTopEdge));

        // A drag along a single point without release is a plain press, so the click must still be
        // missing here.
        run.Drag([button.Position], release: false);
        Assert.Equal((Colour.Cream.ToSkia(), 0), (run.ColourAt(underTopEdge), clicks));

        run.World.Pointer.Up(button.Position);
        run.Step();
        Assert.Equal((Colour.Ink.ToSkia(), 1), (run.ColourAt(underTopEdge), clicks));
    }

    [Fact]
    public void A_greyed_button_and_the_right_mouse_button_do_nothing()
    {
        run.Tap(Counted("greyed"));
        Assert.False(run.World.Pointer.ShowsHand);

        var at = Counted("button").Position;
        run.World.Pointer.Down(at, button: PointerButton.Right);
        run.World.Pointer.Up(at, button: PointerButton.Right);
        run.Step();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Enter_presses_the_last_button_again_unless_a_dialog_now_covers_it()
    {
        var button = Counted("button");
        run.Tap(button);

        // The tap made this button the last one pressed, so Enter needs no pointer. It shows the
        // pressed look briefly and drops it within 0.2 seconds.
        run.World.Keyboard.Press(Key.Enter);
        run.Step();
        Assert.Equal((2, SelectableState.Pressed), (clicks, button.Get<Button>().State));
        run.Wait(0.2f);
        Assert.NotEqual(SelectableState.Pressed, button.Get<Button>().State);

        // The dialog is built over the button, and the count must stay at 2 although the button
        // itself is unchanged.
        run.Build("like: Prefabs/Parts/Dialog");
        run.World.Keyboard.Press(Key.Enter);
        run.Step();
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_switch_swaps_its_pictures()
    {
        Assert.Equal((true, false), (run.Find("music/On").IsShown, run.Find("music/Off").IsShown));

        run.Tap("music");

        Assert.Equal((false, true), (run.Find("music/On").IsShown, run.Find("music/Off").IsShown));
    }

    [Fact]
    public void A_slider_follows_the_pointer_as_far_as_its_ends()
    {
        var slider = run.Find("slider");

        // The pointer ends 100 above the slider, and only its x counts. Being 190 right of the
        // centre adds a quarter of the range to the half: 0.75.
        run.Drag([run.Find("knob").Position, slider.Position + new Vector2(190, 100)]);
        Assert.Equal(0.75f, slider.Get<Slider>().Value, 0.001f);
        Assert.Equal(190, run.Find("fill").WorldRect.Max.X, 0.1f);

        // This goes beyond the left end, where the value stops at exactly 0.
        run.Drag([run.Find("knob").Position, new(-530, 0)]);
        Assert.Equal(0, slider.Get<Slider>().Value);
    }

    [Fact]
    public void A_drop_down_takes_a_choice_and_a_tap_beside_its_list_only_closes_it()
    {
        var dropdown = run.Find("dropdown").Get<Dropdown>();
        var chosen = new List<int>();
        dropdown.Changed += chosen.Add;

        run.Tap("dropdown");
        run.Tap("Option5");
        run.Tap("dropdown");
        // The tap lands on a button beside the open list. It may only close the list, so there is
        // no click and no second entry in chosen.
        run.Tap(Counted("button").Position);

        Assert.Equal([5], chosen);
        Assert.Equal(("日本語", false, 0), (dropdown.Caption!.Value, dropdown.IsOpen, clicks));
    }

    /// <summary>
    /// The tuple assigns Options before Value, so 59 is set when there are already 60 options. The
    /// last option can then be tapped without scrolling, so the list must have opened at it.
    /// </summary>
    [Fact]
    public void A_long_list_opens_at_the_chosen_option_and_goes_with_its_drop_down()
    {
        var dropdown = run.Find("dropdown").Get<Dropdown>();
        (dropdown.Options, dropdown.Value) = ([.. Enumerable.Range(0, 60).Select(number => $"{number}")], 59);

        run.Tap("dropdown");
        Assert.True(run.CanTap(run.Find("Option59")));

        // The drop-down is hidden while its list is open. An open list keeps taps from what lies
        // beside it, so a tappable button shows that the list has gone too.
        dropdown.Node.SetActive(false);
        Assert.True(run.CanTap(run.Find("button")));
    }

    [Fact]
    public void Dragging_a_list_by_one_of_its_buttons_scrolls_it_and_clicks_nothing()
    {
        var first = Counted("first").Position;
        Assert.False(run.CanTap(Counted("last")));

        // The press starts on a button, but moving 400 turns it into a scroll, which must cancel
        // the click. The wait lets the list come to rest before its last button is tapped.
        run.Drag([first, first + new Vector2(0, 400)]);
        run.Wait(2);
        Assert.Equal(0, clicks);

        run.Tap("last");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Layouts_close_the_gap_that_a_hidden_child_leaves()
    {
        // The place is read before anything is hidden, because the fifth cell has to move into it.
        var (grid, firstPlace) = (run.Find("grid"), run.Find("first").Position);

        foreach (var cell in grid.Children.Take(4).Append(run.Find("sound")))
            cell.SetActive(false);
        run.Step();

        Assert.Equal((firstPlace, 2 * 140 + 36 + 2 * 32), (grid.Children[4].Position, grid.Size.Y));
        // With the middle one of the row hidden, the two that remain stand at equal distances from
        // the centre.
        Assert.Equal((-133, 133), (run.Find("music").Position.X, run.Find("vibration").Position.X));
    }

    /// <summary>
    /// Each call adds another handler, so calling it twice for one button in a test would count its
    /// clicks double.
    /// </summary>
    private Node Counted(string path)
    {
        run.Find(path).Get<Button>().Clicked += () => clicks++;
        return run.Find(path);
    }
}
