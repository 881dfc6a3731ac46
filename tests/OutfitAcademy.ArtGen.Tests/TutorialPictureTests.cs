/*
 * Proves that the tutorial's pictures and the screen parts they use carry the right words, mostly
 * by drawing a thing twice and comparing pixels. Two renderings differ only in language, label or
 * hidden elements, so the number and place of the differing pixels, counted by Differing, show
 * what was drawn and where. The last test needs no bitmaps: it writes small CSV tables to a
 * temporary folder and checks what TutorialWords makes of them.
 */
using OutfitAcademy.ArtGen.Scenery;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Tests;

/// <summary>The tutorial's pictures show the screens' own labelled buttons and a keyword, in the player's language.</summary>
public sealed class TutorialPictureTests
{
    public static TheoryData<int> PicturesWithWords()
    {
        var data = new TheoryData<int>();
        foreach (var i in SceneryCatalogue.TutorialPicturesWithWords) data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(PicturesWithWords))]
    public void A_picture_with_words_says_them_again_in_Korean(int page)
    {
        // The page number is padded to two digits, so page 3 compares cut/03 with cut/03_ko.
        using var english = Raster.Render(Job($"cut/{page:00}"));
        using var korean = Raster.Render(Job($"cut/{page:00}_ko"));
        var differing = Differing(english, korean, new SKRectI(0, 0, english.Width, english.Height));
        Assert.True(differing > 400, $"cut/{page:00} and its Korean edition differ in only {differing} pixels");
    }

    [Fact]
    public void The_first_picture_shows_a_keyword_on_its_banner()
    {
        // Only the banner's keyword changes with the language, so the banner is where the two editions differ.
        using var english = Raster.Render(Job("cut/00"));
        using var korean = Raster.Render(Job("cut/00_ko"));
        var banner = new SKRectI(50, 60, 670, 200);
        Assert.True(Differing(english, korean, banner) > 400, "the keyword banner reads the same in both languages");
        // Starts 20 rows below the banner, at row 220, and runs to the bottom edge; a single
        // differing pixel there fails the test.
        Assert.Equal(0, Differing(english, korean, new SKRectI(0, banner.Bottom + 20, english.Width, english.Height)));
    }

    [Fact]
    public void A_screen_button_is_drawn_with_the_label_it_is_given()
    {
        var submit = ScreenPart.Find("Play", "btnSubmit");
        var size = submit.Size;
        // Draws the button at its own size with its corner at 0,0, so the box from Locate can be
        // used as bitmap coordinates unchanged. The caller owns the bitmap that comes back and
        // disposes it.
        SKBitmap Drawn(Dictionary<string, string> texts)
        {
            var bitmap = new SKBitmap(new SKImageInfo((int)size.Width, (int)size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            // Both drawings start from the same transparent pixels, so a difference can come only
            // from the label.
            canvas.Clear(SKColors.Transparent);
            submit.Draw(canvas, new SKRect(0, 0, size.Width, size.Height), new PartState(texts));
            return bitmap;
        }
        using var bare = Drawn([]);
        using var labelled = Drawn(new() { ["textSubmit"] = "Submit" });
        var label = submit.Locate("textSubmit");
        var inLabel = Differing(bare, labelled, new SKRectI((int)label.Left, (int)label.Top, (int)label.Right, (int)label.Bottom));
        Assert.True(inLabel > 300, $"the label changed only {inLabel} pixels of its box");
        // The same count over the whole button means no pixel changed outside the label's box: 500
        // inside and 501 in all would be text spilling over.
        Assert.Equal(inLabel, Differing(bare, labelled, new SKRectI(0, 0, bare.Width, bare.Height)));
    }

    /// <summary>
    /// Two neighbours, the first and last of the ten categories, and one category alone (the same
    /// number twice).
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(0, 9)]
    [InlineData(2, 2)]
    public void A_centred_row_of_the_hint_closes_up_around_the_categories_it_shows(int first, int second)
    {
        // As the game lays the hint out: only the judged categories, their row centred in the panel.
        var hint = ScreenPart.Find("Play", "hintPanel");
        var size = hint.Size;
        SKBitmap Drawn(params int[] shown)
        {
            var bitmap = new SKBitmap(new SKImageInfo((int)size.Width, (int)size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            // Elements are hidden by name: showing 4 and 5 hides hintCategory0 to 3 and 6 to 9.
            // Called with no numbers it hides all ten, which gives the empty panel to compare
            // against.
            var hidden = Enumerable.Range(0, 10).Where(s => !shown.Contains(s)).Select(s => $"hintCategory{s}").ToList();
            hint.Draw(canvas, new SKRect(0, 0, size.Width, size.Height), PartState.Bare with { Hidden = hidden });
            return bitmap;
        }
        using var none = Drawn();
        using var some = Drawn(first, second);
        // The columns in which any pixel differs from the empty panel. They come out in rising
        // order, so the first and last are the outer edges of the row of buttons.
        var columns = Enumerable.Range(0, none.Width)
            .Where(x => Enumerable.Range(0, none.Height).Any(y => none.GetPixel(x, y) != some.GetPixel(x, y))).ToList();
        Assert.NotEmpty(columns);
        var middle = (columns[0] + columns[^1]) / 2f;
        Assert.InRange(middle, size.Width / 2 - 4, size.Width / 2 + 4);
        // One category is one button wide; two sit side by side, never apart where hidden ones were.
        var buttons = first == second ? 1 : 2;
        // One button may span 90 to 126 pixels and two 190 to 232. For 0 and 9, space kept for the
        // hidden ones between them would break the upper limit.
        Assert.InRange(columns[^1] - columns[0], buttons * 100 - 10, buttons * 106 + 20);
    }

    [Fact]
    public void The_words_come_from_the_tables_as_the_screens_word_them()
    {
        var dir = Directory.CreateTempSubdirectory("tutorial-words").FullName;
        try
        {
            File.WriteAllText(Path.Combine(dir, "StringBtn.csv"), "id,btn,string_ko,string_en\n201,submit,내기,Hand in\n");
            File.WriteAllText(Path.Combine(dir, "Keyword.csv"), "id,keyword_ko,keyword_en\n101,비,Rain\n201,학교,School\n");
            // The rows hold the awkward cases: a quoted comma in 401, and in 851 placeholders
            // whose order is reversed in Korean, so that Count(0, 3) reads "3개 중 0개" but "0 of 3".
            File.WriteAllText(Path.Combine(dir, "String.csv"), "id,string_ko,string_en\n401,반 통과!,\"Passed, well done!\"\n"
                + "851,{1}개 중 {0}개,{0} of {1}\n853,{0} 바꿔!,Swap {0}!\n856,바꾸기,Swap\n865,신발,the shoes\n866,모자,the hat\n");
            // Korean needs its particles chosen by the word's last sound: 신발 ends in a consonant
            // and takes 과, 모자 ends in a vowel and takes 를. The joined phrase then fills {0} of row
            // 853.
            var korean = TutorialWords.Load(dir, TutorialWords.Korean);
            var english = TutorialWords.Load(dir, TutorialWords.English);
            // The expected keyword is that of row 201, not of the table's first row, and the
            // Korean pass line gains a 1 in front that the table's text does not have.
            Assert.Equal(("학교", "내기", "1반 통과!", "3개 중 0개"), (korean.Keyword, korean.Button("submit"), korean.ClassPassed, korean.Count(0, 3)));
            Assert.Equal(("School", "Hand in", "Passed, well done!", "0 of 3"), (english.Keyword, english.Button("submit"), english.ClassPassed, english.Count(0, 3)));
            // The advice lists the two wrong parts with the particles the game's Korean uses.
            Assert.Equal(("신발과 모자를 바꿔!", "Swap the shoes and the hat!"), (korean.ChangeShoesAndHat, english.ChangeShoesAndHat));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// Fails the test both when no job has the name and when more than one has it.
    /// </summary>
    private static PictureJob Job(string name) => Assert.Single(PictureSources.Jobs, j => j.Name == name);

    /// <summary>
    /// Counts pixels whose colour or alpha differs. Right and bottom are exclusive, and the area
    /// must lie within both bitmaps.
    /// </summary>
    private static int Differing(SKBitmap a, SKBitmap b, SKRectI area)
    {
        var n = 0;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
                if (a.GetPixel(x, y) != b.GetPixel(x, y)) n++;
        }

        return n;
    }
}
