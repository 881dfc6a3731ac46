namespace OutfitAcademy.Platform;

public enum BannerState { Created, Loaded, Shown, Hidden }

/// <summary>
/// One house banner: created, then loaded (its pictures found), shown or hidden. Shown before
/// its load has found anything, it keeps its place on the screen and stays empty, as an
/// advert that failed to load would.
/// </summary>
public sealed class HouseBanner : BannerView
{
    internal const string SharpSuffix = "@2x";
    private const string KoreanSuffix = "_ko";
    private const string EnglishSuffix = "_en";

    private readonly HouseAdvertising owner;
    private IReadOnlyList<string> pictures = [];

    internal HouseBanner(HouseAdvertising owner, string unitId, AdSize size, AdPosition position)
    {
        this.owner = owner;
        UnitId = unitId;
        Size = size;
        Position = position;
    }

    public string UnitId { get; }
    public AdSize Size { get; }
    public AdPosition Position { get; }
    public BannerState State { get; private set; } = BannerState.Created;

    /// <summary>Whether a load found pictures to show.</summary>
    public bool Loaded => pictures.Count > 0;

    /// <summary>Taking its place on the screen: shown, and still the banner of the screen's slot.</summary>
    public bool OnScreen => State == BannerState.Shown && owner.Banner == this;

    public override void LoadAd(AdRequest request)
    {
        owner.Record("load");
        pictures = owner.LoadPictures();
        if (State == BannerState.Created) State = BannerState.Loaded;
    }

    public override void Show()
    {
        owner.Record("show");
        State = BannerState.Shown;
    }

    public override void Hide()
    {
        owner.Record("hide");
        State = BannerState.Hidden;
    }

    /// <summary>
    /// The picture on show at a moment of the game's clock: the banners of the chosen language
    /// (and those for every language) take turns every <see cref="HouseAdvertising.RotationSeconds"/>.
    /// </summary>
    public string? PictureAt(double seconds, bool korean)
    {
        var other = korean ? EnglishSuffix : KoreanSuffix;
        var turn = pictures.Where(p => !p.EndsWith(other, StringComparison.Ordinal)).ToList();
        if (turn.Count == 0) return null;
        var slot = (long)Math.Floor(Math.Max(0, seconds) / HouseAdvertising.RotationSeconds) % turn.Count;
        return turn[(int)slot];
    }

    /// <summary>The sharper copy of a banner picture, for a strip drawn taller than the base size.</summary>
    public static string Sharp(string picture) => picture + SharpSuffix;
}
