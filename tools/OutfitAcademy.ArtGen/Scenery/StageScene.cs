using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>What fills the top of a stage scene, down to the ground line.</summary>
public enum SceneSky
{
    /// <summary>The class backdrop's own sky or wall shows through.</summary>
    Backdrop,

    /// <summary>A clear blue sky with the sun.</summary>
    Day,

    /// <summary>An orange evening sky with the sun low over the ground.</summary>
    Sunset,

    /// <summary>A dark blue sky with the moon and stars; never a sun.</summary>
    Night,

    /// <summary>A low grey sky of rain clouds; never a sun.</summary>
    Overcast,

    /// <summary>A pale grey-blue winter sky heavy with snow; never a sun.</summary>
    Snowfall,

    /// <summary>Deep blue water with light from above, for a scene under the sea.</summary>
    Underwater,

    /// <summary>Black space with planets, for a scene beyond the sky.</summary>
    Space,

    /// <summary>A warm papered room wall.</summary>
    RoomWall,

    /// <summary>A dim bedroom wall with a window onto the night.</summary>
    RoomNight,
}

/// <summary>What the character stands on, from the ground line down.</summary>
public enum SceneGround
{
    /// <summary>The class backdrop's own floor shows through.</summary>
    BackdropFloor,
    Grass,
    Snow,
    Beach,
    Pitch,
    Track,
    Court,
    Pool,
    Street,
    WoodFloor,
    Moon,
    Seabed,
    Desert,
    Lake,
}

/// <summary>
/// What moves over a scene, drawn as a picture of its own so it can move while the rest stands:
/// rain and falling things fall, stars and bubbles twinkle.
/// </summary>
public enum SceneWeather
{
    None,
    Rain,
    Snow,
    Leaves,
    Petals,
    Confetti,
    Hearts,
    Stars,
    Bubbles,
}

/// <summary>
/// One stage scene: the layer the stage shows over its class backdrop, so the keyword's weather,
/// time of day and place are plain at a glance. Its sky, ground and weather come from fixed
/// kinds, and its props (a Christmas tree, a goal, a fire station) stand at the sides so the
/// character in the middle stays clear.
/// </summary>
public sealed record StageScene
{
    public StageScene(string name, SceneSky sky, SceneGround ground, SceneWeather weather, params Action<SKCanvas>[] props)
    {
        // Rain and snow fall from clouds, and a backdrop's own sky may hold the sun: either would contradict the keyword.
        if (weather is SceneWeather.Rain or SceneWeather.Snow && sky is not (SceneSky.Overcast or SceneSky.Snowfall or SceneSky.Night))
            throw new ArgumentException($"scene \"{name}\": {weather} falls only from an overcast, snowy or night sky, not {sky}");
        if (weather is SceneWeather.Stars && !ShowsNight(sky))
            throw new ArgumentException($"scene \"{name}\": stars twinkle only in a night sky, not {sky}");
        Name = name;
        Sky = sky;
        Ground = ground;
        Weather = weather;
        Props = props;
    }

    public string Name { get; }
    public SceneSky Sky { get; }
    public SceneGround Ground { get; }
    public SceneWeather Weather { get; }
    public IReadOnlyList<Action<SKCanvas>> Props { get; }

    /// <summary>Whether the scene's sky draws a sun.</summary>
    public bool HasSun => Sky is SceneSky.Day or SceneSky.Sunset;

    /// <summary>The still layer's picture name.</summary>
    public string Picture => PictureOf(Name);

    /// <summary>The moving layer's picture name, or null for a scene where nothing moves.</summary>
    public string? MovingPicture => MotionOf(Weather) is { } motion ? $"{Picture}/{motion}" : null;

    public static string PictureOf(string name) => $"stage/{name}";

    /// <summary>How the game moves a weather's picture: "rain" falls fast, "drift" falls slowly, "twinkle" pulses.</summary>
    public static string? MotionOf(SceneWeather weather) => weather switch
    {
        SceneWeather.None => null,
        SceneWeather.Rain => "rain",
        SceneWeather.Stars or SceneWeather.Bubbles => "twinkle",
        _ => "drift",
    };

    public static bool ShowsNight(SceneSky sky) => sky is SceneSky.Night or SceneSky.RoomNight or SceneSky.Space;
}
