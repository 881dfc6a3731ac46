using System.Text;

namespace OutfitAcademy.Release;

/// <summary>One file of an archive: its path inside, where its bytes come from, and whether it runs.</summary>
internal sealed record PackedFile(string Path, string? Source, byte[]? Bytes, bool Executable)
{
    public static PackedFile FromDisk(string path, string source, bool executable = false) => new(path, source, null, executable);

    public static PackedFile Text(string path, string text, bool executable = false) =>
        new(path, null, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetBytes(text), executable);

    public Stream Open() => Bytes is null ? File.OpenRead(Source!) : new MemoryStream(Bytes, writable: false);

    /// <summary>Unix permissions: programs and scripts rwxr-xr-x, everything else rw-r--r--.</summary>
    public UnixFileMode Mode => Executable
        ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute
        : UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
}
