using System.Reflection;
using System.Runtime.CompilerServices;

namespace Redoubt.Workbench;

/// <summary>
/// The game keeps its state in statics. This remembers them as their initialisers left them, with everything that they
/// reach, and writes that back in place, so that one process can start the game afresh any number of times.
/// </summary>
internal sealed class StaticSnapshot
{
    private const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<Action> restorations = [];
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);

    public StaticSnapshot(params Assembly[] assemblies)
    {
        Type[] types =
        [
            .. assemblies
                .SelectMany(assembly => assembly.GetTypes())
                // Statics of a generic class exist once for each use, and singletons use it as their base class.
                .SelectMany(WithBaseTypes)
                .Where(type => assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters)
                .Where(type => !type.Name.StartsWith('<'))
                .Distinct(),
        ];

        foreach (Type type in types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        foreach (FieldInfo field in types.SelectMany(type => type.GetFields(Own | BindingFlags.Static)))
            Remember(owner: null, field);
    }

    public void Restore() => restorations.ForEach(restore => restore());

    private void Remember(object? owner, FieldInfo field)
    {
        if (field.IsLiteral)
            return;

        object? value = field.GetValue(owner);
        if (!(field.IsStatic && field.IsInitOnly))
            restorations.Add(() => field.SetValue(owner, value));
        RememberContents(value);
    }

    private void RememberContents(object? value)
    {
        if (value is null || !CanChange(value.GetType()) || !visited.Add(value))
            return;

        if (value is Array array)
        {
            var before = (Array)array.Clone();
            restorations.Add(() => Array.Copy(before, array, before.Length));
            foreach (object? element in before)
                RememberContents(element);
            return;
        }

        foreach (Type level in WithBaseTypes(value.GetType()))
        {
            foreach (FieldInfo field in level.GetFields(Own | BindingFlags.Instance))
                Remember(value, field);
        }
    }

    // Of the standard library only collections hold the game's state; the rest may hold the runtime's own.
    private static bool CanChange(Type type) =>
        type.IsArray || type.Namespace == typeof(List<>).Namespace || !(type.Namespace ?? "").StartsWith("System");

    private static IEnumerable<Type> WithBaseTypes(Type type) =>
        type.BaseType is { } baseType ? WithBaseTypes(baseType).Prepend(type) : [type];
}
