namespace Zandu.Engine;

/// <summary>A call written in a template: the name of a method, and after a space its one text if it takes one.</summary>
public static class NamedCall
{
    /// <summary>The call on the first of the object's components that has such a method.</summary>
    public static Action Find(Node owner, Yaml call)
    {
        var words = call.Text.Split(' ', 2);
        foreach (var component in owner.Components)
        {
            // The player's own Play must not catch an event that is meant for a receiver beside it.
            if (component is Animator or Skeleton)
                continue;
            var method = component.GetType().GetMethod(words[0], words.Length == 1 ? [] : [typeof(string)]);
            if (method?.ReturnType != typeof(void))
                continue;
            if (words.Length == 1)
                return method.CreateDelegate<Action>(component);
            var receive = method.CreateDelegate<Action<string>>(component);
            return () => receive(words[1]);
        }

        throw call.Error($"no component of \"{owner.Name}\" can receive \"{call.Text}\"");
    }
}
