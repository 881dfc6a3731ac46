using System.Diagnostics;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>
/// A bare X server of its own (Xvfb, no window manager) for a test that plays the real window
/// as a player would: the program draws into it and xdotool sends it real key presses and clicks
/// through the X server, the way a keyboard and a mouse would.
/// </summary>
public sealed class XDisplay : IDisposable
{
    public const int ScreenWidth = 1280;
    public const int ScreenHeight = 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process server;

    public XDisplay()
    {
        // -displayfd makes the server pick a free display and write its number once it takes
        // connections, so parallel tests and other X servers on the machine never collide.
        var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-displayfd", "1", "-nolisten", "tcp", "-screen", "0", $"{ScreenWidth}x{ScreenHeight}x24" })
            start.ArgumentList.Add(arg);
        try
        {
            server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        }
        catch (System.ComponentModel.Win32Exception missing)
        {
            throw new InvalidOperationException("the window tests need Xvfb and xdotool (tools/test.sh installs them)", missing);
        }
        server.StandardError.ReadToEndAsync();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(Patience) || string.IsNullOrWhiteSpace(number.Result))
        {
            Dispose();
            throw new InvalidOperationException("Xvfb never said which display it serves");
        }
        Name = ":" + number.Result.Trim();
    }

    /// <summary>The display's name, for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool on this display and gives back what it printed; a failure throws with its reason.</summary>
    public string Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start) ?? throw new InvalidOperationException("xdotool did not start");
        var output = tool.StandardOutput.ReadToEndAsync();
        var errors = tool.StandardError.ReadToEndAsync();
        if (!tool.WaitForExit(Patience))
        {
            tool.Kill();
            throw new TimeoutException($"xdotool {string.Join(' ', args)} still ran after {Patience}");
        }
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed ({tool.ExitCode}): {errors.Result}");
        return output.Result;
    }

    /// <summary>The first window the process shows, once it has one (null if none came in time).</summary>
    public string? WindowOf(int processId)
    {
        var until = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < until)
        {
            // xdotool search exits 1 while nothing matches yet.
            try
            {
                var found = Xdotool("search", "--onlyvisible", "--pid", processId.ToString(System.Globalization.CultureInfo.InvariantCulture));
                var first = found.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
                if (first is not null) return first;
            }
            catch (InvalidOperationException) { }
            Thread.Sleep(200);
        }
        return null;
    }

    /// <summary>The window's inside size, as the X server has it.</summary>
    public (int Width, int Height) SizeOf(string window)
    {
        var shell = Xdotool("getwindowgeometry", "--shell", window).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=', 2)).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        return (int.Parse(shell["WIDTH"], System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(shell["HEIGHT"], System.Globalization.CultureInfo.InvariantCulture));
    }

    public void Dispose()
    {
        if (!server.HasExited) server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
