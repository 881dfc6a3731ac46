using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Closet;

/// <summary>The closet's camera: a picture of the character over the chosen background, without any of the controls.</summary>
public sealed class ClosetPictureManager : Manager
{
    [Authored] private Element backgrounds = null!;
    [Authored] private Element character = null!;

    public void SavePicture()
    {
        Click();
        Host.SavePicture([backgrounds, character]);
    }
}
