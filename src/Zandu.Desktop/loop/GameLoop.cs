using System.Diagnostics;

namespace Zandu.Desktop;

/// <summary>Steps a world in real time and shows it.</summary>
public sealed class GameLoop(World world, WorldView view)
{
    private readonly FramePacer pacer = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();

    /// <summary>Sleeps until a frame is due, then takes the input, steps, and draws what changed.</summary>
    public void RunFrame()
    {
        SDL_DelayNS((ulong)pacer.UntilNextFrame(clock.Elapsed).TotalNanoseconds);
        view.TakeInput();
        for (var due = pacer.TakeDueFrames(clock.Elapsed); due > 0; due--)
        {
            world.IsCatchingUp = due > 1;
            world.Step();
        }

        view.Show();
    }
}
