namespace Zandu.Game;

/// <summary>
/// A spellbound girl stands in fetters and rusty armour. First the key, past a spider (DogEnd) and a gong (GameEnd); then the
/// rose, which flies to her and melts the armour into a gown. Here the hero has no winning pose.
/// </summary>
public sealed class UIZanduLevel83 : TwoPhaseLevel
{
    /// <summary>The key, tagged ItemWin.</summary>
    public required Node keyCollider;

    /// <summary>
    /// The girl, in her dress beneath the armour: "girl2" is alarmed, "girl3" wears the gown. The rose flies to her origin.
    /// </summary>
    public required Image imgGirl;

    /// <summary>The two halves of the armour, drawn over her and tagged ItemEnd. A half that is touched fades.</summary>
    public required Image imgJacket, imgPants;

    /// <summary>What the key makes fade away.</summary>
    public required Image imgHandcuffs, imgFetters, imgFetters2;

    /// <summary>Moves to local y = 200 when the key is touched.</summary>
    public required Node imgSpider;

    /// <summary>Small pictures in the pointer, which change to "Rose" and "Jacket" for the second take.</summary>
    public required Image imgTarget1, imgTarget2;

    protected override Node Opener => keyCollider;

    private Image imgRose => target;

    protected override void StartScenery()
    {
        base.StartScenery();
        SetTouchable(imgRose, false);
    }

    protected override Tween OpenTheWay()
    {
        imgSpider.MoveLocalYTo(200, 0.5f);
        imgHandcuffs.FadeTo(0, 0.5f);
        imgFetters2.FadeTo(0, 0.5f);
        return imgFetters.FadeTo(0, 0.5f);
    }

    protected override void StartSecondPhase()
    {
        Swap(imgTarget1, "Rose");
        Swap(imgTarget2, "Jacket");
        SetTouchable(imgRose, true);
    }

    protected override void OnWin()
    {
        ArmOff();
        ReportAfter(Node.Sequence()
            .Append(imgRose.FadeTo(0, 0.5f))
            .Join(imgRose.Node.RotateTo(0, 0.5f))
            .Join(imgRose.Node.MoveTo(imgGirl.Node.Position, 0.5f))
            .Append(imgJacket.FadeTo(0, 0.5f)).Join(imgPants.FadeTo(0, 0.5f))
            .AppendCallback(() => Swap(imgGirl, "girl3")));
    }

    protected override void OnCaught()
    {
        Swap(imgGirl, "girl2");
        Swap(zandu, "zandu3");
    }

    protected override void OnItem() =>
        ReportAfter(Node.Sequence().Append(line.curItemImg!.FadeTo(0, 0.5f)).AppendCallback(() => Swap(imgGirl, "girl2")));

    protected override void OnDog() => Swap(zandu, "zandu2");
}
