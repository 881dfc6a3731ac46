using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Shell;

/// <summary>
/// The banner at the top of the screen: its start step creates one banner for the authored ad
/// unit, asks for it with a default request and shows it at once, without waiting for the load.
/// It listens to none of the banner's events and retries nothing; a banner that fails to load
/// simply stays empty. The banner outlives the scene, so the manager lives in the logo scene,
/// which is entered once per launch.
/// </summary>
public sealed class BannerAdManager : Manager
{
    [Authored] private string android_banner_id = "";
    // The banner's own close control: drawn on the banner, outside every scene, bound to HideBannerAd.
    [Authored] private Element btnCloseBanner = null!;

    private BannerView? bannerView;

    public override void Create() => Host.KeepBannerControl(btnCloseBanner);

    public override void Start()
    {
        RequestBannerAd();
        ShowBannerAd();
    }

    public void RequestBannerAd()
    {
        bannerView = Ads.CreateBanner(android_banner_id, AdSize.Banner, AdPosition.Top);
        var request = Ads.BuildRequest();
        bannerView.LoadAd(request);
    }

    public void ShowBannerAd() => bannerView?.Show();

    public void HideBannerAd() => bannerView?.Hide();

    private Advertising Ads => Host.Services.Ads;
}
