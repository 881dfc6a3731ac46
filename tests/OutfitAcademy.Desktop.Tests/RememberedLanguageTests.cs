namespace OutfitAcademy.Desktop.Tests;

/// <summary>
/// The language a player chooses in the settings is what the next launches speak, though each
/// launch still writes the language it is handed; --lang changes one launch only, and following
/// the system again forgets the choice.
/// </summary>
public sealed class RememberedLanguageTests
{
    // A Korean system, so that an English start can only come from the player's choice.
    private static readonly Dictionary<string, string?> KoreanSystem = new() { ["LANG"] = "ko_KR.UTF-8", ["LC_ALL"] = null, ["LC_MESSAGES"] = null };

    private const string Choose = "wait 2\nopen Setting\npress {0}\n";
    private const string Erase = "wait 2\nopen Setting\npress btnDelete\npress btnConfirmDelete\nexpect stored saveMyLanguage 0\n";

    private static string Title(string language) =>
        $"wait 2\nexpect scene Title\nexpect stored saveMyLanguage {(language == "ko" ? 1 : 2)}\nexpect visible imageTitleLogo{(language == "ko" ? "Ko" : "En")}\n";

    [Fact]
    public void A_chosen_language_holds_launch_after_launch_through_an_erase_until_the_system_is_followed_again()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        // Each launch: its script, and --lang when it has one. Headless runs speak Korean by themselves.
        (string Script, string? Lang)[] launches =
        [
            (string.Format(Choose, "btnLanguageEn"), null),
            (Title("en"), null),
            (Title("ko"), "ko"),
            (Title("en"), null),
            (Erase, null),
            (Title("en"), null),
            (string.Format(Choose, "btnLanguageSystem"), null),
            (Title("ko"), null),
        ];
        for (var i = 0; i < launches.Length; i++)
        {
            var script = folder.File($"launch{i}.txt");
            File.WriteAllText(script, launches[i].Script);
            string[] args = ["--headless", "--script", script, "--data-dir", data];
            if (launches[i].Lang is { } lang) args = [.. args, "--lang", lang];

            var run = DesktopProgram.Run(args);

            Assert.True(run.ExitCode == 0, $"launch {i + 1}: {run.Errors}");
        }
    }

    [Theory]
    [InlineData(null, "Start class")]
    [InlineData("ko", "수업 시작")]
    public void A_window_on_a_korean_system_starts_in_the_english_the_player_chose_unless_told_otherwise(string? lang, string exam)
    {
        using var folder = new TempFolder();
        var data = folder.File("data");
        var script = folder.File("choose.txt");
        File.WriteAllText(script, string.Format(Choose, "btnLanguageEn"));
        Assert.Equal(0, DesktopProgram.Run("--headless", "--script", script, "--data-dir", data).ExitCode);
        var png = folder.File("title.png");
        string[] args = ["--frames", "180", "--data-dir", data, "--screenshot", png];
        if (lang is not null) args = [.. args, "--lang", lang];

        var run = DesktopProgram.RunWith(KoreanSystem, args);

        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Contains($"language {lang ?? "en"}", run.Errors);
        var texts = Screenshot.Load(png).Labels.EnumerateArray().Select(label => label.GetProperty("text").GetString()).ToList();
        Assert.Contains(exam, texts);
    }
}
