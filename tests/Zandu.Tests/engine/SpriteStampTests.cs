/*
 * Compares sprites drawn by the renderer, which uses cached rasters, with the same sprites drawn
 * straight from their vector pictures. FromVectors makes the reference image and ShareMissed tells
 * how much of it the renderer got wrong, forgiving small shifts. The tests with moving sprites
 * also measure managed allocation around Prepare and DrawChanges, taking a frame that allocates as
 * one that still makes rasters. That measure covers the calling thread only, so work done on other
 * threads does not count.
 */
using SkiaSharp;

namespace Zandu.Tests;

public sealed class SpriteStampTests : IDisposable
{
    private readonly TestWorld run = new();

    public SpriteStampTests() => run.World.Screen.Resize(540, 960);

    public void Dispose() => run.Dispose();

    // A turned, mirrored or flipped sprite is drawn from a raster made that way, as a plain copy of its pixels.
    [Theory]
    [InlineData(90, 1, 1)]
    [InlineData(30, 1, 1)]
    [InlineData(-135, -1, 1)]
    [InlineData(200, 1, -1)]
    [InlineData(0, -1, 1)]
    public void A_sprite_at_rest_is_drawn_where_and_as_its_picture_is(float turn, float x, float y)
    {
        // The signs of x and y mirror or flip at a size of 0.8: the case (-135, -1, 1) gives the
        // scale [-0.8, 0.8].
        var hero = run.Build($"{{ name: hero, art: hero/sly, at: [40, -60], turn: {turn}, scale: [{x * 0.8f}, {y * 0.8f}] }}");
        run.Step();

        using var drawn = run.Renderer.Snapshot();

        Assert.Equal(0, ShareMissed(drawn, FromVectors(hero.Get<Image>()), shiftBy: 1, by: 48));
    }

    [Fact]
    public void A_sprite_that_keeps_turning_is_drawn_within_a_pixel_or_so_of_its_picture()
    {
        var hero = run.Build("{ name: hero, art: hero/sly, at: [0, 0], scale: 0.8 }");
        for (var frame = 0; frame < 40; frame++)
        {
            // Forty frames run from 0 to 284.7 degrees without repeating an angle, so no frame can
            // reuse the exact pose of an earlier one.
            hero.Rotation = frame * 7.3f;
            run.Step();
            using var drawn = run.Renderer.Snapshot();

            // Drawn turned the wrong way or mirrored, it would miss in a good part of its pixels, not along a few edges.
            Assert.InRange(ShareMissed(drawn, FromVectors(hero.Get<Image>()), shiftBy: 1, by: 64), 0, 0.01);
        }
    }

    [Fact]
    public void A_sprite_that_breathes_over_and_over_is_drawn_near_its_picture_and_soon_makes_no_rasters()
    {
        var guard = run.Build("{ name: guard, art: cast/guard/asleep, at: [0, 0], scale: 0.5 }");
        guard.Get<Image>().Repeats = true;
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        var bytesAllocated = new List<long>();
        for (var frame = 0; frame < 150; frame++)
        {
            // One breath takes 50 frames, so 150 frames hold three. Near the peak, at frame 12,
            // the scale is about 0.51 by 0.52 and the turn about 3 degrees.
            var breath = MathF.Sin(frame * MathF.Tau / 50);
            (guard.Scale, guard.Rotation) = (new Vector2(0.5f + 0.01f * breath, 0.5f + 0.02f * breath), 3 * breath);
            run.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Renderer.Prepare();
            run.Renderer.DrawChanges(window.Canvas);
            bytesAllocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            // The check comes after the measurement, because the snapshot and the reference image
            // allocate too.
            if (frame % 25 == 0)
            {
                using var drawn = run.Renderer.Snapshot();
                Assert.InRange(ShareMissed(drawn, FromVectors(guard.Get<Image>()), shiftBy: 1, by: 64), 0, 0.01);
            }
        }

        // The last 60 frames only repeat poses from the first breath, so nearly all of them should
        // find their rasters ready.
        Assert.True(bytesAllocated.TakeLast(60).Count(bytes => bytes > 0) < 3, "Rasters are still being made.");
    }

    [Fact]
    public void Poses_noted_ahead_are_made_on_another_thread_so_that_no_frame_makes_one()
    {
        var guard = run.Build("{ name: guard, art: cast/guard/asleep, at: [0, 0], scale: 0.5 }");
        var image = guard.Get<Image>();
        image.Repeats = true;
        void Breathe(float breath) => (guard.Scale, guard.Rotation) = (new Vector2(0.5f + 0.01f * breath, 0.5f + 0.02f * breath), 3 * breath);
        // Notes 193 poses, from breath -1 to 1 in steps of 1/96, without drawing any of them.
        for (var i = -96; i <= 96; i++)
        {
            Breathe(i / 96f);
            image.NotePose();
        }

        Breathe(0);
        run.Renderer.Snapshot().Dispose();
        var atFirst = run.Renderer.Rasters.Bytes;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Waits for the cache to grow to four times what the first drawing needed. Running out of
        // the 20 seconds is no failure in itself; the count of allocating frames below then
        // decides.
        while (run.Renderer.Rasters.Bytes < 4 * atFirst && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            Thread.Sleep(5);
            run.Step();
        }

        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        var framesThatAllocate = 0;
        for (var frame = 0; frame < 50; frame++)
        {
            Breathe(MathF.Sin(frame * MathF.Tau / 50));
            run.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Renderer.Prepare();
            run.Renderer.DrawChanges(window.Canvas);
            framesThatAllocate += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        // The drawn poses fall between the noted ones, so this also needs near poses to share a
        // raster. Five frames of the 50 may still allocate.
        Assert.InRange(framesThatAllocate, 0, 5);
    }

    [Fact]
    public void Many_turning_sprites_leave_the_cache_to_the_others_and_soon_stop_making_rasters()
    {
        var still = run.Build("{ name: still, art: loot/gem, at: [0, 300] }").Get<Image>();
        // ToList builds the twelve figures once, at x from -180 to 150. Left lazy, each pass over
        // the sequence would build twelve more.
        var turning = Enumerable.Range(0, 12).Select(i => run.Build($"{{ art: hero/sly, at: [{i * 30 - 180}, 0], scale: 0.8 }}")).ToList();
        // The offsets keep the figures at different angles, so they do not all want the same
        // raster at once.
        var phases = turning.Select((_, i) => i * 0.7f).ToList();
        run.Renderer.Rasters.MaxBytes = 4 << 20;
        run.Renderer.Snapshot().Dispose();
        // Holding on to this raster lets the end of the test tell, by identity, whether the gem's
        // was thrown out and made again.
        var kept = run.Renderer.Rasters.GetLook(still.Sprite!, Raster.Upright(new Vector2(run.Renderer.PixelsPerUnit)));

        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        var bytesAllocated = new List<long>();
        for (var frame = 0; frame < 120; frame++)
        {
            // Swings within 40 degrees either way, one swing taking about 57 frames, so the last
            // 60 frames go over angles already seen.
            foreach (var (figure, phase) in turning.Zip(phases))
                figure.Rotation = MathF.Sin(frame / 9f + phase) * 40;
            run.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Renderer.Prepare();
            run.Renderer.DrawChanges(window.Canvas);
            bytesAllocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Same(kept, run.Renderer.Rasters.GetLook(still.Sprite!, kept.Look));
        Assert.InRange(run.Renderer.Rasters.Bytes, 1, 4 << 20);
        Assert.True(bytesAllocated.TakeLast(60).Count(bytes => bytes > 0) < 6, "Rasters are still being made.");
    }

    /// <summary>
    /// Draws the sprite's picture through the full chain of transforms, with no raster in between,
    /// at the size set in the constructor.
    /// </summary>
    private SKImage FromVectors(Image image)
    {
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        // Opaque black is what ShareMissed takes for uncovered background.
        surface.Canvas.Clear(SKColors.Black);
        var matrix = image.Placement * image.Node.WorldMatrix * run.World.Screen.View;
        // Matrices multiply left to right in order of use: the flip comes first, as the picture's
        // y runs down and the world's runs up, then placement, world and view.
        surface.Canvas.Concat((Matrix3x2.CreateScale(1, -1) * matrix).ToSkia());
        surface.Canvas.DrawPicture(image.Sprite!.Picture);
        return surface.Snapshot();
    }

    /// <summary>
    /// The share of the pixels drawn in the picture that differ in some channel by more than so much from each pixel of the
    /// drawing near them.
    /// </summary>
    private static double ShareMissed(SKImage drawn, SKImage truth, int shiftBy, int by)
    {
        using var a = drawn.PeekPixels();
        using var b = truth.PeekPixels();
        var (first, second) = (a.GetPixelSpan<uint>().ToArray(), b.GetPixelSpan<uint>().ToArray());
        var (width, height, covered, missed) = (drawn.Width, drawn.Height, 0, 0);
        // The margin keeps the neighbours looked up below inside the image, so the outermost
        // pixels are not judged.
        for (var y = shiftBy; y < height - shiftBy; y++)
        {
            for (var x = shiftBy; x < width - shiftBy; x++)
            {
                var best = int.MaxValue;
                for (var dy = -shiftBy; dy <= shiftBy; dy++)
                {
                    // With shiftBy 1 this searches the 3 by 3 block around the pixel and keeps the
                    // closest match, so an edge that is one pixel off is no miss.
                    for (var dx = -shiftBy; dx <= shiftBy; dx++)
                        best = Math.Min(best, Difference(second[y * width + x], first[(y + dy) * width + x + dx]));
                }

                covered += Difference(second[y * width + x], 0xFF000000) > 0 ? 1 : 0;
                missed += best > by ? 1 : 0;
            }
        }

        // Misses are counted over the background too, so stray drawing outside the sprite raises
        // the share. 50 misses on 10000 covered pixels give 0.005; the Max avoids dividing by zero
        // when the reference is blank.
        return (double)missed / Math.Max(1, covered);
    }

    /// <summary>
    /// Gives the largest difference in any of the four bytes: 0xFF102030 against 0xFF104030 gives
    /// 32. The casts come before the subtraction because unsigned values would wrap.
    /// </summary>
    private static int Difference(uint a, uint b)
    {
        var worst = 0;
        for (var shift = 0; shift < 32; shift += 8)
            worst = Math.Max(worst, Math.Abs((int)((a >> shift) & 0xFF) - (int)((b >> shift) & 0xFF)));
        return worst;
    }
}
