/*
 * Answers ItemLoss with the inherited lose, so it asks for no further node.
 */
namespace Zandu.Game;

public sealed class Level12 : ThreePictureLevel
{
    protected override Node ItemLoss => lose;
}
