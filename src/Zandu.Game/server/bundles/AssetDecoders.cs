/*
 * Turns a bundle's pictures into sprites and its MP3 files into clips at the mixer's rate.
 * AssetKind.Decode calls both methods and catches what they throw, so a bad file ends as a warning
 * and a null asset.
 */
using NLayer;
using SkiaSharp;

namespace KorvatFW;

internal static class AssetDecoders
{
    /// <summary>One pixel to a scene unit, with its origin in the middle.</summary>
    public static Sprite Picture(string name, byte[] bytes)
    {
        using var image = SKImage.FromEncodedData(bytes) ?? throw new InvalidDataException("It is not a picture.");
        // A picture of 100 by 60 gives (50, 30): it is drawn from (-50, -30), and its bounds run
        // to (50, 30).
        var half = new Vector2(image.Width, image.Height) / 2;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(new(-half.X, -half.Y, half.X, half.Y))
            .DrawImage(image, -half.X, -half.Y, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return new(name, recorder.EndRecording(), new(-half, half));
    }

    public static AudioClip Mp3(string name, byte[] bytes)
    {
        using var file = new MpegFile(new MemoryStream(bytes));
        var heard = new List<float>();
        var block = new float[16 * 1024];
        while (file.ReadSamples(block, 0, block.Length) is > 0 and var count)
            heard.AddRange(block.AsSpan(0, count));

        // To the mixer's rate and its two channels.
        var (channels, step) = (file.Channels, (double)file.SampleRate / Mixer.SampleRate);
        var frames = heard.Count / channels;
        // Two values for each output frame. At half the mixer's rate step is 0.5, so 1000 frames
        // become 2000, or 4000 values.
        var samples = new short[2 * (int)(frames / step)];
        for (var i = 0; i < samples.Length; i++)
        {
            // Integer division gives both channels of a frame the same position: with step 0.5, i
            // = 6 and i = 7 both read at 1.5, halfway between frames 1 and 2.
            var at = i / 2 * step;
            // The minimum keeps the frame after the last one inside the list. A mono file gives
            // its one channel to both sides.
            float Heard(int frame) => heard[Math.Min(frame, frames - 1) * channels + i % channels];
            // Clamped because a value beyond 1 would not fit a short.
            samples[i] = (short)(Math.Clamp(float.Lerp(Heard((int)at), Heard((int)at + 1), (float)(at % 1)), -1, 1) * short.MaxValue);
        }

        return samples.Length > 0
            ? new(Path.GetFileNameWithoutExtension(name), samples)
            : throw new InvalidDataException("It holds no sound.");
    }
}
