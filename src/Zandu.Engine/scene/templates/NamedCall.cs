using System.Linq.Expressions;

namespace Zandu.Engine;

/// <summary>A call written in a template: the name of a method, and after a space its one text if it takes one.</summary>
public static class NamedCall
{
    /// <summary>The call on the first of the object's components that has such a method.</summary>
    public static Action Find(Node owner, Yaml call)
    {
        var found = call.Text.Split(' ', 2) is [var name, var text]
            ? Method(owner, name, typeof(Action<string>)) is Action<string> receive ? () => receive(text) : null
            : (Action?)Method(owner, call.Text, typeof(Action));
        return found ?? throw call.Error($"no component of \"{owner.Name}\" can receive \"{call.Text}\"");
    }

    /// <summary>The call as a handler of an event. A method that takes the event's arguments is given them.</summary>
    internal static Delegate AsHandler(Node owner, Yaml call, Type handlerType) =>
        Method(owner, call.Text, handlerType)
        ?? Expression.Lambda(
            handlerType,
            Expression.Invoke(Expression.Constant(Find(owner, call))),
            ArgumentsOf(handlerType).Select(Expression.Parameter)).Compile();

    private static Type[] ArgumentsOf(Type handlerType) =>
        [.. handlerType.GetMethod(nameof(Action.Invoke))!.GetParameters().Select(parameter => parameter.ParameterType)];

    // The player's own Play must not catch an event that is meant for a receiver beside it.
    private static Delegate? Method(Node owner, string name, Type handlerType) => owner.Components
        .Where(component => component is not (Animator or Skeleton))
        .Select(component => component.GetType().GetMethod(name, ArgumentsOf(handlerType)) is { IsStatic: false } method
            ? Delegate.CreateDelegate(handlerType, component, method, throwOnBindFailure: false)
            : null)
        .FirstOrDefault(handler => handler is not null);
}
