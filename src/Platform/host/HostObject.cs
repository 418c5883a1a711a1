using System.Reflection;

namespace Redoubt.Platform;

/// <summary>A handle on a class or an object of the host, whose members are reached by name.</summary>
public sealed class HostObject : Asset
{
    private const BindingFlags Members =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly | BindingFlags.IgnoreCase;

    internal HostObject(object target) => Target = target;

    internal object Target { get; }

    public void Call(string method, params object?[] arguments) => Call<object>(method, arguments);

    /// <summary>Calls a method. An object of the host that it returns comes back as a handle.</summary>
    public T Call<T>(string method, params object?[] arguments)
    {
        MethodInfo found = Array.Find(Target.GetType().GetMethods(Members), candidate =>
            Fits(candidate, method, arguments)
        ) ?? throw Lacks(method);
        return Wrap<T>(found.Invoke(Target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null));
    }

    public T GetField<T>(string name) =>
        Wrap<T>((Target.GetType().GetProperty(name, Members) ?? throw Lacks(name)).GetValue(Target));

    private static bool Fits(MethodInfo candidate, string name, object?[] arguments) =>
        candidate.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
        && candidate.GetParameters().Length == arguments.Length;

    private static T Wrap<T>(object? result) =>
        (T)(typeof(T) == typeof(HostObject) && result is not (null or HostObject) ? new HostObject(result) : result)!;

    private HostException Lacks(string member) => new($"The host's {Target.GetType().Name} has no \"{member}\".");
}
