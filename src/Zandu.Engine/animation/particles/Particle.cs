/*
 * Holds the state of one particle, which Particles changes in place.
 */
namespace Zandu.Engine;

internal struct Particle
{
    public Vector2 Position, Velocity;
    public float Age, Life, Size, Turn, Spin;
    public Colour Colour;
}
