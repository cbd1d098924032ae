/*
 * Relays the contacts of an object whose collider is a capsule.
 */
namespace Zandu.Game;

public sealed class CapsuleCollision2D : CollisionRelay<CapsuleCollider>;
