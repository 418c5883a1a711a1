using System.Reflection;
using System.Runtime.CompilerServices;

namespace Redoubt.Content;

/// <summary>
/// Compiles the game's own code while the menu is shown. Otherwise the first shot, death or explosion of a battle
/// waits for hundreds of its methods to be compiled in the middle of a frame.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    public static void Start() => new Thread(PrepareAll) { IsBackground = true, Name = "Code warm-up" }.Start();

    private static void PrepareAll()
    {
        SolverRehearsal.Run();
        foreach (var assembly in OwnAssemblies(typeof(GameContent).Assembly))
        {
            foreach (var type in assembly.GetTypes())
            {
                if (!type.ContainsGenericParameters)
                    Prepare(type);
            }
        }
    }

    /// <summary>The game's own assemblies; the libraries are warmed by using them, which reaches their generic code too.</summary>
    private static HashSet<Assembly> OwnAssemblies(Assembly root)
    {
        var found = new HashSet<Assembly> { root };
        var waiting = new Stack<Assembly>(found);
        while (waiting.TryPop(out var assembly))
        {
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                if (!IsOwn(name))
                    continue;
                var library = Assembly.Load(name);
                if (found.Add(library))
                    waiting.Push(library);
            }
        }
        return found;
    }

    private static bool IsOwn(AssemblyName name) => name.Name?.StartsWith("Redoubt.", StringComparison.Ordinal) == true;

    private static void Prepare(Type type)
    {
        foreach (var method in type.GetMethods(Declared))
        {
            if (IsCompiled(method))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        foreach (var constructor in type.GetConstructors(Declared))
        {
            if (IsCompiled(constructor))
                RuntimeHelpers.PrepareMethod(constructor.MethodHandle);
        }
    }

    /// <summary>Whether the method has a body of its own that is compiled on first call.</summary>
    private static bool IsCompiled(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
}
