namespace OutfitAcademy.Platform;

/// <summary>A banner size in density-independent pixels.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    /// <summary>The standard banner, 320 by 50.</summary>
    public static AdSize Banner { get; } = new(320, 50);

    public override string ToString() => $"{Width}x{Height}";
}

/// <summary>Where on the screen a banner sits.</summary>
public enum AdPosition { Top, Bottom }

/// <summary>A request for an advert; the game only ever asks with the defaults (no keywords, test devices or extras).</summary>
public sealed record AdRequest
{
    internal AdRequest() { }
}

/// <summary>One banner handed out by the advertising service.</summary>
public abstract class BannerView
{
    public abstract void LoadAd(AdRequest request);

    public abstract void Show();

    public abstract void Hide();
}

/// <summary>What the game reaches adverts through: it creates banners and builds requests, and handles none of their events.</summary>
public abstract class Advertising
{
    public abstract BannerView CreateBanner(string adUnitId, AdSize size, AdPosition position);

    public abstract AdRequest BuildRequest();
}
