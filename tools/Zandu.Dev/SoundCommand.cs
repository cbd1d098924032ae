/*
 * Writes each chosen clip to its own WAV file and prints its length and loudness. The action
 * fetches the samples, WriteWav puts a 44-byte header before them, and the figures are then worked
 * out from the same samples.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Zandu.Dev;

/// <summary>./dev sound: writes clips as WAV files, to be heard or looked at outside the game.</summary>
public static class SoundCommand
{
    public static Command Create()
    {
        var names = new Argument<SoundsEffect[]>("NAME") { Description = "The clips; all of them if none is named" };
        var folder = new Option<DirectoryInfo>("--out") { Description = "The folder to write to", Required = true };
        var command = new Command("sound", "Write the music and effects as WAV files") { names, folder };
        command.SetAction(line =>
        {
            line.GetRequiredValue(folder).Create();
            foreach (var name in line.GetValue(names) is [_, ..] chosen ? chosen : Enum.GetValues<SoundsEffect>())
            {
                var clip = AudioClip.Find($"audio/{name}")!;
                var samples = clip.Samples.Result;
                WriteWav(Path.Combine(line.GetRequiredValue(folder).FullName, $"{name}.wav"), samples);
                var peak = samples.Max(Math.Abs) / (double)short.MaxValue;
                // This is the root mean square as a share of full scale, printed in decibels: 0.1
                // shows as -20 dB.
                var mean = Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue;
                Console.WriteLine($"{name,-18} {clip.Length,6:0.00} s   peak {peak:0.00}   mean {20 * Math.Log10(mean):0} dB");
            }
        });
        return command;
    }

    private static void WriteWav(string path, short[] samples)
    {
        const short Pcm = 1, Channels = 2, FrameBytes = Channels * sizeof(short), Bits = 16;
        // A view of the samples as bytes, so its length is in bytes: 1000 samples count as 2000.
        var bytes = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size leaves out the 8 bytes written so far, itself included: 44 - 8 = 36.
        file.Write(36 + bytes.Length);
        file.Write("WAVEfmt "u8);
        // The length of the six format fields that follow: 2 + 2 + 4 + 4 + 2 + 2 bytes.
        // BinaryWriter picks the width by type, so the short constants must stay short.
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(bytes.Length);
        file.Write(bytes);
    }
}
