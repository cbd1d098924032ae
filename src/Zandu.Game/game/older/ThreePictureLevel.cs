namespace Zandu.Game;

/// <summary>An older level that swaps one whole picture for another when it is won or lost.</summary>
public abstract class ThreePictureLevel : LevelBase
{
    public required Node normal, win, lose;

    /// <summary>What touching a forbidden item shows; none where items do no harm.</summary>
    protected virtual Node? ItemLoss => null;

    protected virtual void Report(Action outcome) => outcome();

    // The flags are never cleared: each branch runs once because it hides what its own test needs.
    protected override void LateUpdate()
    {
        if (isReadyWinGame && line.linePosList.Count <= 1 && line.hand.IsActive)
        {
            line.target?.SetActive(false);
            End(win, Win);
        }

        if (isReadyFailGame)
            Fail(lose);
        if (isItemFailGame && ItemLoss is { } picture)
            Fail(picture);
    }

    private void Fail(Node picture)
    {
        if (!line.Node.IsActive)
            return;
        line.Node.SetActive(false);
        End(picture, Lose);
    }

    private void End(Node picture, Action outcome)
    {
        line.hand.SetActive(false);
        normal.SetActive(false);
        picture.SetActive(true);
        Report(outcome);
    }
}
