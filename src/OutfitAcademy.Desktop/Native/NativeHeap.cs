using System.Runtime.InteropServices;

namespace OutfitAcademy.Desktop.Native;

/// <summary>
/// Gives the C library's free memory back to the system. Pictures are decoded on many threads,
/// and glibc keeps what each thread freed in that thread's own arena, so without this the
/// resident set grows by the decoded files long after they became textures.
/// </summary>
internal static partial class NativeHeap
{
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl has no arenas to trim): nothing is kept back there.
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
