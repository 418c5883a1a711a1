namespace Redoubt.Engine;

/// <summary>The names of the 32 layers. Layer 0 starts out as "Default".</summary>
public sealed class LayerNames
{
    public const int Count = 32;

    private readonly string[] names = ["Default", .. Enumerable.Repeat("", Count - 1)];

    private static string[] Names => Runtime.Service<LayerNames>().names;

    public static void Set(int layer, string name) => Names[layer] = name;

    public static string NameOf(int layer) => Names[layer];

    /// <summary>The layer of that name, or -1.</summary>
    public static int Find(string name) => name.Length > 0 ? Array.IndexOf(Names, name) : -1;

    /// <summary>The named layers; unknown names are left out.</summary>
    public static LayerMask Mask(params ReadOnlySpan<string> names)
    {
        var mask = LayerMask.None;
        foreach (var name in names)
            mask |= LayerMask.Of(Find(name));
        return mask;
    }
}
