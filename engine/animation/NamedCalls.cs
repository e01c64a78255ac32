/*
 * Delivers calls from clips and timelines to components by reflection: Send has Find match the
 * name once per component type, then invokes the method with as much of the event as it accepts.
 */
using System.Reflection;

namespace Zephlings.Engine;

/// <summary>Calls a method by name on an object's components. By name, because a clip is shared by every copy of a template.</summary>
internal static class NamedCalls
{
    /// <summary>
    /// A null entry records that the type has no such method, so the search is not repeated.
    /// </summary>
    private static readonly Dictionary<(Type, string), (MethodInfo Method, Type? Parameter)?> methods = [];

    public static void Send(SceneObject owner, string name, ClipEvent details)
    {
        for (int i = 0; i < owner.Components.Count; i++)
        {
            var receiver = owner.Components[i];
            if (!methods.TryGetValue((receiver.GetType(), name), out var found))
                methods[(receiver.GetType(), name)] = found = Find(receiver.GetType(), name);
            if (found is not var (method, parameter))
                continue;

            object[] arguments =
                parameter is null ? []
                : parameter == typeof(int) ? [details.Int]
                : [details];
            EngineLog.Guard(
                (method, receiver, arguments),
                static call => call.method.Invoke(call.receiver, call.arguments)
            );
        }
    }

    private static (MethodInfo, Type?)? Find(Type type, string name)
    {
        // The first match wins, so an overload that takes the whole event is preferred to one with
        // an int, and that to one with nothing.
        foreach (var parameter in new[] { typeof(ClipEvent), typeof(int), null })
        {
            const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            // Without exact binding, the search for an int would also accept a method that takes a
            // float, by widening.
            if (
                type.GetMethod(name, Any | BindingFlags.ExactBinding, parameter is null ? [] : [parameter]) is
                { } method
            )
                return (method, parameter);
        }
        return null;
    }
}
