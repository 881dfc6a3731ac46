using System.Diagnostics;
using System.Runtime.Versioning;

namespace OutfitAcademy.Release.Tests;

/// <summary>
/// The Linux archive's add-to-menu.sh, run in unpacked folders of awkward names, and the menu
/// entry it writes started as a desktop starts it: by GLib's own reading of the Exec line
/// (gio launch), which must run the program in that very folder. Linux's, as the script is.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class MenuEntryTests : IDisposable
{
    /// <summary>
    /// Bounds each child process and, separately, the wait for the marker, so a hang becomes a
    /// TimeoutException.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The new GUID keeps test instances apart, so one never finds another's entry or marker.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "outfit-menu-" + Guid.NewGuid().ToString("N"));

    private string Data => Path.Combine(root, "data");

    private string Marker => Path.Combine(root, "started-as");

    private string Entry => Path.Combine(Data, "applications", LinuxDesktop.DesktopFile);

    /// <summary>
    /// Directory.Delete throws when the folder is missing, so a test must have called Unpacked at
    /// least once.
    /// </summary>
    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("Games & Fun")]
    [InlineData("it's \"quoted\"")]
    [InlineData("$HOME and `date` ; | < > * ? # ~")]
    [InlineData(@"back\slash \\ \n \s")]
    [InlineData("패션 아카데미 게임")]
    [InlineData("tab\there and line\nbreak")]
    public void The_entry_starts_the_program_in_a_folder_of_any_name(string name)
    {
        var folder = Unpacked(name);

        var added = Shell(Path.Combine(folder, LinuxDesktop.InstallScript));

        Assert.True(added.ExitCode == 0, added.Errors);
        var lines = File.ReadAllLines(Entry);
        // Assert.Single also fails on a second Exec line, so a folder name with a line break
        // cannot have spilled into one unnoticed.
        var exec = Assert.Single(lines, line => line.StartsWith("Exec=", StringComparison.Ordinal));
        Assert.StartsWith("Exec=\"/", exec);
        // Every other line is the shipped entry's, as it was.
        Assert.Equal(LinuxDesktop.Entry(LinuxDesktop.ShippedExec).Split('\n').Where(l => !l.StartsWith("Exec=", StringComparison.Ordinal) && l.Length > 0),
            lines.Where(l => l != exec));

        var launched = Run("gio", "launch", Entry);

        Assert.True(launched.ExitCode == 0, launched.Errors);
        // The path has to match character for character, so a quote, backslash or dollar sign lost
        // in the script's escaping or in gio's reading shows up here.
        Assert.Equal(Path.Combine(folder, ReleaseTarget.ProgramName), WaitForMarker());
    }

    [Fact]
    public void Remove_takes_out_what_it_added_and_a_folder_with_a_percent_is_refused_rather_than_left_dead()
    {
        var folder = Unpacked("Games");
        Assert.Equal(0, Shell(Path.Combine(folder, LinuxDesktop.InstallScript)).ExitCode);
        Assert.True(File.Exists(Entry));

        var removed = Shell(Path.Combine(folder, LinuxDesktop.InstallScript), "--remove");

        Assert.Equal(0, removed.ExitCode);
        // Only files are looked for; empty folders may stay behind under the data home.
        Assert.Empty(Directory.GetFiles(Data, "*", SearchOption.AllDirectories));

        // The earlier entry is already gone at this point, so the missing file checked below shows
        // that the refused run wrote none.
        var refused = Shell(Path.Combine(Unpacked("100% fun"), LinuxDesktop.InstallScript));

        Assert.Equal(1, refused.ExitCode);
        Assert.Contains("has a % in its path", refused.Errors);
        Assert.False(File.Exists(Entry));
    }

    // The Linux archive's menu files and a stand-in program that notes the path it was started as.
    private string Unpacked(string name)
    {
        var folder = Path.Combine(root, "unpacked", name);
        Directory.CreateDirectory(folder);
        // No execute bit is set here, because Shell hands the script to sh as an argument.
        File.WriteAllText(Path.Combine(folder, LinuxDesktop.InstallScript), LinuxDesktop.InstallScriptText());
        File.WriteAllText(Path.Combine(folder, LinuxDesktop.DesktopFile), LinuxDesktop.Entry(LinuxDesktop.ShippedExec));
        File.WriteAllText(Path.Combine(folder, LinuxDesktop.MetainfoFile), LinuxDesktop.Metainfo("1.0.0", new DateOnly(2027, 1, 1)));
        foreach (var size in LinuxDesktop.IconSizes)
        {
            var icon = Path.Combine(folder, LinuxDesktop.IconPath(size));
            Directory.CreateDirectory(Path.GetDirectoryName(icon)!);
            File.WriteAllBytes(icon, [137, 80, 78, 71]);
        }
        var program = Path.Combine(folder, ReleaseTarget.ProgramName);
        // printf adds no newline, so the marker holds exactly the path in $0 and can be compared
        // without trimming.
        File.WriteAllText(program, "#!/bin/sh\nprintf '%s' \"$0\" > \"$OUTFIT_MENU_MARKER\"\n");
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return folder;
    }

    private string WaitForMarker()
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience)
        {
            // The shell creates the marker before printf fills it, so an empty file counts as not
            // started yet.
            if (File.Exists(Marker) && File.ReadAllText(Marker) is { Length: > 0 } startedAs) return startedAs;
            Thread.Sleep(50);
        }
        throw new TimeoutException($"the program did not start within {Patience}");
    }

    private (int ExitCode, string Errors) Shell(string script, params string[] args) => Run("sh", [script, .. args]);

    private (int ExitCode, string Errors) Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true };
        // Each argument travels as its own list item, so spaces, quotes and line breaks in a
        // folder name need no escaping here.
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["XDG_DATA_HOME"] = Data;
        start.Environment["OUTFIT_MENU_MARKER"] = Marker;
        Process process;
        try
        {
            process = Process.Start(start)!;
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            throw new InvalidOperationException($"{program} is needed for this test (gio comes with GLib's tools, Debian's libglib2.0-bin)", missing);
        }
        using (process)
        {
            // Both streams are drained while the process runs; a child that filled an unread pipe
            // would block and never exit.
            var errors = process.StandardError.ReadToEndAsync();
            _ = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(Patience)) throw new TimeoutException($"{program} still ran after {Patience}");
            return (process.ExitCode, errors.Result);
        }
    }
}
