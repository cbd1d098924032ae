/*
 * Hands the other object's node to up to two callbacks when a contact begins, skipping one that is
 * not set.
 */
namespace Zandu.Game;

/// <summary>Tells two callbacks of each object that its collider begins to touch.</summary>
public abstract class CollisionRelay<TCollider> : Component, IContactHandler where TCollider : Collider
{
    private Action<Node>? callback, trscallback;

    public TCollider? Collider { get; private set; }

    /// <summary>
    /// Replaces the action set before; actions do not add up.
    /// </summary>
    public void SetData(Action<Node> action) => callback = action;

    public void SetTransform(Action<Node> action) => trscallback = action;

    public void OnContactBegin(Contact contact)
    {
        callback?.Invoke(contact.Other.Node);
        trscallback?.Invoke(contact.Other.Node);
    }

    protected override void OnCreate() => Collider = Node.TryGet<TCollider>();
}
