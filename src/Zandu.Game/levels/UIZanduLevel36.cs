namespace Zandu.Game;

/// <summary>A night watchman (GameEnd) and three fans in the ducts (ItemEnd) guard a key card.</summary>
public sealed class UIZanduLevel36 : RelayLevel
{
    /// <summary>The watchman.</summary>
    public required Image people;

    /// <summary>A lamp that blinks slowly.</summary>
    public required Image light;

    /// <summary>The fans, which all show the same frame.</summary>
    public required Image fan1, fan2, fan3;

    protected override void StartScenery()
    {
        CycleFrames("LightAni", light, prefix: "light", frames: 2, every: 1.5f, first: 1);
        CycleFrames("FanAni", [fan1, fan2, fan3], prefix: "fan", frames: 3, every: 0.1f, first: 1);
    }

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu4");
        Swap(people, "1.4");
    }

    protected override void OnCaught()
    {
        Hide(target);
        Swap(people, "1.3");
        Swap(zandu, "zandu3");
    }

    protected override void OnItem()
    {
        Hide(target);
        Swap(people, "1.2");
        Swap(zandu, "zandu2");
        RestartItself();
    }
}
