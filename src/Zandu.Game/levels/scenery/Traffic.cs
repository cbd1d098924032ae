namespace Zandu.Game;

/// <summary>Drives its object to the left, ten units a frame, out at x = -1080 and in again at x = 1000. It never stops.</summary>
public sealed class Traffic : Component
{
    private const float Step = 10, Exit = -1080, Entry = 1000;

    public static void Start(Node car) => car.Add<Traffic>();

    protected override void Update()
    {
        if (Node.LocalPosition.X > Exit)
            Node.Translate(new(-Step, 0));
        else
            Node.LocalPosition = Node.LocalPosition with { X = Entry };
    }
}
