/*
 * Turns drags into arm movement: the first OnDrag starts the line, and each one moves it until
 * isWinGame shuts input out. Outcomes are left to a subclass such as ThreePictureLevel, which
 * polls the flags in LateUpdate and calls Win or Lose. OnStart and OnDestroy pair the hint's event
 * handlers.
 */
namespace Zandu.Game;

/// <summary>The earlier base of arm levels: it takes the drag itself, and keeps its own flags. No stage uses it.</summary>
public class LevelBase : UIBase, ILevelBase, IOwnLevelFlags, IDragHandler
{
    protected const float ReportDelay = 0.5f;
    private const float BlinkTime = 0.5f;

    public required LineColliderPoint line;
    public Image? img_Tips;
    public bool isWinGame;
    public bool isOpen;
    public int levelID;

    // For a template or a subclass to set; the base reads none of them.
    public float time;
    public UIMain? uiMain;
    public bool IsShowTips;

    /// <summary>
    /// This class reads only isReadyWinGame, at release; ThreePictureLevel polls all three.
    /// </summary>
    public bool isReadyWinGame { get; set; }
    public bool isReadyFailGame { get; set; }
    public bool isItemFailGame { get; set; }

    public virtual void EnterLevel() { }

    public virtual void ExitLevel() => Node.Destroy();

    public virtual void NextLevel() { }

    public void EndDraw() { }

    public void SetLevelID(int levelID) => this.levelID = levelID;

    public virtual void OnBeginDrag(PointerData data) { }

    public virtual void OnDrag(PointerData data)
    {
        if (isWinGame)
            return;
        if (!isOpen)
        {
            isOpen = true;
            line.DragStart(data);
        }

        if (data.Position is { X: not 0, Y: not 0 })
            line.DragMove(data);
    }

    public virtual void OnEndDrag(PointerData data)
    {
        isOpen = false;
        // Or-assignment keeps a win once set: a later release without the ready flag cannot clear
        // it.
        isWinGame |= isReadyWinGame;
    }

    /// <summary>Blinks the hint until the next drag.</summary>
    public void ShowTips()
    {
        if (img_Tips is not { } hint)
            return;
        // Ends a blink already running, so that a second call does not leave two chains fading the
        // same image.
        hint.Node.KillTweens();
        hint.Node.SetActive(true);
        // One round takes a second, 0.5 out and 0.5 back in, then calls ShowTips again; it goes on
        // until the tweens are killed, as CloseTips does.
        hint.FadeTo(0, BlinkTime).OnComplete(() => hint.FadeTo(1, BlinkTime).OnComplete(ShowTips));
    }

    public void CloseTips()
    {
        img_Tips?.Node.KillTweens();
        img_Tips?.Node.SetActive(false);
    }

    public void Win() => Node.After(ReportDelay, static () => UIManager.Instance.GetImgCorrect(Vector2.Zero, 2));

    public void Lose() => Node.After(ReportDelay, static () => UIManager.Instance.GetImgWrong(Vector2.Zero, true));

    protected override void OnStart()
    {
        line.levelBase = this;
        EventManager.AddEvent(EventName.ZanduTips, ShowTips);
        EventManager.AddEvent(EventName.ZanduTipsClose, CloseTips);
    }

    protected override void OnDestroy()
    {
        EventManager.RemoveEvent(EventName.ZanduTips, ShowTips);
        EventManager.RemoveEvent(EventName.ZanduTipsClose, CloseTips);
    }
}
