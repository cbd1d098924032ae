/*
 * Plays with small touch gadgets as a user would: a scratch card, flies to swat, a line-drawing
 * tool and collision relays. Most are loaded from sample templates, the relays are built inline.
 * Each test drags, taps or moves nodes, lets frames pass, and then checks pixels, positions or the
 * callbacks received.
 */
namespace Zandu.Tests;

public sealed class GadgetTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Rubbing_takes_the_foil_away_along_each_stroke_until_R_puts_it_back()
    {
        Templates.Instantiate("Samples/ScratchCard");
        Vector2[] spots = [new(-250, 400), new(0, 400), new(250, 400)];
        // Copied into a list before any rubbing; a lazy query would sample the colours again later
        // and find no difference.
        var covered = spots.Select(world.ColourAt).ToList();
        // Samples the screen afresh at each call, so the same helper serves before and after the
        // reset. The middle spot is never rubbed and shows that a stroke clears only its own path.
        IEnumerable<bool> Bare() => spots.Select((spot, i) => world.ColourAt(spot) != covered[i]);

        world.Drag([new(-250, 440), new(-250, 300)], speed: 140);
        world.Drag([new(250, 440), new(250, 300)], speed: 140);
        Assert.Equal([true, false, true], Bare());

        world.World.Keyboard.Press(Key.R);
        world.Step();
        Assert.Equal([false, false, false], Bare());
    }

    [Fact]
    public void A_fly_keeps_to_its_area_until_a_tap_downs_it_once()
    {
        Templates.Instantiate("Samples/Flies");
        var (fly, swats, wings) = (world.Find("fly3"), new List<Vector2>(), new HashSet<Sprite?>());
        // Each swat is announced with a position, collected here to count the hits and compare
        // them with where the fly lies.
        EventManager.AddEvent<Vector2>(EventName.Level155StartPlayRacketAni, swats.Add);
        var start = fly.Position;
        for (var frame = 0; frame < 300; frame++)
        {
            world.Step();
            wings.Add(fly.Find<Image>("imgItem").Sprite);
            Assert.True(world.Find("air").WorldRect.Contains(fly.Position));
        }

        world.Tap(fly);
        world.Wait(3.1f);
        // The dead fly's picture is hidden by now, so this taps the bare position. A second event
        // would make the Assert.Single below fail.
        world.Tap(fly.Position);

        Assert.Equal(3, wings.Count);
        Assert.NotEqual(start, fly.Position);
        Assert.Single(swats, fly.Position);
        Assert.Equal((false, 0), (fly.Find("imgItem").IsShown, fly.Find<Image>("imgDeath").Alpha));
    }

    [Fact]
    public void Each_press_draws_a_line_of_its_own_and_holding_still_adds_nothing()
    {
        var sample = Templates.Instantiate("Samples/LineTool");

        world.Drag([new(-100, 100), new(100, 100)], speed: 100);
        // The finger stays down, so the second that follows tests holding still: the line must
        // keep its two points. Steps of 100 units give the first stroke three.
        world.Drag([new(0, 300), new(0, 400)], speed: 100, release: false);
        world.Wait(1);

        Assert.Equal<IEnumerable<Vector2>>(
            [[new(-100, 100), new(0, 100), new(100, 100)], [new(0, 300), new(0, 400)]],
            sample.All<LineRenderer>().Where(line => line.IsShown).Select(line => line.Points.Select(line.Node.ToWorld)));
    }

    [Fact]
    public void A_relay_tells_both_callbacks_once_when_a_contact_begins()
    {
        var box = world.Build("{ name: box, BoxCollider: { size: 100 }, PhysicalCollision: {} }");
        var pill = world.Build("{ name: pill, at: [300, 0], CapsuleCollider: { size: [40, 100] }, CapsuleCollision2D: {} }");
        var heard = new List<string>();
        // Registered before SetData, yet its callback is expected second: the order is fixed by
        // the kind of callback, not by registration. The contact lasts on after the pill has
        // arrived, and must not be reported again.
        box.Get<PhysicalCollision>().SetTransform(other => heard.Add("second " + other.Name));
        box.Get<PhysicalCollision>().SetData(other => heard.Add("first " + other.Name));
        Node? metByPill = null;
        pill.Get<CapsuleCollision2D>().SetData(other => metByPill = other);

        pill.MoveTo(Vector2.Zero, 1);
        world.Wait(2);

        Assert.Equal(["first pill", "second pill"], heard);
        Assert.Same(box, metByPill);
    }
}
