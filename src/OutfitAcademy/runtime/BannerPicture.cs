using OutfitAcademy.Core;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>Which banner picture is on show: the window draws it and the scenario dump names it, by one rule.</summary>
public static class BannerPicture
{
    /// <summary>The banner picture on show now, in the language every text shows; null while its strip stays empty.</summary>
    public static string? Shown(HouseBanner banner, GameHost host) =>
        banner.PictureAt(host.Time, korean: LanguageCodes.ShowsKorean(host.Services.Store));
}
