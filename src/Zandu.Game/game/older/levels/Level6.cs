/*
 * Leaves each ThreePictureLevel default in place and declares no extra nodes.
 */
namespace Zandu.Game;

public sealed class Level6 : ThreePictureLevel;
