using System.Runtime.InteropServices;

namespace Redoubt.Desktop;

/// <summary>
/// The C library's heap. It keeps what the software renderer frees, such as the copies made for a photograph and the
/// scratch of large uploads, for its own reuse, unless asked to give it back.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> Trim = FindTrim();

    /// <summary>Gives the system the free pages of the heap, where the C library can do that.</summary>
    public static void GiveBackFree()
    {
        if (Trim != null)
            Trim(0);
    }

    private static delegate* unmanaged<nuint, int> FindTrim()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
            return null;
        return NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
    }
}
