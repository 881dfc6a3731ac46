using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The tutorial pictures (0 to 10) that teach one stage with the game's own art, and the ending
/// pictures (11 to 13) that celebrate graduation. A tutorial picture that shows words (a keyword,
/// a button's label) is drawn in English as cut/NN and again in Korean as cut/NN_ko; the words and
/// the buttons come from the game's tables and scene files, so they match the screens.
/// </summary>
public sealed class CutScenePictures : IPictureSource
{
    public const string KoreanEdition = "_ko";

    private const int Width = 720;
    private const int Height = 900;

    /// <summary>One page: its painter, and whether it shows words and so has a Korean edition.</summary>
    private sealed record Page(Action<SKCanvas, TutorialWords> Paint, bool Worded);

    private static Page Pictured(Action<SKCanvas> paint) => new((canvas, _) => paint(canvas), Worded: false);

    private static Page Worded(Action<SKCanvas, TutorialWords> paint) => new(paint, Worded: true);

    private static readonly Page[] Pages =
    [
        Worded(KeywordAndCharacter), Worded(CategoryButtons), Pictured(CyclingItems), Worded(PressSubmit), Pictured(Judges),
        Pictured(ScoreCards), Worded(HintPanel), Worded(Retry), Worded(NextStage), Worded(Certificate), Worded(LockedCloset),
        Pictured(CapToss), Pictured(Runway), Pictured(OpenCloset),
    ];

    public IEnumerable<PictureJob> Pictures()
    {
        for (var i = 0; i < Pages.Length; i++)
        {
            var page = Pages[i];
            yield return new PictureJob($"cut/{i:00}", Width, Height, canvas => Framed(canvas, c => page.Paint(c, TutorialWords.Of(TutorialWords.English))));
            if (page.Worded)
                yield return new PictureJob($"cut/{i:00}{KoreanEdition}", Width, Height, canvas => Framed(canvas, c => page.Paint(c, TutorialWords.Of(TutorialWords.Korean))));
        }
    }

    /// <summary>Every picture sits in the same rounded frame, like a page of a picture book.</summary>
    private static void Framed(SKCanvas canvas, Action<SKCanvas> paint)
    {
        Ink.VerticalGradient(canvas, new SKRect(0, 0, Width, Height), Palette.Blush, Palette.Lilac);
        var page = new SKRect(16, 16, Width - 16, Height - 16);
        using var clip = Shapes.RoundRect(page, 40);
        // The clip applies to the page's own drawing alone: Restore lifts it before the border,
        // whose outer half would otherwise be cut off.
        canvas.Save();
        canvas.ClipPath(clip, antialias: true);
        paint(canvas);
        canvas.Restore();
        Ink.Line(canvas, clip, Palette.Paper, 14);
        using var rim = Shapes.RoundRect(new SKRect(8, 8, Width - 8, Height - 8), 46);
        // The rim overlaps the paper line so that no gap shows: the line covers 9 to 23 pixels
        // from the edge, the rim 6 to 10.
        Ink.Line(canvas, rim, Tint.Hex(0xd9a6c8), 4);
    }

    private static void KeywordAndCharacter(SKCanvas canvas, TutorialWords words)
    {
        SceneryLibrary.Backdrop(canvas, "bg/class2", Width, Height, 640);
        Model.Draw(canvas, new SKRect(157, 250, 563, 860), "school");
        var banner = ScreenPart.Find("Play", "keywordBanner");
        var box = new SKRect(50, 60, 670, 60 + 620 * banner.Size.Height / banner.Size.Width);
        banner.Draw(canvas, box, Says(("textKeyword", words.Keyword)));
        var ring = box;
        ring.Inflate(-20, -10);
        CutSceneKit.Highlight(canvas, ring);
    }

    /// <summary>A category button of the stage's tray, drawn from the scene, its count reading <paramref name="count"/>.</summary>
    private static void CategoryButton(SKCanvas canvas, SKRect box, int slot, string count) =>
        ScreenPart.Find("Play", $"btnCategory{slot}").Draw(canvas, box, Says(($"textCategoryCount{slot}", count)));

    private static readonly SKColor[] CardColours =
        [Tint.Hex(0xff8fb1), Tint.Hex(0x7fb8ff), Tint.Hex(0xffd45c), Tint.Hex(0xa6e3c8), Tint.Hex(0xc7a6ff)];

    private static void CategoryButtons(SKCanvas canvas, TutorialWords words)
    {
        // Lower down the screen, like the hint's page, so the whole row of buttons shows.
        StageView(canvas, "bg/class2", "school", view => Tray(view, words, "0/3", "0/3", "0/3", "0/3", "0/3"), LowTop, characterDrop: 64);
        var hair = ScreenPart.Find("Play", "btnCategory0").Place;
        hair.Offset(0, -LowTop);
        CutSceneKit.Highlight(canvas, hair);
        CutSceneKit.PointingHand(canvas, new SKPoint(hair.MidX + 10, hair.MidY + 20), 150);
    }

    /// <summary>The stage's tray with Submit and the first row of category buttons, each count as given.</summary>
    private static void Tray(SKCanvas view, TutorialWords words, params string[] counts)
    {
        var state = Says([("textSubmit", words.Button("submit")), .. counts.Select((c, i) => ($"textCategoryCount{i}", c))]) with
        {
            Hidden = ["panelItemName", .. Enumerable.Range(counts.Length, 10 - counts.Length).Select(i => $"btnCategory{i}")],
        };
        ScreenPart.Find("Play", "categoryBar").DrawInPlace(view, state);
    }

    private static void CyclingItems(SKCanvas canvas)
    {
        SceneryLibrary.Backdrop(canvas, "bg/class4", Width, Height, 700);
        Model.Draw(canvas, new SKRect(-2, 300, 372, 860), "party");
        // The three items a stage offers in a category, turning up one by one.
        var fan = new SKPoint(510, 470);
        for (var i = 0; i < 3; i++)
        {
            var turn = -32 + i * 32;
            var a = (turn - 90) * MathF.PI / 180;
            var centre = new SKPoint(fan.X + MathF.Cos(a) * 190, fan.Y + 190 + MathF.Sin(a) * 190);
            CutSceneKit.ItemCard(canvas, SKRect.Create(centre.X - 66, centre.Y - 66, 132, 132), "Top", i + 1, turn);
        }
        CutSceneKit.CycleArrows(canvas, new SKPoint(510, 700), 90);
        CategoryButton(canvas, SKRect.Create(455, 645, 110, 110), 1, "2/3");
        CutSceneKit.PointingHand(canvas, new SKPoint(530, 720), 150);
    }

    private static void PressSubmit(SKCanvas canvas, TutorialWords words)
    {
        StageView(canvas, "bg/class3", "beach", view => Tray(view, words, "1/3", "2/3", "1/3", "3/3", "2/3"));
        var submit = ScreenPart.Find("Play", "btnSubmit").Place;
        submit.Offset(0, -StageTop);
        Sparks(canvas, "submit", SKRect.Inflate(submit, 60, 40), 8);
        Pressed(canvas, submit, 170);
    }

    private static void Judges(SKCanvas canvas)
    {
        SceneryLibrary.Backdrop(canvas, "bg/class5", Width, Height, 600);
        SceneryLibrary.Place(canvas, "fx/success", new SKRect(60, 0, 660, 600));
        SceneryLibrary.Place(canvas, "judges/success", new SKRect(0, 240, Width, 800));
    }

    private static void ScoreCards(SKCanvas canvas)
    {
        SceneryLibrary.Backdrop(canvas, "bg/class5", Width, Height, 600);
        SceneryLibrary.Place(canvas, "judges/success", new SKRect(0, 300, Width, 860));
        foreach (var (x, turn) in new[] { (134f, -10f), (360f, 0f), (586f, 10f) })
        {
            var card = SKRect.Create(x - 90, 70, 180, 220);
            SceneryLibrary.Place(canvas, "ui/score_card", card, turn);
            canvas.Save();
            // Place receives the card's turn as an argument, but the star is drawn straight onto
            // the canvas and needs the same turn about the card's middle to keep its spot on the
            // card.
            canvas.RotateDegrees(turn, card.MidX, card.MidY);
            using var star = Figures.Star(card.MidX, card.Top + 88, 46, 20);
            using var soft = NavigationGlyphs.RoundCorners(star, 6);
            Toon.Fill(canvas, soft, Tint.Hex(0xffc94f), outline: 5);
            canvas.Restore();
        }
    }

    /// <summary>The hint over the stage, as the screen opens it for a look whose shoes and hat are wrong: each marked to change.</summary>
    private static void HintPanel(SKCanvas canvas, TutorialWords words)
    {
        var hint = ScreenPart.Find("Play", "hintPanel");
        (int Slot, string Category)[] judged = [(4, "Shoes"), (5, "Hat")];
        var state = Says([("textHintAdvice", words.ChangeShoesAndHat), .. judged.Select(j => ($"textMarkWrong{j.Slot}", words.Change))]) with
        {
            Shown = [.. judged.Select(j => $"markWrong{j.Slot}")],
            Hidden = [.. Enumerable.Range(0, 10).Where(s => judged.All(j => j.Slot != s)).Select(s => $"hintCategory{s}")],
        };
        // The hint is taller than the result strip: the page shows the screen from lower down, and
        // the character a little lower so she stays whole, her feet behind the hint.
        const float top = LowTop;
        StageView(canvas, "bg/class1", "school", view => hint.DrawInPlace(view, state), top, characterDrop: 64);
        var categories = hint.Locate("hintCategories");
        var marked = SKRect.Create(hint.Place.Left + categories.MidX - 110, hint.Place.Top + 128 - top, 220, 150);
        CutSceneKit.Highlight(canvas, marked);
    }

    /// <summary>
    /// The stage as the screen shows it after a verdict: the character over the stage and the
    /// result strip below her, with the button the comment talks about ringed and pressed.
    /// </summary>
    private static void ResultPanel(SKCanvas canvas, string background, string outfit, PartState result, string pressed)
    {
        var strip = ScreenPart.Find("Play", "uiResult");
        StageView(canvas, background, outfit, view => strip.DrawInPlace(view, result));
        var button = strip.Locate(pressed);
        button.Offset(strip.Place.Left, strip.Place.Top - StageTop);
        Pressed(canvas, button, 160);
    }

    private static void Retry(SKCanvas canvas, TutorialWords words) =>
        ResultPanel(canvas, "bg/class1", "rain", Says(("textFail", words.Button("fail")), ("textResultCount", words.Count(0, 2)),
            ("textHint", words.Button("hint")), ("textBack", words.Button("back"))) with
        { Shown = ["imageFail", "btnOpenHint", "btnBackToPlay"] },
            "btnBackToPlay");

    private static void NextStage(SKCanvas canvas, TutorialWords words) =>
        ResultPanel(canvas, "bg/class4", "party", Says(("textSuccess", words.Button("success")), ("textResultCount", words.Count(2, 2)),
            ("textNext", words.Button("next"))) with
        { Shown = ["imageSuccess", "btnNextStage"] },
            "btnNextStage");

    /// <summary>The band of the stage screen from here down fills a page: the character whole, hat and all, and the result strip below her.</summary>
    private const float StageTop = 212;

    /// <summary>Where a page starts on the stage screen to show the whole hint or the tray's first row.</summary>
    private const float LowTop = 294;

    /// <summary>
    /// The stage screen at its own size, its band from <see cref="StageTop"/> on the page: the
    /// backdrop, the character in her place wearing a theme's outfit, then what lies over them.
    /// </summary>
    private static void StageView(SKCanvas canvas, string background, string outfit, Action<SKCanvas> over, float top = StageTop, float characterDrop = 0)
    {
        canvas.Save();
        canvas.Translate(0, -top);
        SceneryLibrary.Stretch(canvas, background, new SKRect(0, 0, 720, 1280));
        var character = ScreenPart.Find("Play", "character").Place;
        character.Offset(0, characterDrop);
        Model.Draw(canvas, character, outfit);
        over(canvas);
        canvas.Restore();
    }

    /// <summary>A button ringed and pressed on its icon, by a hand from the lower left that leaves its label to read.</summary>
    private static void Pressed(SKCanvas canvas, SKRect button, float hand)
    {
        CutSceneKit.Highlight(canvas, button);
        CutSceneKit.PointingHand(canvas, new SKPoint(button.Left + button.Height * 0.45f, button.Bottom - button.Height * 0.25f), hand, turnDegrees: 30);
    }

    private static PartState Says(params IEnumerable<(string Label, string Text)> texts) => new(texts.ToDictionary(t => t.Label, t => t.Text, StringComparer.Ordinal));

    private static void Certificate(SKCanvas canvas, TutorialWords words)
    {
        SceneryLibrary.Backdrop(canvas, "bg/title", Width, Height, 640);
        // Sparkles around the certificate, behind it so none falls on its words.
        Sparks(canvas, "certificate", new SKRect(40, 40, 680, 860), 14);
        var panel = ScreenPart.Find("Play", "passPanel");
        var box = new SKRect(90, 40, 630, 40 + 540 * panel.Size.Height / panel.Size.Width);
        canvas.Save();
        canvas.RotateDegrees(-4, box.MidX, box.MidY);
        panel.Draw(canvas, box, Says(("textPassClass", words.ClassPassed), ("textNext", words.Button("next"))) with { Outfit = "ballet" });
        canvas.Restore();
    }

    private static void LockedCloset(SKCanvas canvas, TutorialWords words)
    {
        SceneryLibrary.Backdrop(canvas, "bg/closet1", Width, Height, 640);
        var cabinet = new SKRect(150, 90, 570, 660);
        CutSceneKit.Wardrobe(canvas, cabinet);
        foreach (var door in new[] { -1f, 1f })
        {
            using var panel = Shapes.RoundRect(new SKRect(cabinet.MidX + (door < 0 ? -182 : 8), cabinet.Top + 70, cabinet.MidX + (door < 0 ? -8 : 182), cabinet.Bottom - 40), 18);
            Toon.Fill(canvas, panel, Tint.Hex(0xf2c998), outline: 5);
            using var knob = Shapes.Circle(cabinet.MidX + door * 26, cabinet.MidY + 30, 12);
            Toon.Fill(canvas, knob, Tint.Hex(0xffd45c), outline: 4);
        }
        SceneryLibrary.Place(canvas, "ui/lock", new SKRect(290, 320, 430, 460));
        var closet = ScreenPart.Find("Title", "btnClosetFalse");
        closet.Draw(canvas, new SKRect(180, 700, 540, 700 + 360 * closet.Size.Height / closet.Size.Width), Says(("textBtnClosetFalse", words.Button("closet"))));
    }

    private static void CapToss(SKCanvas canvas)
    {
        SceneryLibrary.Backdrop(canvas, "bg/home", Width, Height, 700);
        var noise = new StableNoise("cap toss");
        for (var i = 0; i < 9; i++)
        {
            // Each cap takes three indexes in a row, so its x, y and size don't share one with
            // each other or with another cap's.
            var x = noise.Range(i * 3, 60, 620);
            var y = noise.Range(i * 3 + 1, 40, 360);
            var size = noise.Range(i * 3 + 2, 90, 140);
            canvas.Save();
            canvas.RotateDegrees(noise.Range(i * 7, -35, 35), x + size / 2, y + size / 2);
            Icons.Draw(Icon.Cap, canvas, SKRect.Create(x, y, size, size), Tint.Hex(0x4a3f6f));
            canvas.Restore();
        }
        SceneryLibrary.Place(canvas, "fx/success", new SKRect(0, 0, Width, Width));
        Model.Draw(canvas, new SKRect(33, 380, 367, 880), "school");
        Model.Draw(canvas, new SKRect(360, 400, 680, 880), "ballet");
    }

    private static void Runway(SKCanvas canvas)
    {
        SceneryLibrary.Backdrop(canvas, "bg/class4", Width, Height, 760);
        Model.Draw(canvas, new SKRect(140, 200, 580, 860), "princess");
        Sparks(canvas, "runway", new SKRect(40, 60, 680, 240), 12);
    }

    private static void OpenCloset(SKCanvas canvas)
    {
        SceneryLibrary.Backdrop(canvas, "bg/closet7", Width, Height, 700);
        var cabinet = new SKRect(90, 110, 630, 840);
        CutSceneKit.Wardrobe(canvas, cabinet);
        using var inside = Shapes.RoundRect(new SKRect(130, 180, 590, 800), 20);
        Ink.Flat(canvas, inside, Tint.Hex(0xfff3e6));
        RoomKit.ClothesRack(canvas, new SKRect(150, 210, 570, 560), [.. CardColours, Tint.Hex(0xff8f6f)]);
        string[] categories = ["Hat", "Top", "Bottom", "Shoes", "Bag"];
        for (var i = 0; i < categories.Length; i++)
        {
            CutSceneKit.ItemCard(canvas, SKRect.Create(145 + i * 88, 600, 82, 82), categories[i], 2 + i, (i - 2) * 6);
            // The second row shifts the categories by two and wraps round, so no column shows one
            // category twice: i = 3 gives Shoes above Hat. The ids go on with 7 to 11 after 2 to
            // 6, and the tilts are reversed.
            CutSceneKit.ItemCard(canvas, SKRect.Create(145 + i * 88, 690, 82, 82), categories[(i + 2) % categories.Length], 7 + i, (2 - i) * 6);
        }
        SceneryLibrary.Place(canvas, "fx/success", new SKRect(100, 20, 620, 540));
    }

    private static void Sparks(SKCanvas canvas, string seed, SKRect area, int count)
    {
        var noise = new StableNoise(seed);
        for (var i = 0; i < count; i++)
        {
            // Next serves as a fraction of the area's width and height, so area bounds where a
            // sparkle is anchored, not how far it reaches. Three indexes per sparkle keep x, y and
            // size apart.
            using var sparkle = Shapes.Sparkle(area.Left + noise.Next(i * 3) * area.Width, area.Top + noise.Next(i * 3 + 1) * area.Height,
                noise.Range(i * 3 + 2, 12, 28));
            Toon.Fill(canvas, sparkle, Tint.Hex(0xfff3b0), outline: 3, shade: false);
        }
    }
}
