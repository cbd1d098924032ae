/*
 * Behaves just as ThreePictureLevel does, since it overrides nothing.
 */
namespace Zandu.Game;

public sealed class Level7 : ThreePictureLevel;
