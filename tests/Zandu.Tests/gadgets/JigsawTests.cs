/*
 * Tests the jigsaw board, PuzzleContent: snapping, groups that move together, winning, and the
 * switching of multi-touch. One test plays the sample puzzle within a whole game; the others use
 * Board, which builds a small grid with its pieces set apart. Move drags a piece to a target and
 * Piece finds it by id, counted from 0 along the rows.
 */
namespace Zandu.Tests;

public sealed class JigsawTests
{
    [Fact]
    public void Laying_every_piece_roughly_in_its_place_wins_and_uncovers_the_picture()
    {
        using var game = SampleGame.Showing(Templates.Load("Samples/Jigsaw"));
        var board = game.Find("board").Get<PuzzleContent>();

        // Stops as soon as the board has passed, since pieces that join may finish it before the
        // last id; further drags would then find nothing to move.
        for (var id = 0; id < 9 && !board.isPassed; id++)
        {
            // The pieces lie in a heap, so each is first brought within reach.
            Piece(game, id).BringToFront();
            Assert.False(game.IsWon());
            // Drops each piece slightly off, by up to 20 units each way, so the win depends on
            // snapping. Piece 5, for example, lands (20, -20) from its cell.
            Move(game, id, game.Find($"cell{id}").Position + new Vector2(id % 2 * 20, -id % 3 * 10));
        }

        Assert.True(game.IsWon() && game.World.Pointer.MultiTouch);
        Assert.False(game.CanTap(Piece(game, 4)));
        game.Wait(1.7f);
        Assert.All(Enumerable.Range(0, 9), id => Assert.True(game.Find($"cell{id}").IsShown && !Piece(game, id).IsShown));
    }

    /// <summary>
    /// Cells are 100 wide, so the exact place beside piece 0 is (100, 0). Dropped 49 off, the piece
    /// is pulled to 0; at exactly 50 it stays, as the limit is exclusive.
    /// </summary>
    [Theory]
    [InlineData(49, true)]
    [InlineData(50, false)]
    public void A_piece_snaps_to_its_neighbour_from_less_than_50_units(float off, bool snaps)
    {
        using var world = Board(columns: 3, pieces: 6);

        Move(world, 1, Piece(world, 0).Position + new Vector2(100, off));

        Assert.Equal(new(100, snaps ? 0 : off), Piece(world, 1).Position - Piece(world, 0).Position);
    }

    [Fact]
    public void The_end_of_a_row_is_no_neighbour_of_the_start_of_the_next()
    {
        using var world = Board(columns: 2, pieces: 4);

        // With two columns, piece 1 ends the first row and piece 2 starts the second, (-100, -100)
        // from it. The drop is only 10 off on each axis, so a wrong match of consecutive ids would
        // pull it into place.
        Move(world, 2, Piece(world, 1).Position + new Vector2(-110, -110));

        Assert.Equal(new(-110, -110), Piece(world, 2).Position - Piece(world, 1).Position);
    }

    [Fact]
    public void Two_side_groups_join_whole_and_then_move_as_one()
    {
        using var world = Board(columns: 4, pieces: 8);
        // The order matters: 4-5 and 6-7 are formed first, then dropping 6 beside 5 must bring 7
        // along. Each drop is (20, 15) off, well within snapping range.
        foreach (var (id, beside) in new[] { (1, 0), (5, 4), (7, 6), (6, 5) })
            Move(world, id, Piece(world, beside).Position + new Vector2(120, 15));

        Move(world, 4, new(-300, -700));

        Assert.All([5, 6, 7], id => Assert.Equal(new(-300 + (id - 4) * 100, -700), Piece(world, id).Position));
    }

    [Fact]
    public void A_board_that_is_left_unfinished_gives_the_second_finger_back()
    {
        using var world = Board(columns: 2, pieces: 4);
        // The board turns multi-touch off while it is in play, so its destruction has to turn it
        // on again for whatever comes next.
        Assert.False(world.World.Pointer.MultiTouch);

        world.Find("board").DestroyNow();

        Assert.True(world.World.Pointer.MultiTouch);
    }

    private static Node Piece(TestWorld world, int id) => world.Find($"piece{id}");

    // A piece rides 200 units above the finger.
    private static void Move(TestWorld world, int id, Vector2 to) => world.Drag([Piece(world, id).Position, to - new Vector2(0, 200)]);

    /// <summary>A board with cells of 100, whose pieces lie well apart.</summary>
    private static TestWorld Board(int columns, int pieces)
    {
        // Writes one YAML list entry for each piece id, so cells and pieces come in the same
        // number and order.
        string Each(Func<int, string> write) => string.Join(", ", Enumerable.Range(0, pieces).Select(write));
        var world = new TestWorld();
        // Cells run left to right, then down: with 3 columns, id 4 lies at (100, -100).
        world.Build($$"""
            name: board
            PuzzleContent: { Column: {{columns}} }
            objects:
              - name: trsGrid
                objects: [{{Each(id => $"{{ at: [{id % columns * 100}, {id / columns * -100}], Image: {{}} }}")}}]
              - name: trsJigsawArea
                objects: [{{Each(id => $"{{ name: piece{id}, size: 90, art: fx/star, Image: {{ takesPointer: true }}, ItemDrags: {{}} }}")}}]
            """);
        world.Step();
        // Stacked 220 apart, far beyond the snapping range of 50, so nothing joins until a test
        // moves it.
        for (var id = 0; id < pieces; id++)
            Piece(world, id).Position = new(-200, 1000 - id * 220);
        return world;
    }
}
