using System.Collections.Concurrent;
using System.Reflection;

namespace Redoubt.Engine;

/// <summary>The callbacks of a component; each is the method of the same name with "On" before it.</summary>
[Flags]
internal enum Callback
{
    Created = 1 << 0,
    Enabled = 1 << 1,
    FirstFrame = 1 << 2,
    FrameStart = 1 << 3,
    PhysicsStep = 1 << 4,
    Frame = 1 << 5,
    LateFrame = 1 << 6,
    DrawOverlay = 1 << 7,
    Disabled = 1 << 8,
    Destroyed = 1 << 9,
    AppPause = 1 << 10,
    AppFocus = 1 << 11,
    AppQuit = 1 << 12,
}

/// <summary>What the scheduler knows of a component type: the callbacks that it overrides, and its place in a phase.</summary>
internal sealed record ComponentTraits(Callback Overridden, int Order)
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, Examine);

    public bool Has(Callback callbacks) => (Overridden & callbacks) != 0;

    private static ComponentTraits Examine(Type type)
    {
        Callback overridden = 0;
        foreach (MethodInfo method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            bool overridesCallback =
                method.IsFamily
                && method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (overridesCallback)
                overridden |= Enum.Parse<Callback>(method.Name["On".Length..]);
        }
        return new ComponentTraits(overridden, type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0);
    }
}
