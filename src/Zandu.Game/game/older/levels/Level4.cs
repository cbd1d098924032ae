/*
 * Relies on ThreePictureLevel for all its behaviour and adds no members.
 */
namespace Zandu.Game;

public sealed class Level4 : ThreePictureLevel;
