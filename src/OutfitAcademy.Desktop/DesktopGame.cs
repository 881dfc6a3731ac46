using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using OutfitAcademy.Automation;
using OutfitAcademy.Desktop.Audio;
using OutfitAcademy.Desktop.Input;
using OutfitAcademy.Desktop.Launch;
using OutfitAcademy.Desktop.Native;
using OutfitAcademy.Desktop.Rendering;
using OutfitAcademy.Desktop.Settings;
using OutfitAcademy.Desktop.Windowing;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop;

/// <summary>
/// The game's window: the canvas drawn into a render target when it changes, scaled with bars
/// into a window of any size, every press and key fed to the host. Tools use the same window to
/// capture a frame or measure memory, with no display needed.
/// </summary>
internal sealed class DesktopGame : Game
{
    // Counted frames run on the headless host's clock, so a screenshot after N frames is repeatable.
    private const double ScriptedFrameSeconds = 1.0 / HeadlessGame.FramesPerSecond;

    private readonly Task<GameHost> hostReady;
    private readonly PlayerSettings settings;
    private readonly ContentPaths paths;
    private readonly WindowRun run;
    private readonly Log log;
    private readonly GraphicsDeviceManager graphics;
    private readonly WindowKeeper windowKeeper;
    private readonly KeyPresses keyEvents = new();
    private readonly DroppedFiles droppedFiles = new();
    private readonly PadInput gamePad = new();
    private LiveUpkeep? upkeep;
    private readonly List<KeyPress> keys = new();
    private readonly List<CanvasPress> presses = new();
    private readonly WheelInput wheel = new();
    private PressInput? input;
    private CanvasRenderer? renderer;
    private FramePipeline? pipeline;
    private SpriteBatch? presenter;
    private BannerPainter? bannerPainter;
    private readonly FrameMeter? meter;
    private readonly PictureBurst? burst;
    private readonly Lazy<PictureDecoder> decoder;
    private readonly Task<TextPainter> fonts;
    private Task? booting;
    private readonly PresentSchedule presents = new();
    private bool presentDue;
    private bool firstFramePresented;

    /// <summary>A window for a game already made.</summary>
    public DesktopGame(GameHost host, ContentPaths paths, WindowRun run, Log log)
        : this(Task.FromResult(host), host.Services.Settings, paths, run, log)
    {
    }

    /// <summary>
    /// A window for a game still being made on another thread (a player's launch): the window
    /// opens meanwhile, sized by <paramref name="settings"/>, and its content waits for the game.
    /// </summary>
    public DesktopGame(Task<GameHost> host, PlayerSettings settings, ContentPaths paths, WindowRun run, Log log)
    {
        hostReady = host;
        this.settings = settings;
        this.paths = paths;
        this.run = run;
        this.log = log;
        graphics = new GraphicsDeviceManager(this)
        {
            // Every picture is already smoothed: multisampling would only multiply the pixels filled.
            PreferMultiSampling = false,
        };
        graphics.PreparingDeviceSettings += (_, e) => FrameSettings.Apply(e.GraphicsDeviceInformation.PresentationParameters);
        // Tool runs draw a canvas of their own and leave the player's window settings alone.
        windowKeeper = new WindowKeeper(Window, graphics, run.Live && run.FrameLimit is null && run.MeasurePictures is null ? settings : new PlayerSettings());
        windowKeeper.PrepareSize();
        Window.AllowUserResizing = true;
        Window.ClientSizeChanged += (_, _) => windowKeeper.FollowSize();
        Window.Title = "Outfit Academy";
        Window.KeyDown += (_, e) =>
        {
            var held = Keyboard.GetState();
            keyEvents.Down(e.Key, held.IsKeyDown(Keys.LeftShift) || held.IsKeyDown(Keys.RightShift),
                held.IsKeyDown(Keys.LeftControl) || held.IsKeyDown(Keys.RightControl));
        };
        Window.KeyUp += (_, e) => keyEvents.Up(e.Key);
        Window.FileDrop += (_, e) => droppedFiles.Dropped(e.Files);
        IsMouseVisible = true;
        if (run.MeasureFrames) meter = new FrameMeter();
        if (run.MeasurePictures is { } presses) burst = new PictureBurst(presses, Console.Out);
        decoder = new Lazy<PictureDecoder>(() => new PictureDecoder(Host.Services.Pictures, log));
        // Reading the fonts needs no graphics device: it goes on while the window is being made.
        fonts = Task.Run(() => new TextPainter(paths.Fonts));
    }

    /// <summary>The window's audio, which follows the player's volumes and waits while the game is held.</summary>
    public MonoGameAudio? Audio { get; init; }

    /// <summary>Reduced motion for this run, whatever the settings say (--reduced-motion).</summary>
    public bool MotionAlwaysReduced { get; init; }

    /// <summary>This launch's hold on its data folder, through which a later launch asks for the window.</summary>
    public SingleInstance? Instance { get; init; }

    /// <summary>
    /// Opens the first scene on another thread while the window and its graphics device are
    /// being made, then starts decoding its pictures; the window waits for both before its
    /// first frame. Nothing else touches the host until then.
    /// </summary>
    public void BootWhileOpening() => booting = Task.Run(() =>
    {
        Host.Boot();
        decoder.Value.StartAhead(FirstFrame.Pictures(Host));
    });

    /// <summary>The game: the first use waits for it to be made, when it is still being made.</summary>
    private GameHost Host => hostReady.GetAwaiter().GetResult();

    private PngPictureWriter? Pictures => Host.Services.PictureWriter as PngPictureWriter;

    /// <summary>The process exit code a tool run ends with.</summary>
    public int ExitCode { get; private set; }

    protected override void Initialize()
    {
        base.Initialize();
        windowKeeper.Restore();
    }

    protected override void LoadContent()
    {
        var pictures = new PictureCache(GraphicsDevice, Host.Services.Pictures, decoder.Value, log);
        var text = fonts.GetAwaiter().GetResult();
        renderer = new CanvasRenderer(GraphicsDevice, pictures, text);
        pipeline = new FramePipeline(GraphicsDevice, renderer);
        presenter = new SpriteBatch(GraphicsDevice);
        bannerPainter = new BannerPainter(pictures);
        if (run.Live)
        {
            WindowIcon.Apply(Window.Handle, Host.Services.Pictures, log);
            var watched = SdlPressWatch.TryInstall();
            if (!watched) log.Error("no SDL event watch: presses are read once a frame, and a very quick tap may be missed");
            input = new PressInput(watched);
            upkeep = new LiveUpkeep(Host, Audio, MotionAlwaysReduced);
        }
        booting?.GetAwaiter().GetResult();
    }

    protected override void Update(GameTime gameTime)
    {
        if (run.MeasureMemory)
        {
            ExitCode = MemoryMeasure.Run(GraphicsDevice, pipeline!, Host, Console.Out);
            Exit();
            return;
        }
        if (!run.Live)
        {
            // A headless run has already played its scenario: keep the pictures it asked for, then
            // show where it ended.
            Pictures?.Finish(renderer!);
            if (run.Screenshot is not null) Capture();
            Exit();
            return;
        }

        if (Instance?.TakeFrontRequest() == true)
        {
            WindowFlags.ComeForward(Window);
            log.Info("the game was started again on this data folder: this window came to the front instead");
        }
        TakeInput();
        if (gamePad.Take(Host, gameTime.ElapsedGameTime.TotalSeconds)) windowKeeper.ToggleFullScreen();
        // Counted frames of a tool run never wait for the window to come to the front.
        var toolRun = run.FrameLimit is not null || burst is not null;
        if (upkeep!.Runs(minimised: !toolRun && WindowFlags.Minimised(Window), focused: toolRun || WindowFlags.Focused(Window)))
            Host.Frame(run.FrameLimit is null ? gameTime.ElapsedGameTime.TotalSeconds : ScriptedFrameSeconds);
        // The game asked to end (its quit question): the window closes as its own × does, keeping everything.
        if (Host.Services.Exit.Requested)
        {
            Exit();
            return;
        }
        windowKeeper.Follow();
        Pictures?.Flush(renderer!);
        if (burst?.Frame(Pictures) == true)
        {
            ExitCode = burst.ExitCode!.Value;
            Exit();
        }
        meter?.Frame();
        // One tick may run several updates before its one draw: a frame due in any of them is presented.
        presentDue |= PrepareFrame();
        if (!presentDue) SuppressDraw();
        if (run.FrameLimit is { } limit && Host.FrameCount >= limit)
        {
            if (run.Screenshot is not null) Capture();
            if (meter is not null)
            {
                meter.Report(Console.Out);
                Console.WriteLine($"frame drawn {pipeline!.FrameDraws} times in the whole run");
            }
            Exit();
        }
    }

    private void TakeInput()
    {
        keys.Clear();
        keyEvents.Drain(keys);
        foreach (var press in keys)
        {
            if (press.Key == Keys.F11 && !press.Repeat) windowKeeper.ToggleFullScreen();
            else if (KeyMap.ToShortcut(press.Key, press.Shift, press.Control) is { } shortcut)
            {
                if (!press.Repeat) Host.Key(shortcut);
            }
            else if (KeyMap.ToGameKey(press.Key, press.Shift) is { } key && (!press.Repeat || KeyMap.RepeatsWhenHeld(key))) Host.Key(key);
        }
        droppedFiles.HandTo(Host);

        var window = Window.ClientBounds;
        presses.Clear();
        var layout = Layout(window.Width, window.Height);
        if (input!.Collect(window, layout, presses)) Host.PressBannerClose();
        var hover = PressInput.Hover(WindowFlags.HasMouse(Window), layout.Canvas);
        PointerFeed.Apply(Host.Pointer, presses, hover);
        wheel.Apply(Host, hover);
    }

    private WindowLayout Layout(int width, int height) =>
        WindowLayout.Of(width, height, BannerPainter.OnScreen(Host, run.Banner) is not null);

    private void Capture()
    {
        var report = new LabelReport();
        pipeline!.Capture(Host, report);
        CanvasCapture.SavePng(pipeline.Canvas, run.Screenshot!);
        report.Write(LabelReport.PathBeside(run.Screenshot!), Host.Current?.Root);
        if (BannerPainter.OnScreen(Host, run.Banner) is { } banner)
            WindowCapture.SavePng(GraphicsDevice, pipeline.Canvas, bannerPainter!, banner, Host, WindowCapture.PathBeside(run.Screenshot!));
        pipeline.CaptureBehindText(Host);
        CanvasCapture.SavePng(pipeline.Canvas, LabelReport.BehindPathBeside(run.Screenshot!));
        log.Info($"canvas of scene \"{Host.Current?.Name}\" saved to {run.Screenshot}");
        if (run.Strip is { } canvases)
            FrameStrip.Save(GraphicsDevice, canvases, () =>
            {
                pipeline.Capture(Host, new LabelReport());
                return pipeline.Canvas;
            }, () => Host.Frame(ScriptedFrameSeconds), FrameStrip.PathBeside(run.Screenshot!));
    }

    protected override void Draw(GameTime gameTime)
    {
        if (!run.Live) return;
        var (layout, banner) = Layout();
        pipeline!.Present(GraphicsDevice, layout.Canvas.Destination, Host.Time);
        presentDue = false;
        if (banner is not null)
        {
            presenter!.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
            bannerPainter!.Draw(presenter, layout, banner, Host);
            presenter.End();
        }
        base.Draw(gameTime);
    }

    // Brings the frame up to date; false when presenting it would show nothing new.
    private bool PrepareFrame()
    {
        var (layout, banner) = Layout();
        var changed = pipeline!.Update(Host, layout.Canvas.Destination.Size);
        // The banner strip is drawn beside the canvas, so a new banner picture is news of its own.
        return presents.Due(changed, (layout, banner is null ? null : BannerPainter.PictureShown(banner, Host)));
    }

    private (WindowLayout Layout, HouseBanner? Banner) Layout()
    {
        var viewport = GraphicsDevice.PresentationParameters;
        return (Layout(viewport.BackBufferWidth, viewport.BackBufferHeight), BannerPainter.OnScreen(Host, run.Banner));
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (firstFramePresented || !run.Live) return;
        firstFramePresented = true;
        using var process = Process.GetCurrentProcess();
        var sinceStart = DateTime.Now - process.StartTime;
        log.Info($"first frame presented {sinceStart.TotalMilliseconds:F0} ms after the process started");
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        // The player's settings are kept whether or not the game itself was ever made.
        settings.EndFrame();
        // Pictures already drawn reach their files; the game is not waited for if it was never made.
        if (hostReady.IsCompletedSuccessfully) Pictures?.WaitForWrites(TimeSpan.FromSeconds(5));
        base.OnExiting(sender, args);
    }

    protected override void UnloadContent()
    {
        pipeline?.Dispose();
        renderer?.Dispose();
        if (hostReady.IsCompletedSuccessfully) Pictures?.Dispose();
        presenter?.Dispose();
        // Nothing is drawn from here on: the driver finishes the last frames before the window closes.
        GraphicsDrain.Finish();
        base.UnloadContent();
    }
}
