/*
 * Turns a table of names, sizes, colours and icons into picture jobs, one for each row, then adds
 * two tiles that have no icon. Pictures yields the jobs lazily and each carries a callback, so
 * painting happens only when that callback is given a canvas. A row's callback goes through Paint,
 * which picks the pill or the round face; the tiles call ButtonFace.Tile directly.
 */
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>Every button face of the game, from one table.</summary>
public sealed class ButtonPictures : IPictureSource
{
    /// <summary>
    /// Paint tests only for Pill and draws anything else round, so a new face needs its own branch
    /// there.
    /// </summary>
    private enum Face { Pill, Round }

    /// <summary>
    /// Width and Height are the whole picture, shadow margin included. A 300 by 110 pill has a
    /// margin of 7.7, so its body runs from 7.7 to 292.3 across and from 7.7 to 97.68 down.
    /// </summary>
    private sealed record Button(string Name, Face Face, int Width, int Height, SKColor Color, Icon Icon);

    /// <summary>
    /// Round rows keep Width and Height equal, because only the width reaches the painter.
    /// </summary>
    private static readonly Button[] Table =
    [
        new("ui/btn_submit", Face.Pill, 300, 110, Palette.Pink, Icon.Star),
        new("ui/btn_exam", Face.Pill, 300, 110, Palette.Coral, Icon.Cap),
        new("ui/btn_closet", Face.Pill, 300, 110, Palette.Lavender, Icon.Wardrobe),
        new("ui/btn_closet_locked", Face.Pill, 300, 110, Palette.Slate, Icon.WardrobeLocked),
        new("ui/btn_next", Face.Pill, 280, 110, Palette.Mint, Icon.ArrowRight),
        new("ui/btn_back", Face.Pill, 280, 110, Palette.Orange, Icon.Retry),
        new("ui/btn_hint", Face.Pill, 280, 110, Palette.Gold, Icon.Bulb),
        new("ui/btn_go", Face.Pill, 220, 84, Palette.Sky, Icon.Play),
        new("ui/btn_pass", Face.Pill, 220, 84, Palette.Gold, Icon.Rosette),
        new("ui/btn_save", Face.Pill, 220, 100, Palette.Mint, Icon.Floppy),
        new("ui/btn_load", Face.Pill, 220, 100, Palette.Sky, Icon.Unpack),
        new("ui/btn_close", Face.Round, 90, 90, Palette.Coral, Icon.Cross),
        new("ui/btn_home", Face.Round, 100, 100, Palette.Sky, Icon.House),
        new("ui/btn_back_arrow", Face.Round, 100, 100, Palette.Mint, Icon.ArrowLeft),
        new("ui/btn_fullscreen", Face.Round, 100, 100, Palette.Lavender, Icon.Expand),
        new("ui/btn_save_panel", Face.Round, 100, 100, Palette.Pink, Icon.Hanger),
        new("ui/btn_prev_slot", Face.Round, 100, 100, Palette.Sky, Icon.ArrowLeft),
        new("ui/btn_next_slot", Face.Round, 100, 100, Palette.Sky, Icon.ArrowRight),
        new("ui/btn_sound_on", Face.Round, 110, 110, Palette.Mint, Icon.SpeakerOn),
        new("ui/btn_sound_off", Face.Round, 110, 110, Palette.Slate, Icon.SpeakerOff),
        new("ui/btn_setting", Face.Round, 110, 110, Palette.Lavender, Icon.Gear),
        new("ui/btn_delete_dress", Face.Round, 110, 110, Palette.Peach, Icon.HangerReset),
        new("ui/btn_random", Face.Round, 100, 100, Palette.Orange, Icon.Dice),
        new("ui/btn_undo", Face.Round, 100, 100, Palette.Mint, Icon.Undo),
        new("ui/btn_redo", Face.Round, 100, 100, Palette.Mint, Icon.Redo),
        new("ui/btn_save_picture", Face.Round, 100, 100, Palette.Coral, Icon.Camera),
        new("ui/btn_lock_shut", Face.Round, 110, 110, Palette.Gold, Icon.LockShut),
        new("ui/btn_lock_open", Face.Round, 110, 110, Palette.Slate, Icon.LockOpen),
        new("ui/btn_help", Face.Round, 100, 100, Palette.Gold, Icon.Question),
        new("ui/btn_confirm", Face.Pill, 220, 100, Palette.Mint, Icon.Check),
        new("ui/btn_cancel", Face.Pill, 220, 100, Palette.Coral, Icon.Cross),
        // A question that destroys: the destructive answer red with its bin, the way out a quiet grey.
        new("ui/btn_danger", Face.Pill, 220, 100, Palette.Red, Icon.Trash),
        new("ui/btn_neutral", Face.Pill, 220, 100, Palette.Slate, Icon.ArrowLeft),
        new("ui/btn_erase_small", Face.Pill, 250, 76, Palette.Red, Icon.Trash),
        new("ui/btn_quit", Face.Round, 100, 100, Palette.Coral, Icon.Power),
        new("ui/btn_quit_pill", Face.Pill, 220, 100, Palette.Coral, Icon.Power),
        // Wider red answers for verbs that need the room: the closet's reset and save over.
        new("ui/btn_reset_all", Face.Pill, 300, 100, Palette.Red, Icon.Trash),
        new("ui/btn_save_over", Face.Pill, 300, 100, Palette.Red, Icon.Floppy),
    ];

    public IEnumerable<PictureJob> Pictures()
    {
        foreach (var button in Table)
        {
            // The foreach variable is new on each pass, so a callback run later still paints its
            // own row.
            yield return new PictureJob(button.Name, button.Width, button.Height, canvas => Paint(canvas, button));
        }
        // The size is given to the job and again to Tile; change them together, or the tile no
        // longer fits its picture.
        yield return new PictureJob("ui/category_button", 120, 120,
            canvas => ButtonFace.Tile(canvas, 120, Tint.Hex(0xffa9c6), Palette.Paper));
        // At 110 the rim starts 6.6 from the left and the face another 7.7 in, at 14.3.
        yield return new PictureJob("ui/btn_item_slot", 110, 110,
            canvas => ButtonFace.Tile(canvas, 110, Tint.Hex(0xc3a9f5), Tint.Hex(0xfbf8ff)));
    }

    private static void Paint(SKCanvas canvas, Button button)
    {
        // Round takes a single size: a 100 by 120 row would be drawn in the top 100 and leave the
        // lowest 20 bare.
        if (button.Face == Face.Pill) ButtonFace.Pill(canvas, button.Width, button.Height, button.Color, button.Icon);
        else ButtonFace.Round(canvas, button.Width, button.Color, button.Icon);
    }
}
