namespace Zandu.Engine;

/// <summary>What the keys of a clip can change: an object, a bone or a slot.</summary>
public interface IPoseable
{
    Vector2 At { set; }
    float Turn { set; }
    Vector2 Scale { set; }
    float Alpha { set; }
    Sprite? Sprite { set; }
    bool IsHidden { set; }
}
