namespace OutfitAcademy.Platform;

/// <summary>
/// The game's own adverts, for a machine with no advertising service and no network: a banner
/// shows the generated banner pictures in turn, in the chosen language. There is one banner at
/// a time; a new one replaces the one before, as a single banner slot on the screen would.
/// Every call is recorded (the first few dozen), so tests and scripts can see what the game asked.
/// </summary>
public sealed class HouseAdvertising : Advertising
{
    public const double RotationSeconds = 30;
    private const int RecordedCalls = 64;

    private readonly IReadOnlyList<string> allPictures;
    private readonly Func<string, bool> pictureIsThere;
    private readonly Log log;
    private readonly List<string> calls = [];
    private bool missingReported;

    /// <param name="pictureNames">every generated picture's name; the banners are those under "banner/".</param>
    /// <param name="pictureIsThere">whether a picture's file can be read.</param>
    public HouseAdvertising(IEnumerable<string> pictureNames, Func<string, bool> pictureIsThere, Log log)
    {
        allPictures = pictureNames.Where(IsBanner).Order(StringComparer.Ordinal).ToList();
        this.pictureIsThere = pictureIsThere;
        this.log = log;
    }

    /// <summary>The banner on the screen's slot, the last one created; null before the first.</summary>
    public HouseBanner? Banner { get; private set; }

    public IReadOnlyList<string> Calls => calls;

    public override BannerView CreateBanner(string adUnitId, AdSize size, AdPosition position)
    {
        Record($"create {adUnitId} {size} {position.ToString().ToLowerInvariant()}");
        Banner = new HouseBanner(this, adUnitId, size, position);
        return Banner;
    }

    public override AdRequest BuildRequest()
    {
        Record("request");
        return new AdRequest();
    }

    internal void Record(string call)
    {
        if (calls.Count < RecordedCalls) calls.Add(call);
    }

    /// <summary>The banner pictures that can be shown, each in its base size (the "@2x" copies are found by name).</summary>
    internal IReadOnlyList<string> LoadPictures()
    {
        var present = allPictures.Where(n => !n.EndsWith(HouseBanner.SharpSuffix, StringComparison.Ordinal) && pictureIsThere(n)).ToList();
        var missing = allPictures.Where(n => !pictureIsThere(n)).ToList();
        // A catalogue without any banner (no generated pictures at all) has already said so itself.
        if (!missingReported && missing.Count > 0)
        {
            missingReported = true;
            log.Error(present.Count == 0
                ? "house banner: no banner picture can be read (banner/…): the banner strip stays empty"
                : $"house banner: missing {string.Join(", ", missing)}; the others are shown");
        }
        return present;
    }

    private static bool IsBanner(string name) => name.StartsWith("banner/", StringComparison.Ordinal);
}
