/*
 * Runs particle systems in a TestWorld to check their timing, their restart and the cost of a
 * running stream. One test uses the emoji template from the content, the other a stream built with
 * a fixed seed.
 */
namespace Zandu.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void The_win_burst_is_over_in_its_two_seconds_and_comes_again_at_the_next_win()
    {
        using var world = new TestWorld();
        var emoji = Templates.Instantiate(DataPath.EmojiPath);

        world.Wait(0.5f);
        Assert.All(emoji.All<Particles>(), system => Assert.True(system.Count > 0));
        // Together with the first wait this makes 2.05 seconds, just past the burst's two.
        world.Wait(1.55f);
        Assert.DoesNotContain(emoji.All<Particles>(), system => system.IsPlaying);

        emoji.SetActive(false);
        emoji.SetActive(true);
        Assert.All(emoji.All<Particles>(), system => Assert.True(system.Count > 0));
    }

    [Fact]
    public void A_stream_with_a_fixed_seed_repeats_itself_and_allocates_nothing()
    {
        using var world = new TestWorld();
        var stream = world.Build("Particles: { rate: 30, autoSeed: false, seed: 7 }").Get<Particles>();
        // This first run gives the bounds to compare with and gets one-time allocations out of the
        // way before the second run is measured.
        world.Wait(2);
        var first = stream.Bounds;

        stream.Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Wait(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(first, stream.Bounds);
        stream.Stop();
        Assert.False(stream.IsPlaying);
    }
}
