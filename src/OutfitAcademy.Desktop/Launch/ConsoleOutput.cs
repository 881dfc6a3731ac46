using System.Runtime.InteropServices;
using System.Text;

namespace OutfitAcademy.Desktop.Launch;

/// <summary>
/// Gets standard output ready for Korean text. On Windows the game is a windowed program and
/// starts without a console: started from a terminal it borrows the terminal's, so --version and
/// the tools still print there; double-clicked it has none, and setting the encoding would throw.
/// </summary>
internal static partial class ConsoleOutput
{
    private const int ParentProcess = -1;

    public static void Prepare()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(ParentProcess);
        try
        {
            Console.OutputEncoding = Encoding.UTF8;
        }
        catch (IOException)
        {
            // No console at all: a game started from the desktop has nothing to print to, and needs nothing.
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
