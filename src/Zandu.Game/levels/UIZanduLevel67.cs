namespace Zandu.Game;

/// <summary>A bouncer stands before the singer's microphone.</summary>
public sealed class UIZanduLevel67 : RelayLevel
{
    /// <summary>The singer and the bouncer.</summary>
    public required Image girl, people;

    /// <summary>At alpha 0: the bouncer at the catch.</summary>
    public required Image peopleMiddle;

    /// <summary>At alpha 0: the microphone once it is won.</summary>
    public required Image targetLast;

    protected override void OnWin()
    {
        ArmOff();
        Hide(target);
        Reveal(targetLast);
        Swap(zandu, "zandu3");
        Swap(girl, "1.3");
        Swap(people, "2.3");
    }

    protected override void OnCaught()
    {
        Hide(target);
        Switch(people, to: peopleMiddle);
        Swap(girl, "1.2");
        Swap(zandu, "zandu2");
    }
}
