using System.Runtime.InteropServices;

namespace OutfitAcademy.Desktop.Native;

/// <summary>
/// The C library's heap, which holds the graphics driver's textures and the decoders' buffers.
/// Pictures are decoded on many threads, and glibc keeps what each thread freed in that thread's
/// own arena, so without care the resident set grows by the decoded files long after they
/// became textures.
/// </summary>
internal static partial class NativeHeap
{
    // glibc's mallopt parameter for the size from which a block gets a mapping of its own.
    private const int MmapThreshold = -3;

    // glibc's own starting figure, kept fixed.
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>
    /// From now on every large block (a texture, a decoded file) has a mapping of its own that goes
    /// back to the system the moment it is freed. By default glibc raises that threshold to the
    /// largest block freed so far, after which freed pictures stay in its heaps, up to twice that
    /// size in each thread's arena, until the next trim. Set at the start, before any picture.
    /// </summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = mallopt(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its heap is not this one.
        }
    }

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

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int parameter, int value);
}
