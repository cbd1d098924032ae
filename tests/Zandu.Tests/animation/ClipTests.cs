/*
 * Plays small YAML scenes in a TestWorld to check two kinds of keyed animation: an Animator that
 * moves nodes and calls methods, and a Skeleton whose slots follow its bones. Each test builds a
 * scene, lets a set time pass and compares the result with values worked out from the keys, so
 * changing a key time in Dog or Puppet changes what is expected.
 */
namespace Zandu.Tests;

public sealed class ClipTests
{
    private const string Dog = """
        objects: [{ name: tail, art: fx/star }, { name: bark, hidden: true }]
        ClipTestsEar: {}
        Animator:
          clips:
            wag:
              ease: Linear
              keys: { tail.turn: { 0: 0, 0.5: 30, 1: 0 }, tail.art: { 0: fx/star, 0.5: fx/heart } }
              events: { 0: Hear start, 1: Hear end }
            woof: { loop: false, keys: { bark.hidden: { 0: true, 0.1: false }, at: { 0: 0, 0.2: [0, 40] } } }
        """;

    private const string Puppet = """
        Skeleton:
          bones: { hips: { at: [100, 0] }, neck: { on: hips, at: [50, 0] } }
          slots: { face: { on: neck, art: fx/star } }
          animations:
            bow: { keys: { hips.turn: { 0: 0, 0.5: 90 } } }
            hop: { keys: { hips.at: { 0: [100, 0], 0.25: [100, 30] } } }
        """;

    /// <summary>
    /// Dog names ClipTestsEar, so this assembly's templates must be registered before that text is
    /// built.
    /// </summary>
    public ClipTests() => Templates.Register(typeof(ClipTests).Assembly);

    [Fact]
    public void The_first_clip_loops_with_its_events_until_its_speed_is_zero()
    {
        using var world = new TestWorld();
        var dog = world.Build(Dog);

        world.Wait(1.75f);
        dog.Get<Animator>().Speed = 0;
        world.Wait(1);

        // The clip is 1 second long, so 1.75 is 0.75 into the second round: halfway from 30 back
        // to 0, and past the change to the heart at 0.5. The second start comes from the new
        // round.
        Assert.Equal(15, dog.Find("tail").Rotation, 0.01f);
        Assert.Same(Art.Sprite("fx/heart"), dog.Find<Image>("tail").Sprite);
        Assert.Equal(["start", "end", "start"], dog.Get<ClipTestsEar>().Heard);
    }

    [Fact]
    public void A_clip_that_does_not_loop_holds_its_last_pose()
    {
        using var world = new TestWorld();
        var dog = world.Build(Dog);

        dog.Get<Animator>().Play("woof");
        world.Wait(1);

        Assert.Equal((new Vector2(0, 40), true, null), (dog.Position, dog.Find("bark").IsShown, dog.Get<Animator>().Playing));
    }

    [Theory]
    [InlineData("keys: { paw.turn: { 0: 1 } }", "paw")]
    [InlineData("keys: { spin: { 0: 1 } }", "spin")]
    [InlineData("keys: { turn: { soon: 1 } }", "soon")]
    [InlineData("events: { 0: Bark }", "Bark")]
    [InlineData("length: 0", "one frame")]
    public void A_slip_in_a_clip_is_an_error_at_loading(string clip, string named)
    {
        using var world = new TestWorld();

        var error = Assert.Throws<ContentException>(() => world.Build($"Animator: {{ clips: {{ a: {{ {clip} }} }} }}"));

        Assert.Contains(named, error.Message);
    }

    [Fact]
    public void A_skeleton_plays_its_queue_in_turn_and_its_slots_follow_the_bones()
    {
        using var world = new TestWorld();
        var puppet = world.Build(Puppet).Get<Skeleton>();
        var heard = new List<string>();

        puppet.SetAnimation(0, "bow", loop: false);
        puppet.AddAnimation(0, "hop", loop: false);
        // The handlers are added after SetAnimation and still hear +bow, so Started has to come
        // while the world runs, not inside that call.
        puppet.Started += name => heard.Add("+" + name);
        puppet.Completed += name => heard.Add("-" + name);
        world.Wait(2);

        Assert.Equal(["+bow", "-bow", "+hop", "-hop"], heard);
        // Bow leaves the hips turned by 90 degrees and hop keys only their place. The neck's
        // offset (50, 0) thus becomes (0, 50), which on hips at (100, 30) gives (100, 80).
        Assert.True(Vector2.Distance(new(100, 80), puppet.FindSlot("face").Matrix.Translation) < 0.01f);
    }

    [Fact]
    public void A_skeleton_can_replay_from_its_complete_event_until_the_track_is_cleared()
    {
        using var world = new TestWorld();
        var puppet = world.Build(Puppet).Get<Skeleton>();
        var starts = 0;
        puppet.Started += _ => starts++;
        // Bow lasts 0.5 seconds, so replaying it gives starts near 0, 0.5 and 1 within the 1.2
        // seconds. After ClearTrack there must be no fourth.
        puppet.Completed += name => puppet.SetAnimation(0, name, loop: false);

        puppet.SetAnimation(0, "bow", loop: false);
        world.Wait(1.2f);
        puppet.ClearTrack(0);
        world.Wait(2);

        Assert.Equal(3, starts);
    }

    [Fact]
    public void A_slot_that_is_switched_off_leaves_the_picture()
    {
        using var world = new TestWorld();
        var puppet = world.Build(Puppet).Get<Skeleton>();
        world.Step();
        // The face lies at x 150, the hips' 100 plus the neck's 50. The mirrored point at -150
        // serves as the empty background.
        Assert.NotEqual(world.ColourAt(new(-150, 0)), world.ColourAt(new(150, 0)));

        puppet.FindSlot("face").Alpha = 0;
        world.Step();

        Assert.Equal(world.ColourAt(new(-150, 0)), world.ColourAt(new(150, 0)));
    }
}

public sealed class ClipTestsEar : Component
{
    public List<string> Heard { get; } = [];

    public void Hear(string what) => Heard.Add(what);
}
