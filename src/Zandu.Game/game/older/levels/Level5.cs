/*
 * Takes its whole behaviour from ThreePictureLevel and overrides nothing.
 */
namespace Zandu.Game;

public sealed class Level5 : ThreePictureLevel;
