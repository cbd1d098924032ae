/*
 * Relays the contacts of an object whose collider is a box.
 */
namespace Zandu.Game;

public sealed class PhysicalCollision : CollisionRelay<BoxCollider>;
