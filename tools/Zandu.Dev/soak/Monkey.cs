/*
 * Produces random input as lazy sequences in which each item stands for one frame and its value
 * means nothing. Input happens only as a sequence is read, and it must be read to its end to
 * release the finger or restore the connection. AnyMove picks the kind of move, while Later, Pause
 * and Alongside arrange moves in time.
 */
namespace Zandu.Dev;

/// <summary>Does at random whatever hands can do to a window. The caller steps one frame for each item of a move.</summary>
internal sealed class Monkey(TestGame game, Random random)
{
    private const int SecondFinger = 1;

    private Pointer Pointer => game.World.Pointer;

    /// <summary>
    /// Of 20 equally likely numbers, 0 to 5 tap a control (30%), 6 and 7 tap a random point, 8 to
    /// 11 drag, and the rest have a case each at 5%.
    /// </summary>
    public IEnumerable<int> AnyMove() => random.Next(20) switch
    {
        < 6 => TapControl(),
        < 8 => Tap(Anywhere()),
        < 12 => Drag(),
        12 => Drag(button: random.Next(2) == 0 ? PointerButton.Right : PointerButton.Middle),
        13 => Alongside(Drag(), Meddling()),
        14 => Alongside(TapControl(), TapControl(SecondFinger)),
        15 => Hammer(),
        16 => Wheel(),
        17 => Resize(),
        18 => Offline(TapControl()),
        _ => Pause(random.Next(300)),
    };

    /// <summary>Sooner or later, a second finger or the window gets in the way.</summary>
    public IEnumerable<int> Meddling() => Pause(random.Next(240)).Concat(Later(() => random.Next(5) switch
    {
        0 => Drag(SecondFinger),
        1 => Tap(Anywhere(), SecondFinger),
        2 => Resize(),
        _ => TapControl(SecondFinger),
    }));

    /// <summary>
    /// The control is looked up only when the move starts, since controls may have come or gone by
    /// then.
    /// </summary>
    public IEnumerable<int> TapControl(int finger = Pointer.Mouse) =>
        Later(() => Controls() is [_, ..] controls ? Tap(controls[random.Next(controls.Count)].WorldRect.Centre, finger) : Pause(10));

    public IEnumerable<int> Tap(Vector2 at, int finger = Pointer.Mouse)
    {
        Pointer.Down(at, finger);
        // One tap in eight is held for up to 149 frames, the others for 0 to 3; at 0, press and
        // release fall within one frame.
        foreach (var frame in Pause(random.Next(8) == 0 ? random.Next(150) : random.Next(4)))
            yield return frame;
        Pointer.Up(at, finger);
        yield return 0;
    }

    public List<Node> Controls() =>
        [.. game.World.Root.All<Selectable>().Where(control => control.Interactable).Select(each => each.Node).Where(game.CanTap)];

    public static IEnumerable<int> Pause(int frames) => Enumerable.Range(0, frames);

    public static IEnumerable<int> Alongside(IEnumerable<int> one, IEnumerable<int> other)
    {
        using var first = one.GetEnumerator();
        using var second = other.GetEnumerator();
        // The single | advances both in each frame, where || would hold the second back until the
        // first had ended. Sequences of 3 and 5 frames take 5.
        while (first.MoveNext() | second.MoveNext())
            yield return 0;
    }

    /// <summary>
    /// Pause(1) only defers the call: SelectMany replaces its one item with the chosen frames, so
    /// no frame is added.
    /// </summary>
    private static IEnumerable<int> Later(Func<IEnumerable<int>> choose) => Pause(1).SelectMany(_ => choose());

    private Vector2 Anywhere()
    {
        var screen = game.World.Screen;
        return screen.ToScene(new(random.NextSingle() * screen.Width, random.NextSingle() * screen.Height));
    }

    private IEnumerable<int> Drag(int finger = Pointer.Mouse, PointerButton button = PointerButton.Left)
    {
        var (at, speed) = (Anywhere(), random.Next(4) == 0 ? 600 : random.Next(10, 60));
        Pointer.Down(at, finger, button);
        for (var legs = random.Next(1, 5); legs > 0; legs--)
        {
            // A drag that has begun can leave the window.
            for (var to = Anywhere() * 1.2f; at != to;)
            {
                // The loop ends on exact equality, so the last step has to land on the target
                // itself.
                Pointer.Move(at = at.MovedTowards(to, speed), finger);
                yield return 0;
            }

            foreach (var frame in Pause(random.Next(30)))
                yield return frame;
        }

        Pointer.Up(at, finger, button);
        yield return 0;
    }

    private IEnumerable<int> Hammer() => Later(() =>
    {
        // One point serves all 2 to 8 taps, even if the control moves away meanwhile.
        var at = Controls() is [_, ..] controls ? controls[random.Next(controls.Count)].WorldRect.Centre : Anywhere();
        return Pause(random.Next(2, 9)).SelectMany(_ => Tap(at));
    });

    private IEnumerable<int> Wheel()
    {
        Pointer.Wheel(Anywhere(), new(random.Next(-1, 2), random.Next(-12, 13)));
        yield return 0;
    }

    private IEnumerable<int> Resize()
    {
        var viewport = Desktop.Viewport.In(new(random.Next(200, 900), random.Next(300, 1000)));
        game.World.Screen.Resize(viewport.Width, viewport.Height);
        yield return 0;
    }

    private IEnumerable<int> Offline(IEnumerable<int> move)
    {
        game.IsOnline = false;
        foreach (var frame in move.Concat(Pause(30)))
            yield return frame;
        game.IsOnline = true;
    }
}
