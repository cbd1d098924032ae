/*
 * Checks the life of a UIBase screen: opening, closing, its animations, pausing and destruction.
 * Open builds a node and adds a PlainScreen, which logs its create, open and close hooks in Hooks;
 * the tests then step the world and compare that log, the visibility and the pose. The pop-up test
 * stands apart and builds its own world with a chosen screen density.
 */
namespace Zandu.Tests;

public sealed class ScreenBaseTests : IDisposable
{
    private readonly TestWorld run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// x and y are where the screen stands straight after opening, and frames is the length of each
    /// animation at 60 frames a second: 18 is 0.3 s, 60 is 1 s. MoveUpIn, for example, starts 1920
    /// units below its place.
    /// </summary>
    [Theory]
    [InlineData(UIOpenUIAniType.PopIn, UICloseUIAniType.PopOut, 0, 0, 18)]
    [InlineData(UIOpenUIAniType.FadeIn, UICloseUIAniType.FadeOut, 0, 0, 60)]
    [InlineData(UIOpenUIAniType.MoveUpIn, UICloseUIAniType.MoveDownOut, 0, -1920, 18)]
    [InlineData(UIOpenUIAniType.MoveDownIn, UICloseUIAniType.MoveUpOut, 0, 1920, 18)]
    [InlineData(UIOpenUIAniType.MoveLeftIn, UICloseUIAniType.MoveLeftOut, -1080, 0, 18)]
    [InlineData(UIOpenUIAniType.MoveRightIn, UICloseUIAniType.MoveRightOut, 1080, 0, 18)]
    public void A_screen_comes_in_goes_out_and_is_left_in_its_resting_pose(
        UIOpenUIAniType open, UICloseUIAniType close, float x, float y, int frames)
    {
        var screen = Open(open, close);
        Assert.Equal(new(x, y), screen.Node.LocalPosition);
        Assert.False(screen.IsAtRest);
        run.Step(frames);
        Assert.True(screen.IsAtRest);

        // One frame before the end the screen must still be shown, within 10 units of the position
        // it came in from. The next frame hides it and runs the close hook, then the callback.
        screen.DoCloseUI(() => screen.Hooks.Add("callback"));
        run.Step(frames - 1);
        Assert.True(screen.IsShown && Vector2.Distance(new(x, y), screen.Node.LocalPosition) < 10);
        run.Step();

        Assert.Equal(["create", "open", "close", "callback"], screen.Hooks);
        // The pose is put back after hiding; otherwise the next opening would start off-screen,
        // shrunken or transparent.
        Assert.True(screen.IsAtRest);
    }

    [Fact]
    public void Without_an_animation_it_is_hidden_before_the_call_returns()
    {
        var screen = Open(UIOpenUIAniType.None, UICloseUIAniType.None);

        screen.DoCloseUI(() => screen.Hooks.Add("callback"));

        Assert.Equal(["create", "open", "close", "callback"], screen.Hooks);
    }

    [Fact]
    public void A_screen_that_is_destroyed_while_shown_is_told_of_its_closing_twice()
    {
        var screen = Open(UIOpenUIAniType.None, UICloseUIAniType.None);

        // The close hook runs twice here, so an OnCloseUI override must tolerate a second call.
        screen.Node.DestroyNow();

        Assert.Equal(["create", "open", "close", "close"], screen.Hooks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_old_close_animation_never_hides_the_next_opening(bool closedTwice)
    {
        var screen = Open(UIOpenUIAniType.None, UICloseUIAniType.PopOut);
        screen.DoCloseUI();
        // Pop-out takes 0.3 s, so at 0.2 s it is still running when the second close or the
        // deactivation comes.
        run.Wait(0.2f);
        if (closedTwice)
            screen.DoCloseUI();
        else
            screen.Node.SetActive(false);
        run.WaitUntil(() => !screen.IsShown);

        // Waiting a full second after reopening outlasts any leftover of the old animation, which
        // would otherwise hide the screen or spoil its pose.
        screen.Node.SetActive(true);
        run.Wait(1);

        Assert.True(screen.IsShown && screen.IsAtRest);
    }

    [Fact]
    public void Popping_out_leaves_an_off_centre_dialog_where_its_template_put_it()
    {
        var screen = Open(UIOpenUIAniType.PopIn, UICloseUIAniType.PopOut);
        // Moved off centre after opening; closing may animate the dialog and reset its scale, but
        // must not send it back to zero.
        screen.Node.LocalPosition = new(0, -40);

        screen.DoCloseUI();
        run.Wait(1);

        Assert.Equal(new(0, -40), screen.Node.LocalPosition);
    }

    [Fact]
    public void Taps_pass_through_a_paused_screen()
    {
        var screen = Open(UIOpenUIAniType.None, UICloseUIAniType.None);

        screen.OnPause();
        Assert.False(run.CanTap(screen));
        screen.OnResume();
        Assert.True(run.CanTap(screen));
    }

    /// <summary>
    /// The pop-up is built 300 wide and keeps that at 420 dpi, but is widened to 1080 at 224. A
    /// density of 0 is treated like the low one.
    /// </summary>
    [Theory]
    [InlineData(420, 300)]
    [InlineData(224, 1080)]
    [InlineData(0, 1080)]
    public void A_pop_up_is_phone_sized_on_a_large_screen_and_runs_the_latest_callback(float dpi, float width)
    {
        using var device = new TestWorld(platform => platform with { Facts = platform.Facts with { Dpi = dpi } });
        var popUp = device.Build("{ size: 300, Button: {}, UICallBack: { btnCallback: . } }");
        var ran = false;
        device.Step();
        // Set after the button has been through a frame, so the press has to read the field at the
        // time of the tap and not keep an earlier value.
        popUp.Get<UICallBack>().callback = () => ran = true;

        device.Tap(popUp);

        Assert.Equal((width, true), (popUp.Size.X, ran));
    }

    /// <summary>
    /// The Block takes the pointer, which gives the tap checks something to hit.
    /// </summary>
    private PlainScreen Open(UIOpenUIAniType open, UICloseUIAniType close) =>
        run.Build("{ size: 500, Block: { takesPointer: true } }").Add(new PlainScreen { uiOpenUIAniType = open, uiCloseUIAniType = close });

    private sealed class PlainScreen : UIBase
    {
        public List<string> Hooks { get; } = [];

        /// <summary>
        /// An identity matrix covers position, rotation and scale at once; fades show only in the
        /// alpha, so that is checked separately.
        /// </summary>
        public bool IsAtRest => Node.LocalMatrix.IsIdentity && canvasGroup!.Alpha == 1;

        protected override void OnCreateUI() => Hooks.Add("create");

        protected override void OnOpenUI() => Hooks.Add("open");

        protected override void OnCloseUI() => Hooks.Add("close");
    }
}
