/*
 * Runs the FlipBooks sample and checks picture sequences, clip events and their callbacks in game
 * time. Some tests look at objects that the sample contains, while others build their own through
 * Book or run.Build. Expected values depend on when a frame is due, so changing a wait or the
 * number of sprites shifts them.
 */
namespace Zandu.Tests;

public sealed class FlipBookTests : IDisposable
{
    private readonly TestWorld run = Sample.Open("FlipBooks");

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_frame_stays_a_whole_number_of_physics_steps_and_the_book_rests_on_its_last()
    {
        var book = Book("自动播放: true");
        var (start, seen) = (Time.Now, new List<string>());
        book.SetFrameEvent(0, () => seen.Add($"first {Time.Now - start:0.0}"));
        book.OnComplete(() => seen.Add($"done {Time.Now - start:0.00}"));

        run.Wait(3);

        // The four frames take about 0.26 seconds each. The event of frame 0 fires when its time
        // is up, near 0.3, and completion comes with the fourth.
        Assert.Equal(["first 0.3", "done 1.03"], seen);
        Assert.Equal((3, true), (Shown(book), book.isStop));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void After_a_pause_a_loop_goes_on_and_a_single_pass_starts_over(bool loop, int next)
    {
        // The interpolated value reads "True" or "False" with a capital, and the settings parser
        // has to accept that.
        var book = Book($"循环播放: {loop}");
        book.Play();
        // By 0.55 seconds two frames have come due, at about 0.26 and 0.52, so index 1 shows.
        // After the pause, 0.3 seconds bring one more: index 2 in a loop, index 0 in a fresh pass.
        run.Wait(0.55f);
        book.Pause();
        run.Wait(1);
        Assert.Equal(1, Shown(book));

        book.Play();
        run.Wait(0.3f);

        Assert.Equal(next, Shown(book));
    }

    [Fact]
    public void A_book_can_be_played_again_from_its_own_callback_and_an_empty_one_never_ends()
    {
        var (book, empty, passes) = (Book("autoPlay: true"), Book("autoPlay: true, playDuration: 0"), 0);
        empty.frameSprites.Clear();
        empty.OnComplete(() => passes = -99);
        book.OnComplete(() =>
        {
            passes++;
            book.Play();
        });

        // Three passes of 1.03 seconds end at about 3.09, just inside the wait. A completion of
        // the empty book would set the count to -99 and spoil the result.
        run.Wait(3.2f);

        Assert.Equal(3, passes);
    }

    [Fact]
    public void The_coin_spins_through_nine_frames_and_goes_on_where_it_was_hidden()
    {
        var coin = run.Find("coin").Get<Image>();
        var frames = Enumerable.Range(1, 9).Select(number => Art.Sprite($"ui/coin/spin{number}")).ToList();
        var seen = new List<int>();
        // The wait also runs after the tenth sample, so a full second has passed before the tap.
        // The third picture afterwards shows that the spin did not begin again at the first.
        for (var i = 0; i < 10; i++, run.Wait(0.1f))
            seen.Add(frames.IndexOf(coin.Sprite!) + 1);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 1], seen);

        run.Tap("again");

        Assert.Same(frames[2], coin.Sprite);
    }

    [Fact]
    public void Clip_events_throw_the_confetti_and_any_other_word_clears_it()
    {
        var confetti = run.Find("confetti").Get<Particles>();
        Assert.False(confetti.IsPlaying);
        run.Wait(0.6f);
        Assert.True(confetti.IsPlaying);

        // Even "Play" is one of the other words here: it stops the confetti that the clip's own
        // event had started.
        run.Find("gift").Get<AniEvent>().Play("Play");

        Assert.False(confetti.IsPlaying);
    }

    [Fact]
    public void The_end_of_a_guess_is_told_to_both_callbacks()
    {
        var receiver = run.Build("{ AnimatorEvent: {}, Animator: { clips: { guess: { loop: false, events: { 0.2: EndOfGuessing } } } } }");
        var told = new List<string>();
        receiver.Get<AnimatorEvent>().SetData(() => told.Add("ended"));
        receiver.Get<AnimatorEvent>().SetData(isRight => told.Add($"{isRight}"), isRight: true);

        run.Wait(1);

        // The second SetData adds to the first instead of replacing it, and the callback that
        // takes the verdict runs first.
        Assert.Equal(["True", "ended"], told);
    }

    private static int Shown(FrameAnimator book) => book.frameSprites.IndexOf(book.img!.Sprite!);

    /// <summary>
    /// The settings are pasted into the object's text after the four sprites, so they must be valid
    /// members of it. Tests rely on there being four frames.
    /// </summary>
    private FrameAnimator Book(string settings) =>
        run.Build($"{{ Image: {{}}, FrameAnimator: {{ frameSprites: [fx/star, fx/heart, fx/zz, fx/bolt], {settings} }} }}")
            .Get<FrameAnimator>();
}
