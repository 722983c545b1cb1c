/*
 * Runs methods that the caller knows only by name. Send finds a match on an object's components
 * through a cached reflection search and delivers it under Component.Notify, which logs faults.
 * Delivery goes through Call, and an IEnumerator that comes back is started as a routine.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Tavren.Platform;

/// <summary>Calls components' methods by name.</summary>
internal static class Messages
{
    /// <summary>
    /// Search climbs the base classes itself, because reflection leaves inherited private methods
    /// out.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type Target, string Name, Type? Argument), MethodInfo?> _Methods = new();

    public static bool Send(GameObject target, string name, object? argument)
    {
        var received = false;
        // Index 0 is the Transform, which the GameObject constructor adopts first.
        for (var i = 1; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (Find(component, name, argument) is null)
                continue;

            // A match counts even if Notify then skips the component as dead or not yet created.
            received = true;
            component.Notify(static (receiver, message) => Deliver(receiver, message.name, message.argument), (name, argument));
        }

        return received;
    }

    public static object? Call(Component target, string name, object? argument = null)
    {
        var method = Find(target, name, argument);
        // Unwrapped, a ContentException keeps its type, so Notify lets it pass instead of logging
        // it.
        return method?.Invoke(target, BindingFlags.DoNotWrapExceptions, null, method.GetParameters().Length == 0 ? null : [argument], null);
    }

    private static void Deliver(Component target, string name, object? argument)
    {
        if (Call(target, name, argument) is IEnumerator steps)
            target.StartRoutine(steps);
    }

    private static MethodInfo? Find(Component target, string name, object? argument) =>
        _Methods.GetOrAdd((target.GetType(), name, argument?.GetType()), static key => Search(key.Target, key.Name, key.Argument));

    /// <summary>A method that takes the argument is preferred; one without parameters ignores it.</summary>
    private static MethodInfo? Search(Type? type, string name, Type? argument)
    {
        if (type is null || type == typeof(Component))
            return null;

        var methods = Array.FindAll(type.GetMethods(Declared), method => method.Name == name && !method.IsGenericMethod);
        // For argument 3, M(int) beats M(), yet M() here beats a base class's M(int). Null fails
        // this first test, so M() then beats M(string).
        return Array.Find(methods, method => method.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(argument))
            ?? Array.Find(methods, method => method.GetParameters() is [])
            ?? Array.Find(methods, method => argument is null && method.GetParameters() is [{ ParameterType.IsValueType: false }])
            ?? Search(type.BaseType, name, argument);
    }
}
