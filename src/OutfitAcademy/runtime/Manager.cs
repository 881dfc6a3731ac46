using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// A scene's manager: one per screen concern, sitting on one element of its scene. The scene
/// runs every manager's creation step, then every start step; buttons call its public
/// operations by name.
/// </summary>
public abstract class Manager
{
    private GameHost? host;

    /// <summary>The element this manager sits on.</summary>
    public Element Element { get; private set; } = null!;

    internal bool IsDestroyed { get; set; }

    internal bool SurvivesSceneChanges { get; private set; }

    protected GameHost Host => host ?? throw new InvalidOperationException("manager not attached to a game");

    protected PrefStore Store => Host.Services.Store;

    protected SceneLoader SceneLoader => Host.Scenes;

    internal void Attach(GameHost? owner, Element on)
    {
        host = owner;
        Element = on;
    }

    /// <summary>The creation step, run when the scene creates the manager.</summary>
    public virtual void Create() { }

    /// <summary>The start step, run once every manager of the scene has been created.</summary>
    public virtual void Start() { }

    /// <summary>Operations bound by name that are not methods of their own (a family of handlers).</summary>
    public virtual IEnumerable<KeyValuePair<string, Action>> NamedOperations() => [];

    /// <summary>The button click, played through the sound manager that lives from the first scene on.</summary>
    protected static void Click() =>
        (SoundManager.instance ?? throw new ContentException("no sound manager is running to play the click")).playSoundBtn();

    /// <summary>Starts a timed sequence owned by this manager; its first step runs at once.</summary>
    protected void StartSequence(string name, IEnumerable<Wait> steps) => Host.StartSequence(this, name, steps);

    /// <summary>Runs this manager's timed sequences ahead, without their waits, until <paramref name="reached"/> holds.</summary>
    protected void FastForwardSequences(Func<bool> reached) => Host.FastForwardSequences(this, reached);

    /// <summary>Keeps this manager and its element alive across scene changes.</summary>
    protected void KeepAcrossScenes()
    {
        SurvivesSceneChanges = true;
        Host.KeepAcrossScenes(this);
    }

    /// <summary>Fills a class-wide registration slot if it is empty or its manager went with a closed scene.</summary>
    protected static bool Register<T>(ref T? slot, T self) where T : Manager
    {
        if (slot is not null && !slot.IsDestroyed) return false;
        slot = self;
        return true;
    }
}
