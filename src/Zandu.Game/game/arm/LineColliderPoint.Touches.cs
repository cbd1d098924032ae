namespace Zandu.Game;

public sealed partial class LineColliderPoint : IContactHandler
{
    /// <summary>The first loot that was touched.</summary>
    public Node? target;

    /// <summary>The picture of the last forbidden item that was touched.</summary>
    public Image? curItemImg;

    /// <summary>Set by an older level screen, which is then told as well.</summary>
    public IOwnLevelFlags? levelBase;

    /// <summary>Raised when the hand closes on the loot or a winning item, while the arm still has all its bends.</summary>
    public event Action? Grabbed;

    private bool HasGrabbed => levelBase?.isReadyWinGame ?? (ZanduDate.isReadyWinGame || ZanduDate.isItemWinGame);

    public void OnContactStay(Contact contact)
    {
        if (linePosList.Count < 2 || HasGrabbed || Node.Tag != Tags.Line)
            return;
        var touched = contact.Other.Node;
        switch (touched.Tag)
        {
            case Tags.Point:
                BendAt(contact);
                break;
            case Tags.GameEnd:
                ZanduDate.isReadyFailGame = true;
                levelBase?.isReadyFailGame = true;
                break;
            case Tags.GameWin:
                ZanduDate.isReadyWinGame = true;
                AudioManager.Instance?.PlayAudio(SoundsEffect.SuccessSound);
                Take(touched);
                break;
            case Tags.ItemEnd:
                curItemImg = touched.TryGet<Image>();
                ZanduDate.isItemFailGame = true;
                levelBase?.isItemFailGame = true;
                break;
            case Tags.DogEnd:
                ZanduDate.isDogFailGame = true;
                break;
            case Tags.ItemWin when !ZanduDate.isItemWinGame:
                ZanduDate.isItemWinGame = true;
                Grabbed?.Invoke();
                break;
            case Tags.HasPoint when levelBase is not null && linePosList.Count < 3:
                touched.SetActive(false);
                levelBase.isReadyFailGame = true;
                break;
            case Tags.HasPoint when levelBase is not null:
                Take(touched);
                break;
        }
    }

    private void Take(Node loot)
    {
        levelBase?.isReadyWinGame = true;
        target ??= loot;
        Grabbed?.Invoke();
    }
}
