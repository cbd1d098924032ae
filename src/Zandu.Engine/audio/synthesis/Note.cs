namespace Zandu.Engine;

/// <param name="Start">Seconds into the clip.</param>
/// <param name="Length">Seconds for which it is held; a struck instrument rings on by itself.</param>
/// <param name="Pitch">In hertz.</param>
/// <param name="EndPitch">Where it has slid to by its end.</param>
internal readonly record struct Note(float Start, float Length, float Pitch, float EndPitch, float Loudness)
{
    public float PitchAt(float seconds) => Pitch == EndPitch ? Pitch : Pitch * MathF.Pow(EndPitch / Pitch, Math.Min(1, seconds / Length));
}
