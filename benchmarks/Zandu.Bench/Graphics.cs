/*
 * The choice of renderer, whose member names travel between processes as command-line text.
 */
namespace Zandu.Bench;

internal enum Graphics { OpenGL, Software }
