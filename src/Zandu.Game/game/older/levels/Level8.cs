/*
 * Adds nothing to ThreePictureLevel, so a change there changes this level too.
 */
namespace Zandu.Game;

public sealed class Level8 : ThreePictureLevel;
