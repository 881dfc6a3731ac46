namespace OutfitAcademy.Core;

/// <summary>The codes the store keeps under <see cref="StoredKeys.MyLanguage"/>; any other value (0 after an erase) is neither.</summary>
public static class LanguageCodes
{
    public const int Korean = 1;
    public const int English = 2;

    /// <summary>The code of the device's language, written at every launch.</summary>
    public static int OfDevice(bool deviceIsKorean) => deviceIsKorean ? Korean : English;
}
