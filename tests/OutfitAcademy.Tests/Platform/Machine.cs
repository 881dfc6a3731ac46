using System.Diagnostics;

namespace OutfitAcademy.Tests.Platform;

/// <summary>Runs a system command for tests that need the machine's help (mounting, file flags).</summary>
internal static class Machine
{
    /// <summary>True when the command ran and succeeded; false when it failed or is not installed.</summary>
    public static bool Run(string command, params string[] args)
    {
        var start = new ProcessStartInfo(command) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        try
        {
            using var process = Process.Start(start) ?? throw new InvalidOperationException($"{command} did not start");
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
