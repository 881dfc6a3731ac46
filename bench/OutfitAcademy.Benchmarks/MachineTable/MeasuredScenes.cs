namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>
/// A scene whose frames the table measures, each way as a scenario in <c>bench/scenarios</c>:
/// the one its moving frames are measured after, and the one its still frames are (the same, with
/// reduced motion, unless what moves is the player's own doing, as the closet's scrolling grid,
/// which stands still only once the player lets it be).
/// </summary>
internal sealed record MeasuredScene(string Name, string Moving, string Still, string? StillName = null)
{
    public static readonly IReadOnlyList<MeasuredScene> All =
    [
        new("Title", "title.txt", "title.txt"),
        new("Play, a verdict that fails", "verdict-fail.txt", "verdict-fail.txt"),
        new("Play, a verdict that passes", "verdict-pass.txt", "verdict-pass.txt"),
        new("Closet, its item grid scrolling", "closet-scroll.txt", "closet.txt", "Closet, standing"),
        new("Play, stage 101's scene (rain)", "stage-rain.txt", "stage-rain.txt"),
        new("Play, stage 102's scene (snow)", "stage-snow.txt", "stage-snow.txt"),
    ];

    /// <summary>What the still frames show.</summary>
    public string StillShows => StillName ?? Name;
}
