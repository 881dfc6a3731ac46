/*
 * Checks the scenario language from script text to outcome: parsing, expectations, time, keys, the
 * clipboard and the JSON dump. Run plays a script in a new headless game and returns the outcome,
 * the game and what was printed, so a test can look at stored values and frame counts as well as
 * the verdict. A script is parsed whole before its first line runs; after that the first failing
 * line ends it. The exit code tells these endings apart: Passed, BadScript or ExpectationFailed.
 */
using System.Text.Json;
using OutfitAcademy.Automation;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Automation;

[Collection(GameCollection.Name)]
public sealed class ScenarioRunnerTests
{
    /// <summary>
    /// The game is returned after the run so that tests can check what the script did or did not
    /// change in it.
    /// </summary>
    private static (ScenarioOutcome Outcome, HeadlessGame Game, string Output) Run(string script)
    {
        var game = new HeadlessGame();
        var output = new StringWriter();
        var outcome = ScenarioRunner.Run(game, script, output);
        return (outcome, game, output.ToString());
    }

    [Theory]
    [InlineData("title.txt")]
    [InlineData("first-launch.txt")]
    [InlineData("keyboard-tutorial.txt")]
    [InlineData("first-enter.txt")]
    [InlineData("banner.txt")]
    [InlineData("help.txt")]
    [InlineData("settings.txt")]
    [InlineData("quit.txt")]
    [InlineData("quit-escape.txt")]
    [InlineData("tutorial-skip.txt")]
    [InlineData("memory-tour.txt")]
    public void The_committed_shell_scenario_passes(string file)
    {
        // This game only supplies the authored folder's path; Run creates another one to play the
        // script.
        var path = Path.Combine(new HeadlessGame().Paths.Authored, "scenarios", file);

        var (outcome, _, _) = Run(File.ReadAllText(path));

        // Compared before the exit code, so a failing scenario shows its own message in the test
        // report.
        Assert.Null(outcome.Message);
        Assert.Equal(ScenarioRunner.Passed, outcome.ExitCode);
    }

    [Theory]
    [InlineData("pres btnSoundOn", "line 3: unknown command \"pres\"")]
    [InlineData("wait", "line 3: \"wait\" needs SECONDS")]
    [InlineData("wait soon", "line 3: \"wait\": \"soon\" is not a number of seconds")]
    [InlineData("wait -1", "line 3: \"wait\": \"-1\" is not a number of seconds")]
    [InlineData("set saveSound one", "line 3: \"set\": \"one\" is not a whole number")]
    [InlineData("expect", "line 3: expect what?")]
    [InlineData("expect colour btnExam", "line 3: unknown command \"expect colour\"")]
    [InlineData("open Title now", "line 3: \"open\" takes NAME, not \"now\"")]
    [InlineData("erase all", "line 3: \"erase\" takes nothing, not \"all\"")]
    [InlineData("key jump", "line 3: \"key\": \"jump\" is not a key (next, previous, up, down, left, right, press, back)")]
    [InlineData("key 3", "line 3: \"key\": \"3\" is not a key")]
    public void A_bad_line_is_reported_with_its_number_before_anything_runs(string badLine, string message)
    {
        // The comment and the blank line count too, which puts the bad line at number 3. The valid
        // line after it does not save the script.
        var (outcome, game, _) = Run($"# a comment\n\n{badLine}\nset saveSound 1\n");

        Assert.Equal(ScenarioRunner.BadScript, outcome.ExitCode);
        Assert.StartsWith(message, outcome.Message);
        // With no scene open at all, the game was not even started, so the script was refused
        // before its first step.
        Assert.Null(game.Host.Current);
    }

    [Theory]
    [InlineData("expect scene Title", "line 1: expect scene Title: the open scene is \"Logo\"")]
    [InlineData("expect stored saveSound 1", "line 1: expect stored saveSound 1: \"saveSound\" holds 0")]
    [InlineData("open Nowhere", "line 1: open Nowhere: there is no scene \"Nowhere\"")]
    [InlineData("expect visible btnExam", "line 1: expect visible btnExam: scene \"Logo\" has no single element \"btnExam\"")]
    [InlineData("open Title\nexpect visible uiSystem", "line 2: expect visible uiSystem: it is hidden")]
    [InlineData("open Title\nexpect hidden btnExam", "line 2: expect hidden btnExam: it is visible")]
    [InlineData("open Title\npress btnCloseUISystem", "line 2: press btnCloseUISystem: cannot press: it is hidden")]
    [InlineData("open Title\npress textTips", "line 2: press textTips: cannot press: it is not a button")]
    [InlineData("open Title\nexpect text btnExam Go", "line 2: expect text btnExam Go: \"btnExam\" is a Button, not a label")]
    [InlineData("open Title\nexpect text textBtnExam Start class", "line 2: expect text textBtnExam Start class: the text is \"수업 시작\"")]
    [InlineData("open Title\nexpect quit", "line 2: expect quit: the game has not asked to quit")]
    [InlineData("open Title\nexpect banner-picture banner/offline_en", "line 2: expect banner-picture banner/offline_en: the banner shows banner/offline_ko")]
    // Once the game has quit, it plays no more: only expectations about where it ended can follow.
    [InlineData("open Title\npress btnQuit\npress btnConfirmQuit\nexpect quit\npress btnSetting", "line 5: press btnSetting: the game has quit: only expectations can follow")]
    public void The_first_expectation_that_fails_ends_the_run_and_says_what_was_found(string script, string message)
    {
        // The appended line acts as a tripwire: had the run gone on past the failure, saveSound
        // would hold 7. The check below finds 0, which is also what the store gives for a value
        // not yet set, as the saveSound row shows.
        var (outcome, game, _) = Run(script + "\nset saveSound 7");

        Assert.Equal(ScenarioRunner.ExpectationFailed, outcome.ExitCode);
        Assert.Equal(message, outcome.Message);
        Assert.Equal(0, game.Store.ReadInt("saveSound"));
    }

    [Fact]
    public void Wait_moves_the_clock_and_texts_keep_their_inner_spaces()
    {
        var (outcome, game, _) = Run("wait 1.5\nexpect scene Logo\nwait 0.5\nexpect scene Title\nexpect text textBtnExam 수업 시작");

        Assert.True(outcome.Passed, outcome.Message);
        // 1.5 seconds make 90 frames and 0.5 make 30, so 120 in all; the expectations between the
        // waits add none.
        Assert.Equal(120, game.Host.FrameCount);
    }

    /// <summary>
    /// Follows one path through the keyboard: focus steps back, press opens the locked closet's
    /// panel, and back closes it. Each expectation on uiSystem depends on the key before it.
    /// </summary>
    [Fact]
    public void Keys_move_the_focus_press_the_focused_button_and_close_the_open_panel()
    {
        // Backwards from the start the focus lands on the last button in reading order: the locked closet.
        var (outcome, _, _) = Run("open Title\nkey previous\nkey press\nexpect visible uiSystem\nkey back\nexpect hidden uiSystem");

        Assert.True(outcome.Passed, outcome.Message);
    }

    [Fact]
    public void Dump_prints_the_open_scene_and_every_stored_value_as_json()
    {
        // The erase has to come first, since it would otherwise take the stored 3 away again.
        var (outcome, _, output) = Run("erase\nset saveClassClear 3\nopen Title\ndump");

        Assert.True(outcome.Passed, outcome.Message);
        // Parsing fails on anything before or after the JSON, so this also shows that dump is the
        // only command here that printed.
        using var dump = JsonDocument.Parse(output);
        var root = dump.RootElement;
        Assert.Equal("Title", root.GetProperty("scene").GetString());
        // ToDictionary throws on a repeated key, so the lookup also requires element paths to be
        // unique within the scene.
        var elements = root.GetProperty("elements").EnumerateArray().ToDictionary(e => e.GetProperty("path").GetString()!);
        Assert.True(elements["Title/btnClosetFalse"].GetProperty("visible").GetBoolean());
        Assert.False(elements["Title/btnCloset"].GetProperty("visible").GetBoolean());
        Assert.False(elements["Title/uiSystem/popup/textSystem"].GetProperty("visible").GetBoolean());
        // The erase took the language code with it, and without one the title speaks English.
        Assert.Equal("Pass all five classes to unlock the closet.", elements["Title/uiSystem/popup/textSystem"].GetProperty("text").GetString());
        var stored = root.GetProperty("stored");
        Assert.Equal(3, stored.GetProperty("saveClassClear").GetInt32());
        // An erased value is left out of the dump altogether, not listed as 0.
        Assert.False(stored.TryGetProperty("saveMyLanguage", out _));
    }

    [Fact]
    public void Dump_gives_each_drawn_element_its_canvas_rectangle_and_nothing_hidden_one()
    {
        // With no class cleared, btnClosetFalse is the closet button shown; pressing it opens the
        // panel whose close button is measured below.
        var (outcome, _, output) = Run("set saveClassClear 0\nopen Title\npress btnClosetFalse\nexpect visible uiSystem\ndump");

        Assert.True(outcome.Passed, outcome.Message);
        using var dump = JsonDocument.Parse(output);
        var elements = dump.RootElement.GetProperty("elements").EnumerateArray().ToDictionary(e => e.GetProperty("path").GetString()!);
        // Gives null when the element has no rect property, but throws when the path itself is
        // unknown, so a misspelt path cannot pass for a hidden element.
        float[]? Rect(string path) => elements[path].TryGetProperty("rect", out var r) ? r.EnumerateArray().Select(v => v.GetSingle()).ToArray() : null;
        // A child's rectangle is on the canvas, its parents' places added to its own.
        Assert.Equal(new[] { 250f, 762f, 220f, 100f }, Rect("Title/uiSystem/popup/btnCloseUISystem"));
        // The scene's root starts at the canvas origin and covers its full 720 by 1280.
        Assert.Equal(new[] { 0f, 0f, 720f, 1280f }, Rect("Title"));
        Assert.Null(Rect("Title/btnCloset"));
        // Extends the btnCloset check to each element the dump marks as not visible.
        Assert.All(elements.Values.Where(e => !e.GetProperty("visible").GetBoolean()), e => Assert.False(e.TryGetProperty("rect", out _)));
    }

    [Fact]
    public void Paste_puts_text_on_the_clipboard_and_presses_ctrl_v_and_dump_shows_the_clipboard_and_the_note()
    {
        // The rest of the line after the command is the pasted text, spaces included. As it is not
        // a valid look code, the closet answers with the note that the next line expects.
        var (outcome, _, output) = Run("set saveClassClear 5\nopen Closet\npaste not a code\nexpect note 클립보드의 글은 코디 코드가 아니에요. 코드는 숫자와 영문자 18개예요.\ndump");

        Assert.True(outcome.Passed, outcome.Message);
        using var dump = JsonDocument.Parse(output);
        Assert.Equal("not a code", dump.RootElement.GetProperty("clipboard").GetString());
        Assert.StartsWith("클립보드의 글은", dump.RootElement.GetProperty("note").GetString());
    }

    [Fact]
    public void Expect_note_fails_on_another_note_and_when_none_is_up()
    {
        // Nothing in this script raises a note, so the message says that none is up instead of
        // quoting one.
        var (none, _, _) = Run("open Title\nexpect note Anything");
        Assert.Equal("line 2: expect note Anything: no note is up", none.Message);

        // Here the bad paste does raise a note, and the failure quotes its text. Only the start of
        // that wording is checked.
        var (other, _, _) = Run("set saveClassClear 5\nopen Closet\npaste x\nexpect note Anything");
        Assert.Contains("the note is \"", other.Message);
    }
}
