/*
 * Runs a fly as two routines: one glides to random points in turn, the other cycles the wing
 * pictures. SetDate has to come before PlayAni, since it supplies the rectangle and the atlas that
 * the routines read. A tap stops both, fades out the death pictures and sends the fly's position
 * with an event; isDeath then makes further taps do nothing.
 */
namespace Zandu.Game;

/// <summary>A fly that wanders in a rectangle until it is tapped. Its host calls SetDate, then PlayAni.</summary>
public sealed class SpecialLevel15Item : Component
{
    private const int WingFrames = 3;
    private const float FadeTime = 3;

    private static readonly Vector2 Margin = new(10, 30);

    public required Image imgItem, imgDeathLeave, imgDeath;

    private Node content = null!;
    private Atlas spriteAtlas = null!;
    private bool isPlayMove, isPlayAni = true;
    private int index = 1;

    public bool isDeath { get; private set; }

    public void SetDate(Node _content)
    {
        spriteAtlas = Atlas.Load(DataPath.SpecialLevelAtlas + 15);
        (content, isDeath, isPlayAni) = (_content, false, true);
        imgDeathLeave.Node.SetActive(false);
        imgDeath.Node.SetActive(false);
    }

    public void PlayAni()
    {
        StartRoutine(StartPlay());
        StartRoutine(StartPlayAni());
    }

    public void SetState(bool _isDeath)
    {
        isDeath = _isDeath;
        if (!isDeath)
            return;
        isPlayAni = false;
        imgItem.Sprite = spriteAtlas.GetSprite("fly_4");
        imgItem.Node.SetActive(false);
        foreach (var picture in new[] { imgDeathLeave, imgDeath })
        {
            picture.Node.SetActive(true);
            picture.FadeTo(0, FadeTime);
        }

        Node.SetSiblingIndex(0);
    }

    protected override void OnStart() => UIPointerListener.Get(Node).onClick = OnPointerClick;

    private IEnumerable<Wait> StartPlay()
    {
        isPlayMove = true;
        while (isPlayMove)
        {
            // For a content of 400 by 300 centred on (0, 0), the reach is (190, 120), so the fly's
            // X stays within -190 to 190 and its Y within -120 to 120.
            var (centre, reach) = (content.Position, content.Size / 2 - Margin);
            var (moveX, moveY) = (centre.X + Dice.Range(-reach.X, reach.X), centre.Y + Dice.Range(-reach.Y, reach.Y));
            var moveTime = Dice.Range(0.8f, 1.6f);
            // Mirrors the fly when its next point lies to the right.
            Node.Scale = new(moveX > Node.Position.X ? -1 : 1, 1);
            Node.MoveLocalTo(new(moveX, moveY), moveTime);
            yield return Wait.Seconds(moveTime);
        }
    }

    private IEnumerable<Wait> StartPlayAni()
    {
        var wings = Enumerable.Range(1, WingFrames).Select(frame => spriteAtlas.GetSprite($"fly_{frame}")).ToArray();
        while (isPlayAni)
        {
            imgItem.Sprite = wings[index - 1];
            // Runs 1, 2, 3 and back to 1, since 3 % 3 + 1 is 1.
            index = index % WingFrames + 1;
            yield return Wait.Seconds(0.05f);
        }
    }

    private void OnPointerClick(PointerData data)
    {
        if (isDeath)
            return;
        Log.Info("点击了物体");
        isPlayMove = false;
        StopAllRoutines();
        // A glide runs apart from the routine that began it, so it has to be ended as well for the
        // fly to stay where it was tapped.
        Node.KillTweens();
        SetState(true);
        EventManager.DispatchEvent(EventName.Level155StartPlayRacketAni, Node.Position);
    }
}
