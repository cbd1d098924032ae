namespace Zandu.Game;

/// <summary>A caretaker (GameEnd) and a ring of children (ItemEnd) stand round a lunch box.</summary>
public sealed class UIZanduLevel42 : RelayLevel
{
    /// <summary>The caretaker, and the children as one picture.</summary>
    public required Image man, childs;

    /// <summary>At alpha 0: the caretaker at the catch, and after the win.</summary>
    public required Image manMiddle, manLast;

    protected override void OnWin()
    {
        Hide(target);
        Swap(zandu, "zandu4");
        Switch(man, to: manLast);
    }

    protected override void OnCaught()
    {
        Switch(man, to: manMiddle);
        Swap(zandu, "zandu3");
    }

    protected override void OnItem()
    {
        Swap(zandu, "zandu2");
        Swap(childs, "2.2");
    }
}
