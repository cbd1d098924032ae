/*
 * Passes keyed values on to a scene node, adding a component where the node has none to take the
 * value.
 */
namespace Zandu.Engine;

/// <summary>A scene object under the keys of a clip.</summary>
internal sealed class PosedNode(Node node) : IPoseable
{
    public Vector2 At { set => node.AnchoredPosition = value; }
    public float Turn { set => node.Rotation = value; }
    public Vector2 Scale { set => node.Scale = value; }
    /// <summary>
    /// An existing group comes before any other fadeable; one is added only when both are missing.
    /// </summary>
    public float Alpha { set => (node.TryGet<CanvasGroup>() ?? node.TryGet<IFadeable>() ?? node.Add<CanvasGroup>()).Alpha = value; }
    public Sprite? Sprite { set => node.GetOrAdd<Image>().Sprite = value; }
    public bool IsHidden { set => node.SetActive(!value); }
}
