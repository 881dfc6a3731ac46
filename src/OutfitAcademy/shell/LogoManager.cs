using OutfitAcademy.Core;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Shell;

/// <summary>The first scene of every launch: writes the language from the device, then opens the title after 2.0 s.</summary>
public sealed class LogoManager : Manager
{
    private const double LogoSeconds = 2.0;

    public override void Start()
    {
        Store.WriteInt(StoredKeys.MyLanguage, LanguageCodes.OfDevice(Host.Services.DeviceIsKorean));
        StartSequence(nameof(GoToTitle), GoToTitle());
    }

    private IEnumerable<Wait> GoToTitle()
    {
        yield return Wait.Seconds(LogoSeconds);
        SceneLoader.OpenScene(SceneManager.Title);
    }
}
