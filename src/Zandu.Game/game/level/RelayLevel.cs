namespace Zandu.Game;

/// <summary>A level in which the hand sets off at the press, before the finger has moved.</summary>
public abstract class RelayLevel : ZanduLevel
{
    public required ItemDrags itemDrags;

    protected override void WireInput()
    {
        itemDrags.SetPointerDown(OnBeginDrag);
        itemDrags.SetDrag(BtnDrag);
        itemDrags.SetPointerUp(BtnUp);
    }

    private void OnBeginDrag(PointerData data)
    {
        if (ZanduDate.isWinGame)
            return;
        HideTargetTips();
        line.DragStart(data);
    }

    private void BtnDrag(PointerData data)
    {
        if (ZanduDate.isWinGame)
            return;
        isOpen = true;
        LeadArm(data);
    }
}
