using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Closet;

/// <summary>
/// The closet's camera: a picture of the character over the chosen background, without any of
/// the controls. The picture is a look card: its file carries the worn look, which dropping the
/// file onto the closet puts on again. In the full-screen view the character is the view's own
/// enlarged figure, which the picture shows as the player sees it.
/// </summary>
public sealed class ClosetPictureManager : Manager
{
    [Authored] private Element backgrounds = null!;
    [Authored] private Element character = null!;
    [Authored(Optional = true)] private Element? fullScreenCharacter = null;

    public void SavePicture()
    {
        Click();
        var look = Progress.LookCard.TextOf((ClosetManager.instance ?? throw new ContentException("the camera's scene has no closet manager")).WornOutfit());
        Host.SavePicture(fullScreenCharacter is null ? [backgrounds, character] : [backgrounds, character, fullScreenCharacter],
            new Dictionary<string, string> { [Progress.LookCard.Keyword] = look });
        Progress.ProgressCounters.Add(Store, Progress.ProgressKeys.LookCards);
    }
}
