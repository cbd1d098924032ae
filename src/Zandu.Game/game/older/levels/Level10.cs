/*
 * Runs wholly on what ThreePictureLevel supplies, with no member of its own.
 */
namespace Zandu.Game;

public sealed class Level10 : ThreePictureLevel;
