/*
 * Opens the settings and closet scenes and checks the labels run by a LabelTextManager, using
 * Hangul characters to tell the two languages apart. The language is written after Boot, which
 * stores the device's own, and before the scene that reads it opens.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Shell;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Shell;

/// <summary>Labels filled from the tables by the scene itself read in one language: the chosen one.</summary>
[Collection(GameCollection.Name)]
public sealed class LabelTextTests
{
    /// <summary>
    /// This is the Unicode block of whole Hangul syllables; single letters outside it do not count.
    /// </summary>
    private static bool IsHangul(char c) => c is >= '\uAC00' and <= '\uD7A3';

    private static List<TextLabel> TableLabels(HeadlessGame game) =>
        game.Scene.Managers.OfType<LabelTextManager>().Select(m => (TextLabel)m.Element).ToList();

    [Theory]
    [InlineData(SceneManager.Setting, 1)]
    [InlineData(SceneManager.Setting, 2)]
    [InlineData(SceneManager.Setting, 0)]
    [InlineData(SceneManager.Closet, 1)]
    [InlineData(SceneManager.Closet, 2)]
    [InlineData(SceneManager.Closet, 0)]
    public void Every_table_label_reads_in_the_stored_language_and_english_without_one(string scene, int language)
    {
        var game = new HeadlessGame().Boot();
        game.Store.WriteInt(StoredKeys.ClassClear, 5);
        game.Store.WriteInt(StoredKeys.MyLanguage, language);
        game.Open(scene);

        var labels = TableLabels(game);

        // Assert.All passes on an empty list, so a scene without table labels has to fail here.
        Assert.NotEmpty(labels);
        Assert.Equal(0, game.Host.StepErrors);
        Assert.All(labels, label =>
        {
            Assert.False(string.IsNullOrWhiteSpace(label.Text), $"{label.Path} is empty");
            // The comparison works both ways: under code 1 each label needs some Hangul, and under
            // 2 or 0 a single Hangul syllable fails it.
            Assert.True(label.Text.Any(IsHangul) == (language == 1), $"{label.Path} reads \"{label.Text}\"");
        });
    }

    [Fact]
    public void The_save_panel_buttons_no_longer_show_both_languages_at_once()
    {
        var game = new HeadlessGame().Boot();
        game.Store.WriteInt(StoredKeys.ClassClear, 5);
        game.Open(SceneManager.Closet);

        // The exact match rejects a label that adds the English word to the Korean one.
        Assert.Equal("저장", game.Label("textSave").Text);
        Assert.Equal("불러오기", game.Label("textLoad").Text);
    }
}
