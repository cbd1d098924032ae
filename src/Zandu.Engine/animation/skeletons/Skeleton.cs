/*
 * Builds a figure from written bones and slots, kept by name so that slots can hang from bones and
 * clips can find either. LateUpdate invalidates the drawing when a slot reports a change, and Draw
 * paints the slots in their kept order. Bones must be set before the slots that name them, and
 * both before the animations, which look up their targets as they are read.
 */
namespace Zandu.Engine;

/// <summary>A jointed figure: bones, and slots that hang sprites on them; see docs/animation.md.</summary>
public sealed partial class Skeleton : Graphic
{
    private readonly Dictionary<string, Bone> bones = [];
    private readonly OrderedDictionary<string, Slot> slots = [];

    public Yaml Bones
    {
        set
        {
            foreach (var (name, bone) in value.Entries)
            {
                bone.Allow("on", "at", "turn", "scale", "alpha", "hidden");
                // The carrier is looked up before the bone is stored, so a bone hangs only from
                // one already listed and parents cannot form a loop.
                bones[name] = new(Carrier(bone), bone);
            }
        }
    }

    /// <summary>In drawing order.</summary>
    public Yaml Slots
    {
        set
        {
            foreach (var (name, slot) in value.Entries)
            {
                slot.Allow("on", "at", "turn", "scale", "alpha", "hidden", "art", "colour");
                // Animations look among the bones first, so a slot sharing a bone's name could not
                // be keyed.
                if (bones.ContainsKey(name))
                    throw slot.Error($"a bone is called \"{name}\" too");
                // Setting a name again replaces the slot but keeps its place in the drawing order.
                slots[name] = new(Carrier(slot), slot);
            }
        }
    }

    public override Rect Bounds
    {
        get
        {
            Rect bounds = default;
            foreach (var slot in slots.Values)
                bounds = bounds.Union(slot.Bounds);
            return bounds;
        }
    }

    public Slot FindSlot(string name) =>
        slots.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"\"{Node}\" has no slot \"{name}\".");

    protected internal override void LateUpdate()
    {
        foreach (var slot in slots.Values)
        {
            if (slot.HasChanged())
                Invalidate();
        }
    }

    protected internal override void Draw(in Painter painter)
    {
        foreach (var slot in slots.Values)
            slot.Draw(painter, Colour);
    }

    private Bone? Carrier(Yaml written) => written["on"] is { } name
        ? bones.GetValueOrDefault(name.Text) ?? throw name.Error($"no bone \"{name.Text}\" is listed above")
        : null;
}
