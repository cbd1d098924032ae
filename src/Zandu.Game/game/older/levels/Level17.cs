/*
 * Gives the item loss its own node, lose2, which must be supplied.
 */
namespace Zandu.Game;

public sealed class Level17 : ThreePictureLevel
{
    public required Node lose2;

    protected override Node ItemLoss => lose2;
}
