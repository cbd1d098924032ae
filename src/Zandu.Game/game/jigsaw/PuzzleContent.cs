/*
 * Runs the board from scattered pieces to the win. Cells and pieces are matched by index, so both
 * must be in the same order. When a drag begins, the rest of the piece's group is hung under it
 * and moves along; when it ends, all pieces go back under trsJigsawArea, those that fit are
 * joined, and the win is checked. Multi-touch is off while an unsolved board is shown.
 */
namespace Zandu.Game;

/// <summary>
/// A jigsaw board. The children of "trsGrid" are the cells, row by row; those of "trsJigsawArea" are their pieces. Pieces
/// that are dropped beside their neighbours snap together, and move as one from then on.
/// </summary>
public sealed partial class PuzzleContent : Component
{
    /// <summary>A dragged piece rides this far above the finger, which would otherwise hide it.</summary>
    private const float Lift = 200;
    private const float FinishStep = 0.5f;

    private static readonly Vector2 minPos = new(-350, -520), maxPos = new(400, 430);

    /// <summary>
    /// Has to match the grid, as neighbours are worked out from it: with 3 columns, piece 4 lies
    /// beside 1, 3, 5 and 7.
    /// </summary>
    public int Column = 3;

    private Node trsJigsawArea = null!;
    private List<Image> imgJigsawsTarget = [];
    private List<ItemDrags> imgJigsaws = [];

    public bool isPassed { get; private set; }

    protected override void OnCreate()
    {
        imgJigsawsTarget = [.. Node.Find("trsGrid").Children.Select(cell => cell.Get<Image>())];
        trsJigsawArea = Node.Find("trsJigsawArea");
        imgJigsaws = [.. trsJigsawArea.Children.Select(piece => piece.Get<ItemDrags>())];
    }

    protected override void OnStart()
    {
        for (var i = 0; i < imgJigsaws.Count; i++)
        {
            imgJigsaws[i].SetData(i, OnBiginDrag, OnEndDrag, Lift);
            Piece(i).Position = new(Dice.Range(minPos.X, maxPos.X), Dice.Range(minPos.Y, maxPos.Y));
        }
    }

    protected override void OnShow() => World.Pointer.MultiTouch = isPassed;

    protected override void OnHide() => World.Pointer.MultiTouch = true;

    private static void Hang(Node piece, Node parent)
    {
        if (piece.Parent == parent)
            return;
        // Put back after the change of parent, so that the piece keeps its Position.
        var position = piece.Position;
        piece.SetParent(parent);
        piece.Position = position;
    }

    private Node Piece(int id) => imgJigsaws[id].Node;

    private void OnBiginDrag(int id)
    {
        LayPiecesFlat();
        foreach (var member in GroupOf(id).Where(member => member != id))
            Hang(Piece(member), Piece(id));
        Piece(id).BringToFront();
    }

    private void OnEndDrag(int id, Vector2 position)
    {
        LayPiecesFlat();
        JoinWhatFits();
        // The board is solved once the main group holds as many pieces as there are cells;
        // isPassed keeps that from counting twice.
        if (FinishedJigsaw.Count == imgJigsawsTarget.Count && !isPassed)
            Finish();
    }

    private void LayPiecesFlat() => imgJigsaws.ForEach(piece => Hang(piece, trsJigsawArea));

    private void Finish()
    {
        isPassed = World.Pointer.MultiTouch = true;
        imgJigsaws.ForEach(piece => piece.Node.Get<Image>().TakesPointer = false);
        Node.After(FinishStep, () =>
        {
            foreach (var (piece, cell) in imgJigsaws.Zip(imgJigsawsTarget))
                GlideInto(piece.Node.Get<Image>(), cell);
        });
        // The wait, the glide and the fade take 0.5 seconds each, so they are over before this
        // delay of 2 seconds.
        UIManager.Instance.GetImgCorrect(new(0, -300), 2);
    }

    private static void GlideInto(Image piece, Node cell) => piece.Node.MoveTo(cell.Position, FinishStep).OnComplete(() =>
    {
        // Shown before the piece fades, so that no gap appears in the picture.
        cell.SetActive(true);
        piece.FadeTo(0, FinishStep).OnComplete(() => piece.Node.SetActive(false));
    });
}
