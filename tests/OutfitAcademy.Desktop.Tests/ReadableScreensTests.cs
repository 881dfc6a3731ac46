namespace OutfitAcademy.Desktop.Tests;

/// <summary>
/// Every screen of the game, in both languages, reads easily: each row plays a scenario to the
/// screen, lets its show effects finish and holds every label drawn to <see cref="ReadableText"/>.
/// A new screen (or a panel of one) is a new row: a name and the scenario lines that reach it.
/// </summary>
public sealed class ReadableScreensTests
{
    // A second and a half after the scenario: every show effect of the game has finished by then.
    private const string SettleFrames = "90";

    private const string FromLogo = "wait 2\n";

    // Class 1's first stage (shoes and hat judged): nothing chosen fails, shoes 21 and hat 35 pass.
    private const string Stage = FromLogo + "set saveTutorial 1\nopen Home\npress btnClassGo0\n";
    private const string Failed = Stage + "press btnSubmit\n";
    private const string Passed = Stage + "press btnCategory4\npress btnCategory4\npress btnCategory5\npress btnCategory5\npress btnCategory5\npress btnSubmit\n";

    // Class 1's last stage passed: bottom 46 and socks 31.
    private const string ClassPassed = FromLogo + "set saveTutorial 1\nset saveMyStageId1 110\nset savePassQuizNum1 9\nopen Home\npress btnClassGo0\n"
        + "press btnCategory2\npress btnCategory2\npress btnCategory3\npress btnCategory3\npress btnCategory3\npress btnSubmit\nwait 7\npress btnNextStage\nwait 0.5\n";

    // The closet opened, with an outfit worn and one saved in slot 2, once the notes of the
    // achievements that passing the classes earns have gone.
    private const string InCloset = FromLogo + "set saveClassClear 5\nset saveMyHat 12\nset saveMyTop 30\nset saveBackUpTop2 10\nopen Closet\nwait 7\n";

    public static TheoryData<string, string, string> Screens()
    {
        var screens = new (string Name, string Script)[]
        {
            ("title", FromLogo + "expect scene Title\n"),
            ("title with the closet open and the sound off", FromLogo + "set saveClassClear 5\nset saveSound 1\nopen Title\n"),
            ("locked closet note", FromLogo + "set saveClassClear 2\nopen Title\npress btnClosetFalse\n"),
            ("quit question", FromLogo + "press btnQuit\n"),
            ("class list", FromLogo + "set saveTutorial 1\nset saveClassClear 2\nset savePassQuizNum3 7\nopen Home\n"),
            ("tutorial", FromLogo + "press btnExam\nwait 1\npress btnNext\nwait 1\n"),
            ("settings", FromLogo + "open Setting\n"),
            ("erase question", FromLogo + "open Setting\npress btnDelete\n"),
            ("quit question in the settings", FromLogo + "open Setting\npress btnQuit\n"),
            ("stage", Stage + "press btnCategory1\n"),
            // The achievements of the classes set as passed are announced first; their note goes before the look.
            ("stage of nine categories", FromLogo + "set saveTutorial 1\nset saveClassClear 3\nset saveMyStageId4 408\nopen Home\npress btnClassGo3\nwait 5\npress btnCategory9\n"),
            ("retry", Failed + "wait 8\npress btnBackToPlay\nexpect visible markRetry4\n"),
            ("verdict", Failed + "wait 1\n"),
            ("failure's result", Failed + "wait 5\nexpect visible imageFail\n"),
            ("failure's buttons", Failed + "wait 8\nexpect visible btnBackToPlay\n"),
            ("hint", Failed + "wait 8\npress btnOpenHint\n"),
            ("success's result", Passed + "wait 7\nexpect visible btnNextStage\n"),
            ("class passed", ClassPassed + "wait 1\nexpect visible btnNext\n"),
            ("closet", InCloset),
            ("closet panel", InCloset + "press btnPanelTop\nkey next\nkey next\nkey next\nkey next\n"),
            ("closet full view", InCloset + "press btnFullScreen\n"),
            ("closet save panel", InCloset + "press btnSavePanel\npress btnNext\n"),
        };
        var rows = new TheoryData<string, string, string>();
        foreach (var (name, script) in screens)
        {
            foreach (var language in new[] { "ko", "en" })
                rows.Add(name, language, script);
        }

        return rows;
    }

    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    public void The_title_s_notice_of_a_save_set_aside_fits_its_box_with_the_long_path_of_the_kept_copy(string language)
    {
        using var folder = new TempFolder();
        // A deep data folder, as a player's home may give: the kept copy's path is long.
        var data = Path.Combine(folder.Path, "a folder with a long name", "and another one inside it", "OutfitAcademy");
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), "not json");
        var script = folder.File("notice.txt");
        File.WriteAllText(script, FromLogo + "expect visible uiSaveNotice\n");
        var png = folder.File($"notice-{language}.png");

        var run = DesktopProgram.Run("--headless", "--lang", language, "--data-dir", data, "--script", script, "--frames", SettleFrames, "--screenshot", png);

        Assert.True(run.ExitCode == 0, $"{run.Output}{run.Errors}");
        var problems = ReadableText.Problems(Screenshot.Load(png));
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_label_of_the_screen_is_large_enough_inside_its_box_and_in_contrast(string screen, string language, string script)
    {
        using var folder = new TempFolder();
        var file = folder.File(screen + ".txt");
        File.WriteAllText(file, script);
        var png = folder.File($"{screen}-{language}.png");

        var run = DesktopProgram.Run("--headless", "--lang", language, "--script", file, "--frames", SettleFrames, "--screenshot", png);

        Assert.True(run.ExitCode == 0, $"the {screen} scenario failed:\n{run.Output}{run.Errors}");
        var shot = Screenshot.Load(png);
        Assert.NotEmpty(shot.Labels.EnumerateArray());
        var problems = ReadableText.Problems(shot);
        Assert.True(problems.Count == 0, $"{screen} ({language}):\n" + string.Join("\n", problems));
    }
}
