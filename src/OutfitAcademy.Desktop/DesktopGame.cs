using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using OutfitAcademy.Desktop.Audio;
using OutfitAcademy.Desktop.Input;
using OutfitAcademy.Desktop.Launch;
using OutfitAcademy.Desktop.Native;
using OutfitAcademy.Desktop.Rendering;
using OutfitAcademy.Desktop.Settings;
using OutfitAcademy.Desktop.Tools;
using OutfitAcademy.Desktop.Windowing;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop;

/// <summary>
/// The game's window: the canvas drawn into a render target when it changes, scaled with bars
/// into a window of any size, every press and key fed to the host. A tool run (see Tools/) is
/// handed the same window to capture frames or measure, with no display needed.
/// </summary>
internal sealed class DesktopGame : Game
{
    private readonly GameStartup startup;
    private readonly PlayerSettings settings;
    private readonly WindowTool? tool;
    private readonly Log log;
    private readonly GraphicsDeviceManager graphics;
    private readonly WindowKeeper windowKeeper;
    private readonly KeyPresses keyEvents = new();
    private readonly DroppedFiles droppedFiles = new();
    private readonly PadInput gamePad = new();
    private BackgroundHold? hold;
    private readonly List<KeyPress> keys = [];
    private readonly List<CanvasPress> presses = [];
    private readonly WheelInput wheel = new();
    private PressInput? input;
    private CanvasRenderer? renderer;
    private FramePipeline? pipeline;
    private SpriteBatch? presenter;
    private BannerPainter? bannerPainter;
    private ToolWindow? toolWindow;
    private readonly PresentSchedule presents = new();
    private bool presentDue;
    private bool firstFramePresented;

    /// <summary>
    /// A window for the game <paramref name="startup"/> makes: the window opens meanwhile, sized
    /// by <paramref name="settings"/>, and its content waits for the game. Without a
    /// <paramref name="tool"/> a player plays it.
    /// </summary>
    public DesktopGame(GameStartup startup, PlayerSettings settings, Log log, WindowTool? tool = null)
    {
        this.startup = startup;
        this.settings = settings;
        this.tool = tool;
        this.log = log;
        graphics = new GraphicsDeviceManager(this)
        {
            // Every picture is already smoothed: multisampling would only multiply the pixels filled.
            PreferMultiSampling = false,
        };
        graphics.PreparingDeviceSettings += (_, e) => FrameSettings.Apply(e.GraphicsDeviceInformation.PresentationParameters);
        // Tool runs draw a canvas of their own and leave the player's window settings alone.
        windowKeeper = new WindowKeeper(Window, graphics, tool is null ? settings : new PlayerSettings());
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
    }

    /// <summary>Whether the game is played in the window, by a player or a tool, rather than only captured.</summary>
    private bool Plays => tool is null || tool.Plays;

    /// <summary>Whether the house banner may show beside the canvas (--no-banner hides it).</summary>
    public bool Banner { get; init; } = true;

    /// <summary>The window's audio, which follows the player's volumes and waits while the game is held.</summary>
    public MonoGameAudio? Audio { get; init; }

    /// <summary>Reduced motion for this run, whatever the settings say (--reduced-motion).</summary>
    public bool MotionAlwaysReduced { get; init; }

    /// <summary>This launch's hold on its data folder, through which a later launch asks for the window.</summary>
    public SingleInstance? Instance { get; init; }

    /// <summary>The game: the first use waits for it to be made, when it is still being made.</summary>
    private GameHost Host => startup.Host;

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
        var pictures = new PictureCache(GraphicsDevice, Host.Services.Pictures, startup.Decoder, log);
        renderer = new CanvasRenderer(GraphicsDevice, pictures, startup.Fonts);
        pipeline = new FramePipeline(GraphicsDevice, renderer);
        presenter = new SpriteBatch(GraphicsDevice);
        bannerPainter = new BannerPainter(pictures);
        if (tool is not null)
            toolWindow = new ToolWindow(Host, GraphicsDevice, pipeline, renderer, bannerPainter, () => BannerPainter.OnScreen(Host, Banner));
        if (Plays)
        {
            WindowIcon.Apply(Window.Handle, Host.Services.Pictures, log);
            var watched = SdlPressWatch.TryInstall();
            if (!watched) log.Error("no SDL event watch: presses are read once a frame, and a very quick tap may be missed");
            input = new PressInput(watched);
            hold = new BackgroundHold(Host, Audio, MotionAlwaysReduced);
        }
    }

    protected override void Update(GameTime gameTime)
    {
        if (!Plays)
        {
            StepTool();
            return;
        }

        if (Instance?.TakeFrontRequest() == true)
        {
            WindowFlags.ComeForward(Window);
            log.Info("the game was started again on this data folder: this window came to the front instead");
        }
        TakeInput();
        if (gamePad.Take(Host, gameTime.ElapsedGameTime.TotalSeconds)) windowKeeper.ToggleFullScreen();
        // A tool run's frames never wait for the window to come to the front.
        var toolRun = tool is not null;
        if (hold!.Runs(minimised: !toolRun && WindowFlags.Minimised(Window), focused: toolRun || WindowFlags.Focused(Window)))
            Host.Frame(tool?.FrameSeconds ?? gameTime.ElapsedGameTime.TotalSeconds);
        // The game asked to end (its quit question): the window closes as its own × does, keeping everything.
        if (Host.Services.Exit.Requested)
        {
            Exit();
            return;
        }
        windowKeeper.Follow();
        Pictures?.Flush(renderer!);
        // One tick may run several updates before its one draw: a frame due in any of them is presented.
        presentDue |= PrepareFrame();
        if (!presentDue) SuppressDraw();
        StepTool();
    }

    // A tool run's step after the game's frame; the window closes once the tool has its exit code.
    private void StepTool()
    {
        if (tool?.Step(toolWindow!) is not { } code) return;
        ExitCode = code;
        Exit();
    }

    private void TakeInput()
    {
        keys.Clear();
        keyEvents.Drain(keys);
        KeyMap.Apply(keys, Host, windowKeeper.ToggleFullScreen);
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
        WindowLayout.Of(width, height, BannerPainter.OnScreen(Host, Banner) is not null);

    protected override void Draw(GameTime gameTime)
    {
        if (!Plays) return;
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
        return (Layout(viewport.BackBufferWidth, viewport.BackBufferHeight), BannerPainter.OnScreen(Host, Banner));
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (firstFramePresented || !Plays) return;
        firstFramePresented = true;
        using var process = Process.GetCurrentProcess();
        var sinceStart = DateTime.Now - process.StartTime;
        log.Info($"first frame presented {sinceStart.TotalMilliseconds:F0} ms after the process started");
        // Until now the lock alone kept the folder; a later launch waits for the pipe to appear.
        Instance?.Listen(log);
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        // The player's settings are kept whether or not the game itself was ever made.
        settings.EndFrame();
        // Pictures already drawn reach their files; the game is not waited for if it was never made.
        if (startup.IsReady) Pictures?.WaitForWrites(TimeSpan.FromSeconds(5));
        base.OnExiting(sender, args);
    }

    protected override void UnloadContent()
    {
        pipeline?.Dispose();
        renderer?.Dispose();
        if (startup.IsReady) Pictures?.Dispose();
        presenter?.Dispose();
        // Nothing is drawn from here on: the driver finishes the last frames before the window closes.
        GraphicsDrain.Finish();
        base.UnloadContent();
    }
}
