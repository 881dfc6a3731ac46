using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace OutfitAcademy.Platform;

/// <summary>
/// The two system calls .NET does not offer for opening a player's file safely on Linux and macOS:
/// an open that never waits (a named pipe would otherwise hold the game until something writes to
/// it) and, on Linux, the kind of file behind a handle (a pipe or a device reads as "Normal").
/// </summary>
internal static partial class UnixFile
{
    private const int NoSuchFile = 2;

    // The flag values differ between the two systems' C libraries.
    private static readonly int ReadWithoutWaiting = OperatingSystem.IsMacOS()
        ? 0x0004 | 0x0100_0000 // O_NONBLOCK | O_CLOEXEC
        : 0x0800 | 0x0008_0000;

    private const int EmptyPath = 0x1000; // AT_EMPTY_PATH: the handle itself
    private const uint TypeAndSize = 0x1 | 0x200; // STATX_TYPE | STATX_SIZE
    private const int StatxBytes = 256;
    private const int ModeOffset = 28; // stx_mode in struct statx, the same on every architecture
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;

    /// <summary>A handle for reading, null when nothing is there; an <see cref="IOException"/> with the system's reason otherwise.</summary>
    public static SafeFileHandle? OpenForReading(string path)
    {
        var descriptor = Open(path, ReadWithoutWaiting);
        if (descriptor >= 0) return new SafeFileHandle(descriptor, ownsHandle: true);
        var error = Marshal.GetLastPInvokeError();
        return error == NoSuchFile ? null : throw new IOException(Marshal.GetPInvokeErrorMessage(error));
    }

    /// <summary>True for a plain file; null where the system cannot say (not Linux, or a kernel without statx).</summary>
    public static bool? IsRegular(SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux()) return null;
        var status = new byte[StatxBytes];
        if (Statx((int)handle.DangerousGetHandle(), "", EmptyPath, TypeAndSize, status) != 0) return null;
        return (BitConverter.ToUInt16(status, ModeOffset) & TypeMask) == RegularType;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int directory, string path, int flags, uint mask, [Out] byte[] status);
}
