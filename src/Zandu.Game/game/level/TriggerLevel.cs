namespace Zandu.Game;

/// <summary>A level in which the hand sets off when the finger first moves; a tap starts nothing.</summary>
public abstract class TriggerLevel : ZanduLevel
{
    public required EventTrigger paperEvent;

    protected override void WireInput()
    {
        ZanduDate.instance.AddDragEvent(paperEvent, BtnDrag);
        ZanduDate.instance.AddPointerUpEvent(paperEvent, BtnUp);
    }

    private void BtnDrag(PointerData data)
    {
        if (ZanduDate.isWinGame)
            return;
        HideTargetTips();
        if (!isOpen)
        {
            isOpen = true;
            line.DragStart(data);
        }

        LeadArm(data);
    }
}
