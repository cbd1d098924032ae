/*
 * Measures how much resident memory NativeHeap.GiveBack returns to Linux after another thread has
 * freed most of its blocks. The thread leaves live blocks between the holes, and the test compares
 * the process's working set before and after the call.
 */
using System.Runtime.InteropServices;
using Zandu.Desktop;

namespace Zandu.Tests;

public class NativeHeapTests
{
    private const int Blocks = 1600, BlockBytes = 64 << 10, Page = 4096;

    [Fact]
    public void What_another_thread_freed_between_live_blocks_goes_back_to_the_system()
    {
        // On other systems the test passes without checking anything.
        if (!OperatingSystem.IsLinux())
            return;
        var kept = new List<nint>();

        // As a preparing thread does: most of what it made is freed, and a little of it lives on between the holes.
        var work = new Thread(() =>
        {
            var blocks = Enumerable.Range(0, Blocks).Select(_ => Marshal.AllocHGlobal(BlockBytes)).ToList();
            foreach (var block in blocks)
            {
                // Writing one byte in each page makes the system back it with real memory;
                // untouched pages would not count as resident.
                for (var offset = 0; offset < BlockBytes; offset += Page)
                    Marshal.WriteByte(block, offset, 1);
            }

            for (var i = 0; i < Blocks; i++)
            {
                // Each sixteenth block stays: 100 live blocks, with holes of 15 blocks or 960 KiB
                // between them.
                if (i % 16 == 15)
                    kept.Add(blocks[i]);
                else
                    Marshal.FreeHGlobal(blocks[i]);
            }
        });
        work.Start();
        work.Join();

        var before = Resident();
        NativeHeap.GiveBack();
        var given = before - Resident();
        // The live blocks are freed only after measuring, so they cannot add to the result.
        kept.ForEach(Marshal.FreeHGlobal);

        Assert.True(given > Blocks * BlockBytes / 2, $"{given >> 20} MB of the {Blocks * BlockBytes >> 20} MB freed was given back");
    }

    private static long Resident()
    {
        // A Process object caches its figures, so each reading takes a new one.
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
