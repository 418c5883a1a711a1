/*
 * Finds by reflection the method that a message reaches, and calls it. Deliver asks a cache shared
 * by all calls, and on a miss FindReceiver climbs from the component's class towards Component,
 * which is not searched itself.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Redoubt.Engine;

/// <summary>Delivers a named message to a component's method of that name, with the argument if it takes one.</summary>
internal static class Messages
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null value records that nothing receives the message, so a failed search is not repeated.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string, Type?), MethodInfo?> Receivers = new();

    public static void Deliver(Component component, string message, object? argument)
    {
        MethodInfo? receiver = Receivers.GetOrAdd((component.GetType(), message, argument?.GetType()), FindReceiver);
        if (receiver is null)
            return;

        try
        {
            object?[] arguments = receiver.GetParameters().Length == 0 ? [] : [argument];
            // The receiver's own exception, unwrapped, is logged below and goes no further, so
            // Send continues with the next component.
            receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static MethodInfo? FindReceiver((Type Component, string Message, Type? Argument) key)
    {
        for (Type type = key.Component; type != typeof(Component); type = type.BaseType!)
        {
            // Within one class, an overload that takes the argument beats one without parameters.
            MethodInfo? receiver = type.GetMethods(OwnMethods)
                .Where(method => method.Name == key.Message && Accepts(method, key.Argument))
                .MaxBy(method => method.GetParameters().Length);
            if (receiver is not null)
                return receiver;
        }
        return null;
    }

    /// <summary>
    /// A null argument fits a reference-type parameter, but not an int.
    /// </summary>
    private static bool Accepts(MethodInfo method, Type? argument) =>
        method.GetParameters() switch
        {
            [] => true,
            [var only] => argument?.IsAssignableTo(only.ParameterType) ?? !only.ParameterType.IsValueType,
            _ => false,
        };
}
