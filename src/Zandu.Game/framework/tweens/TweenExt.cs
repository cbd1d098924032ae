using KorvatFW;

namespace Zandu.Game;

/// <summary>The game's timer, the curved move, and texts of a duration.</summary>
public static class TweenExt
{
    /// <summary>A timer to attach a callback to. It belongs to the object, and ends silently with it or its tweens.</summary>
    public static Tween DoDelay(this Node tf, float duration) => tf.After(duration);

    public static Tween DoDelay(this Component component, float duration) => component.Node.After(duration);

    public static Tween DoBezierMove(this Node tf, Vector2 endPos, float duration) =>
        tf.DoBezierMove(endPos, duration, dir: Dice.Range(0f, 10000f) > 5000);

    public static Tween DoBezierMove(this Node tf, Vector2 endPos, float duration, bool dir) =>
        new Besizer().DoBezierMov(tf, endPos, duration, dir);

    public static Tween DoBezierMove(this Node tf, Vector2 endPos, float duration, bool dir, float ang) =>
        new Besizer().DoBezierMov(tf, endPos, duration, dir, ang);

    public static Vector2 Copy(this Vector2 self) => self;

    /// <summary>The seconds beyond whole minutes: "05".</summary>
    public static string ToSecond(this long self) => $"{Whole(self) % 60:00}";

    /// <summary>"1:05".</summary>
    public static string ToMinute(this long self) => $"{Whole(self) / 60}:{self.ToSecond()}";

    /// <summary>"01:01:05".</summary>
    public static string ToHour(this long self) => $"{Whole(self) / 3600:00}:{Whole(self) / 60 % 60:00}:{self.ToSecond()}";

    /// <summary>A point on the circle, at a whole number of degrees from <paramref name="startRange"/> up to the end.</summary>
    public static Vector2 RandomCircle(this Vector2 center, float radius, int startRange, int endRange) =>
        center + new Vector2(radius, 0).Turned(Dice.Range(startRange, endRange));

    /// <param name="delay">-1 for at once, 0 for the end of the frame, or seconds.</param>
    public static void RemoveAllChild(this Node parent, float delay = 0)
    {
        foreach (var child in parent.Children.ToArray())
        {
            if (delay == -1)
                child.DestroyNow();
            else if (delay == 0)
                child.Destroy();
            else
                parent.World.Root.After(delay, child.Destroy);
        }
    }

    private static ulong Whole(long seconds) => (ulong)MathF.Abs(seconds);
}
