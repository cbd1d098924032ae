namespace Zandu.Game;

/// <summary>
/// The shape of every level: this file sets the scene going and leads the arm; the others hold the outcomes, the ways to
/// change a picture, and the scenery. A level's own class says only what is its own.
/// </summary>
[LevelTemplate]
public abstract partial class ZanduLevel : UIBase
{
    /// <summary>The hero.</summary>
    public required Image zandu;

    /// <summary>The loot.</summary>
    public required Image target;

    /// <summary>Points at the loot until the player begins.</summary>
    public required Node goTargetTips;

    public required LineColliderPoint line;

    /// <summary>The picture of the solution, hidden until it is asked for.</summary>
    public Graphic? hint;

    /// <summary>Whether a drag is under way.</summary>
    protected bool isOpen;

    private HintBlink? hintMove;

    public bool HasHint => hint is not null;

    /// <summary>Which of its puzzles the level has drawn by lot; null if it has only one, or has not drawn yet.</summary>
    public virtual string? Variant => null;

    /// <summary>Whether letting go with the loot in hand shuts out all further input.</summary>
    protected virtual bool ReleaseConfirmsWin => true;

    public void ShowTips() => hintMove?.Start();

    public void CloseTips() => hintMove?.Stop();

    protected override void OnStart()
    {
        if (hint is not null)
        {
            hintMove = new(hint);
            EventManager.AddEvent(EventName.ZanduTips, ShowTips);
            EventManager.AddEvent(EventName.ZanduTipsClose, CloseTips);
        }

        Init();
        StartScenery();
    }

    protected override void OnDestroy()
    {
        if (hintMove is null)
            return;
        EventManager.RemoveEvent(EventName.ZanduTips, ShowTips);
        EventManager.RemoveEvent(EventName.ZanduTipsClose, CloseTips);
    }

    /// <summary>Starts whatever moves by itself. All of it ends with the screen.</summary>
    protected virtual void StartScenery() { }

    protected virtual void HideTargetTips() => Hide(goTargetTips);

    protected abstract void WireInput();

    protected void LeadArm(PointerData data)
    {
        // A position on either axis stands for a pointer that has hit nothing.
        if (data.Position is { X: not 0, Y: not 0 })
            line.DragMove(data);
    }

    protected void BtnUp(PointerData data)
    {
        isOpen = false;
        if (ReleaseConfirmsWin && ZanduDate.isReadyWinGame)
            ZanduDate.isWinGame = true;
    }

    protected void ArmOff() => Hide(line, line.hand);

    /// <summary>Clears the flags and lays the arm back at its start, where it stays until <see cref="FreeArm"/>.</summary>
    protected void ResetArm()
    {
        ZanduDate.instance.Refre();
        line.isMove = false;
        line.InitPos();
    }

    protected void FreeArm() => line.isMove = true;

    private void Init()
    {
        ZanduDate.instance.Refre();
        WireInput();
    }
}
