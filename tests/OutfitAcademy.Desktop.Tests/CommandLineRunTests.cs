/*
 * Runs the desktop program with real arguments and judges it by exit code, output, error text and
 * the files it leaves. The scenario tests write a short script to a temporary folder and pass it
 * with --script; others call the dump-table and check-content tools or give bad arguments. Across
 * these tests 0 means success, 1 an unmet expectation or content problems, and 2 input the program
 * could not use.
 */
using System.Text.Json;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>The program's tools, run as a user or a script would run them.</summary>
public sealed class CommandLineRunTests
{
    [Fact]
    public void A_scripted_press_of_the_sound_button_is_stored_and_swaps_the_buttons()
    {
        using var folder = new TempFolder();
        var script = folder.File("sound.txt");
        File.WriteAllText(script, """
            wait 2
            expect scene Title
            press btnSoundOn
            expect stored saveSound 1
            expect visible btnSoundOff
            expect hidden btnSoundOn
            """);
        var data = folder.File("data");

        var run = DesktopProgram.Run("--headless", "--script", script, "--data-dir", data);

        // An expect line that does not hold ends the run with a non-zero code, so this one check
        // covers all the expectations in the script.
        Assert.True(run.ExitCode == 0, run.Errors);
        // Reads the file itself, to show that the press reached the disk and not just the running
        // game's store.
        Assert.Contains("\"saveSound\": 1", File.ReadAllText(Path.Combine(data, "prefs.json")));
    }

    [Fact]
    public void The_committed_title_scenario_passes_from_the_command_line()
    {
        var run = DesktopProgram.Run("--headless", "--lang", "ko", "--script", Path.Combine("content", "scenarios", "title.txt"));

        Assert.True(run.ExitCode == 0, run.Errors);
    }

    [Theory]
    [InlineData("wait 2\nexpect visible uiSystem\n", 1, "line 2: expect visible uiSystem: it is hidden")]
    [InlineData("wait 2\npres btnExam\n", 2, "line 2: unknown command \"pres\"")]
    public void A_failing_scenario_exits_with_its_code_and_says_where(string script, int exitCode, string message)
    {
        using var folder = new TempFolder();
        var file = folder.File("failing.txt");
        File.WriteAllText(file, script);

        var run = DesktopProgram.Run("--headless", "--script", file);

        Assert.Equal(exitCode, run.ExitCode);
        Assert.Contains(message, run.Errors);
    }

    [Fact]
    public void A_scenario_that_cannot_be_read_exits_with_2_and_leaves_the_data_folder_alone()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");

        // The script file is never written, so reading it fails; that has to happen before the
        // data folder is created.
        var run = DesktopProgram.Run("--headless", "--script", folder.File("missing.txt"), "--data-dir", data);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("the scenario cannot be read", run.Errors);
        Assert.False(Directory.Exists(data), "the data folder was made for a run that never started");
    }

    [Fact]
    public void Dump_prints_the_scene_and_store_as_json_on_standard_output()
    {
        using var folder = new TempFolder();
        var file = folder.File("dump.txt");
        // The value is set before Title opens, so the scene has to pick it up from the store when
        // it is built.
        File.WriteAllText(file, "set saveSound 1\nopen Title\ndump\n");

        var run = DesktopProgram.Run("--headless", "--script", file);

        Assert.Equal(0, run.ExitCode);
        // Parsing the whole output also shows that nothing but the dump went to standard output.
        using var dump = JsonDocument.Parse(run.Output);
        Assert.Equal("Title", dump.RootElement.GetProperty("scene").GetString());
        Assert.Equal(1, dump.RootElement.GetProperty("stored").GetProperty("saveSound").GetInt32());
        // The full path is matched, and Single fails if the element is missing or listed twice.
        var soundOff = dump.RootElement.GetProperty("elements").EnumerateArray().Single(e => e.GetProperty("path").GetString() == "Title/btnSoundOff");
        Assert.True(soundOff.GetProperty("visible").GetBoolean());
    }

    [Fact]
    public void Dump_table_prints_each_row_with_its_cells_kinds()
    {
        using var folder = new TempFolder();
        var table = folder.File("Sample.csv");
        // The sample mixes a fraction with a whole number in one column and has a quoted comma in
        // its last cell.
        File.WriteAllText(table, "id,delay,string_en\n101,1.5,Hello\n102,2,\"Hi, you\"\n");

        var run = DesktopProgram.Run("dump-table", table);

        Assert.Equal(0, run.ExitCode);
        // The tool prints one JSON object a line, so each line is parsed by itself.
        var rows = run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        // Every cell is an object whose property name tells the kind of its value: int, float or
        // text.
        Assert.Equal([101, 102], rows.Select(r => r.GetProperty("id").GetProperty("int").GetInt32()));
        Assert.Equal(1.5, rows[0].GetProperty("delay").GetProperty("float").GetDouble());
        Assert.Equal("Hi, you", rows[1].GetProperty("string_en").GetProperty("text").GetString());
    }

    [Fact]
    public void Check_content_ends_with_a_summary_and_fails_only_on_problems()
    {
        var run = DesktopProgram.Run("check-content");

        var summary = run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        Assert.Matches(@"^(content is fine|\d+ content problems?)$", summary);
        // Either summary is accepted, so the test does not depend on the state of the content;
        // what it holds fixed is that the exit code agrees with the summary.
        Assert.Equal(summary == "content is fine" ? 0 : 1, run.ExitCode);
    }

    /// <summary>
    /// Each case is a whole command line: a language that is not offered, --script together with
    /// --frames but no screenshot, and an unknown option.
    /// </summary>
    [Theory]
    [InlineData("--lang", "fr")]
    [InlineData("--script", "x.txt", "--frames", "3")]
    [InlineData("--bogus")]
    public void A_bad_command_line_exits_with_2_and_shows_the_usage(params string[] args)
    {
        var run = DesktopProgram.Run(args);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("Usage:", run.Errors);
    }

}
