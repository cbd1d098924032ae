namespace KorvatFW;

/// <summary>Gives a list the JSON form {"target":[…]}.</summary>
public sealed class SerializableList<T>(List<T> target)
{
    public List<T> target = target;

    public List<T> ToList() => target;
}
