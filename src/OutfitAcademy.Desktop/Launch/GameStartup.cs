using OutfitAcademy.Desktop.Rendering;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Launch;

/// <summary>
/// The order of a launch's work across its threads. The main thread reads the command line and
/// takes the data folder, then starts the window system while another thread reads the folder,
/// the settings and the log (<see cref="PlayLaunch"/>), then opens the window. Beside it: the
/// runtime's first uses are warmed up from the very start (<see cref="WarmUp"/>); the game (its
/// store, picture manifest and managers) is made while the window opens, and on the same thread
/// its first scene is opened, that scene's pictures start decoding and what it stored is written;
/// the fonts are read while the graphics device is made.
/// The window's first frame waits for all of them, and nothing else touches the game until then.
/// A tool run's window is handed a game already made and played: only its fonts are read beside it.
/// </summary>
internal sealed class GameStartup
{
    private readonly Task<(GameHost Host, PictureDecoder Decoder)> game;
    private readonly Task<TextPainter> fonts;

    private GameStartup(Task<(GameHost, PictureDecoder)> game, ContentPaths paths)
    {
        this.game = game;
        // Reading the fonts needs no graphics device: it goes on while the window is being made.
        fonts = Task.Run(() => new TextPainter(paths.Fonts));
    }

    /// <summary>At the process's first moment: what the first frame would wait for, done beforehand.</summary>
    public static void WarmUp() => FirstFrame.WarmUp();

    /// <summary>
    /// A player's launch: the game is made by <paramref name="make"/> and booted on another
    /// thread while the calling thread, which plays the game once the window is open, goes on.
    /// </summary>
    public static GameStartup Begin(Func<GameHost> make, ContentPaths paths, Log log)
    {
        return new GameStartup(Task.Run(() =>
        {
            var host = make();
            host.Boot();
            var decoder = new PictureDecoder(host.Services.Pictures, log);
            decoder.StartAhead(FirstFrame.Pictures(host));
            // What the boot stored (a new folder's first values) is written here, beside the
            // window's start, instead of in the first frame, which then has nothing to write.
            host.Services.Store.EndFrame();
            return (host, decoder);
        }), paths);
    }

    /// <summary>A tool run: the game is already made, booted and played by the run itself.</summary>
    public static GameStartup Made(GameHost host, ContentPaths paths, Log log) =>
        new(Task.FromResult((host, new PictureDecoder(host.Services.Pictures, log))), paths);

    /// <summary>True once the game is made and booted, without waiting for it.</summary>
    public bool IsReady => game.IsCompletedSuccessfully;

    /// <summary>The game, booted: the first use waits for it while it is still being made.</summary>
    public GameHost Host => game.GetAwaiter().GetResult().Host;

    /// <summary>The decoder of the game's pictures, already at work on the first scene's.</summary>
    public PictureDecoder Decoder => game.GetAwaiter().GetResult().Decoder;

    public TextPainter Fonts => fonts.GetAwaiter().GetResult();
}
