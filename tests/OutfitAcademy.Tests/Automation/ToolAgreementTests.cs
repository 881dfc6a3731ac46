/*
 * Checks that the automation tools meet bad content and long runs the way the game's own code
 * does. The scenario runner must report a missing first scene as a failed line, TableDump must
 * refuse the same bytes as the game's resource loader, and RecordingAudio must keep a bounded list
 * of events.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Platform;
using OutfitAcademy.Tests.Platform;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Automation;

/// <summary>The tools see what the game sees: a missing scene, a table the game refuses, a long run's sounds.</summary>
[Collection(GameCollection.Name)]
public sealed class ToolAgreementTests
{
    [Theory]
    [InlineData("expect scene Logo")]
    [InlineData("expect visible btnExam")]
    [InlineData("press btnExam")]
    [InlineData("dump")]
    public void A_scenario_without_its_first_scene_fails_its_expectation_instead_of_crashing(string line)
    {
        using var fixture = new FixtureGame();
        fixture.Scene("Title", """{ "root": { "name": "Title" } }""");
        // Only Title exists in this fixture, so starting at Nowhere leaves no scene open.
        var game = fixture.Start("Nowhere");

        var outcome = ScenarioRunner.Run(game, $"set saveSound 1\nwait 1\n{line}\n", TextWriter.Null);

        Assert.Equal(ScenarioRunner.ExpectationFailed, outcome.ExitCode);
        Assert.Equal($"line 3: {line}: no scene is open (a scene the game opened is missing)", outcome.Message);
    }

    [Fact]
    public void Dump_table_refuses_what_the_game_refuses()
    {
        using var dir = new TempDirectory();
        string path = dir.File("Keyword.csv");
        // The bytes 0xFF and 0xFE can never occur in valid UTF-8, so the row for 101 cannot be
        // decoded.
        File.WriteAllBytes(path, [.. "id,keyword_ko\n101,"u8, 0xFF, 0xFE, .. "\n"u8]);

        var error = Assert.Throws<ContentException>(() => TableDump.WriteFile(path, TextWriter.Null));
        Assert.Throws<ContentException>(() => new FileResourceLoader(dir.Path).LoadText("Keyword"));
        Assert.StartsWith("table \"Keyword\": cannot be read", error.Message);
    }

    [Fact]
    public void The_recorded_sounds_keep_only_the_latest_events()
    {
        var audio = new RecordingAudio();
        var player = audio.CreatePlayer(new AudioClip("bgm"), loop: true);
        var click = new AudioClip("click");

        // Records three times the limit, then one event of another kind. A list that stopped when
        // full would lack that last StartClip.
        for (int i = 0; i < RecordingAudio.Kept * 3; i++) player.PlayOnce(click);
        player.StartClip();

        Assert.Equal(RecordingAudio.Kept, audio.Events.Count);
        Assert.Equal("StartClip bgm", audio.Events[^1]);
        Assert.Equal("PlayOnce click", audio.Events[0]);
    }
}
