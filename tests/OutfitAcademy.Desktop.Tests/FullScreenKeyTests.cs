using System.Diagnostics;
using OutfitAcademy.Desktop.Settings;
using StbImageSharp;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>
/// F11 in the real window, pressed on a real keyboard (xdotool through an X server of its own):
/// the window goes to full screen and back, and the settings screen open meanwhile shows its
/// "Full screen" switch On and then Off again, as the player sees it in a picture taken with F12.
/// </summary>
public sealed class FullScreenKeyTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // The title's settings button (its centre, in canvas pixels) and the canvas's width: the
    // window opens at its default size with no banner, so the canvas fills it at one scale.
    private const int SettingsButtonX = 79;
    private const int SettingsButtonY = 79;
    private const int CanvasWidth = 720;

    [Fact]
    public void F11_in_the_window_turns_the_settings_screen_s_full_screen_switch_on_and_off_again()
    {
        using var folder = new TempFolder();
        var off = SettingsScreen(folder, fullScreen: false);
        var on = SettingsScreen(folder, fullScreen: true);
        var switchArea = Rect(off.Shot, "/btnFullScreen");
        Assert.Equal("Off", off.SwitchText);
        Assert.Equal("On", on.SwitchText);
        // The two looks must differ plainly, or a picture matching one would prove nothing.
        Assert.True(Distance(off.Shot.Image, on.Shot.Image, switchArea) > 20, "the switch looks the same on and off");

        using var display = new XDisplay();
        using var game = WindowGame.Start(display, folder);
        var window = display.WindowOf(game.Id) ?? throw new Xunit.Sdk.XunitException("the window never appeared:\n" + game.Log);
        var (width, height) = display.SizeOf(window);
        Assert.True(game.WaitFor("first frame presented"), game.Log);

        // The logo gives way to the title on its own: press the title's settings button until the screen is up.
        var scale = (double)width / CanvasWidth;
        var click = new[] { "mousemove", "--window", window, $"{(int)(SettingsButtonX * scale)}", $"{(int)(SettingsButtonY * scale)}", "click", "1" };
        var look = new Look(null, 0, 0);
        Assert.True(Until(() =>
        {
            display.Xdotool(click);
            look = Showing(game, off, on, switchArea, settleFor: TimeSpan.FromSeconds(3));
            return look.Switch == "Off";
        }), $"the settings screen never came up with its switch Off: {look}\n{game.Log}");

        display.Xdotool("key", "F11");
        Assert.True(Until(() => (look = Showing(game, off, on, switchArea)).Switch == "On"), $"after F11 the switch is {look}\n{game.Log}");
        // With no window manager, full screen is a borderless window over the whole screen.
        Assert.True(Until(() => display.SizeOf(window) == (XDisplay.ScreenWidth, XDisplay.ScreenHeight)),
            $"the window is {display.SizeOf(window)} after F11, not the screen's {XDisplay.ScreenWidth}×{XDisplay.ScreenHeight}");

        display.Xdotool("key", "F11");
        Assert.True(Until(() => (look = Showing(game, off, on, switchArea)).Switch == "Off"), $"after a second F11 the switch is {look}\n{game.Log}");
        Assert.True(Until(() => display.SizeOf(window) == (width, height)), $"the window did not come back to {width}×{height}");
    }

    private sealed record Reference(Screenshot Shot, string SwitchText);

    // The settings screen as the game draws it with full screen on or off, from a headless run
    // over a desktop settings file that says so.
    private static Reference SettingsScreen(TempFolder folder, bool fullScreen)
    {
        var name = fullScreen ? "on" : "off";
        var data = Directory.CreateDirectory(folder.File("data-" + name)).FullName;
        File.WriteAllText(Path.Combine(data, SettingsFile.FileName), $$"""{ "fullScreen": {{(fullScreen ? "true" : "false")}} }""");
        var script = folder.File(name + ".txt");
        File.WriteAllText(script, "wait 2\nopen Setting\nwait 1.5\n");
        var png = folder.File(name + ".png");
        var run = DesktopProgram.Run("--headless", "--lang", "en", "--data-dir", data, "--script", script, "--screenshot", png);
        Assert.True(run.ExitCode == 0, run.Errors);
        var shot = Screenshot.Load(png);
        var text = shot.Labels.EnumerateArray()
            .Single(l => l.GetProperty("path").GetString()!.EndsWith("/textFullScreen", StringComparison.Ordinal))
            .GetProperty("text").GetString()!;
        return new Reference(shot, text);
    }

    private static (int X, int Y, int Width, int Height) Rect(Screenshot shot, string pathEnd)
    {
        var rect = shot.Elements.EnumerateArray()
            .Single(e => e.GetProperty("path").GetString()!.EndsWith(pathEnd, StringComparison.Ordinal))
            .GetProperty("rect").EnumerateArray().Select(v => (int)v.GetDouble()).ToArray();
        return (rect[0], rect[1], rect[2], rect[3]);
    }

    // What the window's switch looks like now: the F12 pictures taken until one matches the
    // switch On or Off (or the screen has had time to settle), and how far the last one was from each.
    private sealed record Look(string? Switch, double ToOff, double ToOn)
    {
        public override string ToString() => $"showing {Switch ?? "neither"} (mean difference {ToOff:F1} from Off, {ToOn:F1} from On)";
    }

    private static Look Showing(WindowGame game, Reference off, Reference on, (int X, int Y, int Width, int Height) area, TimeSpan? settleFor = null)
    {
        var until = DateTime.UtcNow + (settleFor ?? TimeSpan.Zero);
        while (true)
        {
            var picture = game.Picture();
            var toOff = Distance(picture, off.Shot.Image, area);
            var toOn = Distance(picture, on.Shot.Image, area);
            // A few levels of difference allow for the picture being drawn by another GL context.
            if (Math.Min(toOff, toOn) < 4) return new Look(toOn < toOff ? "On" : "Off", toOff, toOn);
            if (DateTime.UtcNow >= until) return new Look(null, toOff, toOn);
            Thread.Sleep(250);
        }
    }

    // The mean difference, in levels of 0 to 255 over every channel, between two canvases in an area.
    private static double Distance(ImageResult a, ImageResult b, (int X, int Y, int Width, int Height) area)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        long sum = 0;
        for (var row = area.Y; row < area.Y + area.Height; row++)
        {
            for (var column = area.X; column < area.X + area.Width; column++)
            {
                for (var channel = 0; channel < 3; channel++)
                {
                    var at = (row * a.Width + column) * 3 + channel;
                    sum += Math.Abs(a.Data[at] - b.Data[at]);
                }
            }
        }

        return (double)sum / (area.Width * area.Height * 3);
    }

    private static bool Until(Func<bool> done)
    {
        var until = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < until)
        {
            if (done()) return true;
            Thread.Sleep(250);
        }
        return false;
    }

    /// <summary>The game played in a window on the display, its log read as it goes.</summary>
    private sealed class WindowGame : IDisposable
    {
        private readonly Process process;
        private readonly XDisplay display;
        private readonly string pictures;
        private readonly List<string> lines = [];

        private WindowGame(Process process, XDisplay display, string pictures)
        {
            this.process = process;
            this.display = display;
            this.pictures = pictures;
            process.ErrorDataReceived += (_, e) =>
            {
                if (e.Data is null) return;
                lock (lines)
                {
                    lines.Add(e.Data);
                    Monitor.PulseAll(lines);
                }
            };
            process.BeginErrorReadLine();
            process.StandardOutput.ReadToEndAsync();
        }

        public int Id => process.Id;

        public string Log
        {
            get { lock (lines) return string.Join('\n', lines); }
        }

        public static WindowGame Start(XDisplay display, TempFolder folder)
        {
            var pictures = Directory.CreateDirectory(folder.File("pictures")).FullName;
            var environment = new Dictionary<string, string?>
            {
                ["SDL_VIDEODRIVER"] = "x11",
                ["DISPLAY"] = display.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_PICTURES_DIR"] = pictures,
            };
            var data = Directory.CreateDirectory(folder.File("window-data")).FullName;
            return new WindowGame(DesktopProgram.Start(environment, "--data-dir", data, "--lang", "en", "--no-banner"), display, pictures);
        }

        /// <summary>Waits for a log line containing <paramref name="text"/>; false if none came in time.</summary>
        public bool WaitFor(string text) => NextLine(0, text) is not null;

        /// <summary>Presses F12 as the player would and gives back the picture the game saved.</summary>
        public ImageResult Picture()
        {
            int seen;
            lock (lines) seen = lines.Count;
            display.Xdotool("key", "F12");
            var line = NextLine(seen, "picture ") ?? throw new Xunit.Sdk.XunitException("no picture was saved:\n" + Log);
            const string Saved = "picture saved to ";
            var at = line.IndexOf(Saved, StringComparison.Ordinal);
            if (at < 0) throw new Xunit.Sdk.XunitException(line);
            var file = line[(at + Saved.Length)..];
            Assert.StartsWith(pictures, file);
            using var stream = File.OpenRead(file);
            return ImageResult.FromStream(stream, ColorComponents.RedGreenBlue);
        }

        // The first line from index <paramref name="from"/> on that contains the text, waiting for it.
        private string? NextLine(int from, string text)
        {
            var until = DateTime.UtcNow + Patience;
            lock (lines)
            {
                for (var i = from; ; i++)
                {
                    while (i >= lines.Count)
                    {
                        var left = until - DateTime.UtcNow;
                        if (left <= TimeSpan.Zero || process.HasExited) return null;
                        // Woken by each new line; a second at most, to notice the game ending.
                        Monitor.Wait(lines, left < TimeSpan.FromSeconds(1) ? left : TimeSpan.FromSeconds(1));
                    }
                    if (lines[i].Contains(text, StringComparison.Ordinal)) return lines[i];
                }
            }
        }

        public void Dispose()
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }
    }
}
