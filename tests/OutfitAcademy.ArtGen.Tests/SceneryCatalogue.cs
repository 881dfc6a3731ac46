/*
 * Holds the expected name and canvas size of the scenery and interface pictures in one table. An
 * iterator builds it once, when the type is first used, mixing fixed entries with names computed
 * in loops. The stage scenes are taken from the shipped scenes and the scene pictures, so that
 * part follows the data, while the other entries are kept by hand. Tests can walk the table
 * directly or take it as theory rows.
 */
namespace OutfitAcademy.ArtGen.Tests;

/// <summary>The pictures the scenes ask for by name, with the canvas size each is laid out for.</summary>
public static class SceneryCatalogue
{
    /// <summary>
    /// Must stay above Expected: static fields are initialised in the order they are written, and
    /// building the table reads this array. Placed below, it would still be null at that moment and
    /// the type would fail to load.
    /// </summary>
    public static readonly int[] TutorialPicturesWithWords = [0, 1, 3, 6, 7, 8, 9, 10];

    /// <summary>
    /// ToArray runs the iterator to its end during type initialisation, so an exception while
    /// reading the shipped scenes appears as a TypeInitializationException in whichever test
    /// touches this class first.
    /// </summary>
    public static readonly (string Name, int Width, int Height)[] Expected = Build().ToArray();

    /// <summary>
    /// Entries are yielded as they come, and nothing removes duplicates, so a name added both by
    /// hand and in a loop would be listed twice.
    /// </summary>
    private static IEnumerable<(string, int, int)> Build()
    {
        for (var i = 1; i <= 5; i++) yield return ($"bg/class{i}", 720, 1280);
        // Each stage's scene over its class background, and what moves in it (the stage shows the one there is).
        foreach (var scene in StageSceneTests.ShippedScenes()) yield return (Scenery.StageScene.PictureOf(scene), 720, 1280);
        // Only scenes with something moving in them have a second picture; a null name is skipped.
        // It has the same canvas size as the scene it lies over.
        foreach (var scene in Scenery.StageScenePictures.All)
            if (scene.MovingPicture is { } moving) yield return (moving, 720, 1280);
        // Every closet background has a matching thumbnail, so a new closet means raising this one
        // limit for both.
        for (var i = 1; i <= 7; i++)
        {
            yield return ($"bg/closet{i}", 720, 1280);
            yield return ($"ui/bg_thumb{i}", 110, 110);
        }
        foreach (var menu in new[] { "title", "home", "setting", "logo" }) yield return ($"bg/{menu}", 720, 1280);
        // The numbers are padded to two digits and start at 0, so this gives 14 pictures, cut/00
        // to cut/13.
        for (var i = 0; i <= 13; i++) yield return ($"cut/{i:00}", 720, 900);
        // The tutorial pictures that show a keyword or a button's label, again in Korean.
        foreach (var i in TutorialPicturesWithWords) yield return ($"cut/{i:00}_ko", 720, 900);
        yield return ("ui/keyword_banner", 680, 150);
        yield return ("ui/category_bar", 720, 250);
        yield return ("ui/category_tray", 720, 374);
        yield return ("ui/category_button", 120, 120);
        yield return ("ui/btn_submit", 300, 110);
        yield return ("judges/success", 720, 560);
        yield return ("judges/fail", 720, 560);
        // Counted from 0, unlike the classes, closets and subjects: thinking0 to thinking2.
        for (var i = 0; i < 3; i++) yield return ($"judges/thinking{i}", 720, 560);
        yield return ("fx/success", 720, 720);
        yield return ("fx/fail1", 720, 720);
        yield return ("fx/rain", 720, 720);
        yield return ("fx/fail2", 720, 720);
        yield return ("ui/score_card", 180, 220);
        yield return ("ui/result_panel", 640, 760);
        yield return ("ui/result_success", 400, 300);
        yield return ("ui/result_fail", 400, 300);
        yield return ("ui/btn_next", 280, 110);
        yield return ("ui/btn_back", 280, 110);
        yield return ("ui/btn_hint", 280, 110);
        yield return ("ui/wrong_mark", 56, 56);
        yield return ("ui/worn_mark", 40, 40);
        yield return ("ui/hint_panel", 640, 900);
        yield return ("ui/btn_close", 90, 90);
        yield return ("ui/class_passed", 660, 900);
        yield return ("ui/btn_home", 100, 100);
        yield return ("ui/btn_back_arrow", 100, 100);
        yield return ("ui/class_card", 660, 180);
        yield return ("ui/btn_go", 220, 84);
        yield return ("ui/btn_pass", 220, 84);
        yield return ("ui/lock", 80, 80);
        yield return ("title/picture", 720, 800);
        yield return ("title/logo_ko", 640, 240);
        yield return ("title/logo_en", 640, 240);
        yield return ("logo/studio", 400, 400);
        yield return ("ui/btn_sound_on", 110, 110);
        yield return ("ui/btn_sound_off", 110, 110);
        yield return ("ui/btn_closet", 300, 110);
        yield return ("ui/btn_closet_locked", 300, 110);
        yield return ("ui/btn_exam", 300, 110);
        yield return ("ui/btn_setting", 110, 110);
        yield return ("ui/popup", 600, 420);
        yield return ("ui/panel", 640, 900);
        yield return ("ui/closet_category_view", 720, 420);
        yield return ("ui/closet_icon_view", 720, 560);
        yield return ("ui/btn_item_slot", 110, 110);
        yield return ("ui/btn_delete_dress", 110, 110);
        yield return ("ui/btn_fullscreen", 100, 100);
        yield return ("ui/btn_save_panel", 100, 100);
        yield return ("ui/save_panel", 660, 520);
        yield return ("ui/btn_prev_slot", 100, 100);
        yield return ("ui/btn_next_slot", 100, 100);
        yield return ("ui/btn_save", 220, 100);
        yield return ("ui/btn_load", 220, 100);
        yield return ("ui/save_name", 260, 90);
        yield return ("ui/apply", 500, 300);
        foreach (var tool in new[] { "random", "undo", "redo", "save_picture", "help" }) yield return ($"ui/btn_{tool}", 100, 100);
        yield return ("ui/btn_lock_shut", 110, 110);
        yield return ("ui/btn_lock_open", 110, 110);
        yield return ("ui/btn_confirm", 220, 100);
        yield return ("ui/btn_cancel", 220, 100);
        yield return ("ui/btn_reset_all", 300, 100);
        yield return ("ui/btn_save_over", 300, 100);
        yield return ("ui/btn_danger", 220, 100);
        yield return ("ui/btn_neutral", 220, 100);
        yield return ("ui/btn_erase_small", 250, 76);
        yield return ("ui/btn_quit", 100, 100);
        yield return ("ui/btn_quit_pill", 220, 100);
        yield return ("ui/chosen_mark", 56, 56);
        yield return ("ui/flag_ko", 84, 60);
        yield return ("ui/flag_en", 84, 60);
        // Each subject needs an open and a locked version of the same size, ten entries in all.
        for (var subject = 1; subject <= 5; subject++)
        {
            yield return ($"ui/subject{subject}", 96, 96);
            yield return ($"ui/subject{subject}_locked", 96, 96);
        }
        yield return ("ui/slot_frame", 120, 170);
        yield return ("ui/slot_frame_empty", 120, 170);
        foreach (var language in new[] { "ko", "en" })
        {
            yield return ($"banner/offline_{language}", 320, 50);
            yield return ($"banner/offline_{language}@2x", 640, 100);
        }
        // Three tips in two languages and two sizes give 12 entries, laid out like the offline
        // banners.
        foreach (var tip in new[] { "closet", "keyword", "hint" })
        {
            foreach (var language in new[] { "ko", "en" })
            {
                yield return ($"banner/tip_{tip}_{language}", 320, 50);
                yield return ($"banner/tip_{tip}_{language}@2x", 640, 100);
            }
        }
    }

    /// <summary>
    /// Repackages the table for xUnit's MemberData, one row per picture, so a wrong picture fails
    /// as its own test case under its own name.
    /// </summary>
    public static TheoryData<string, int, int> All()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var (name, width, height) in Expected) data.Add(name, width, height);
        return data;
    }
}
