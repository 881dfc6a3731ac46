using System.Globalization;

namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>One line of the table: a figure of the game, the empty program's beside it, their ratio, its goal and whether it is met.</summary>
internal sealed record TableRow(string Figure, string Game, string Empty, string Ratio, string Goal = "—", string Met = "—")
{
    public static readonly string Header = "| Figure | Game | Empty program | Ratio | Goal | Met |" + Environment.NewLine + "|---|---|---|---|---|---|";

    public string Markdown => $"| {Figure} | {Game} | {Empty} | {Ratio} | {Goal} | {Met} |";

    /// <summary>A row whose goal is a ratio or a limit the game's figure is held to.</summary>
    public static TableRow Against(Goal goal, bool met, string figure, string game, string empty, string ratio) =>
        new(figure, game, empty, ratio, goal.Text, met ? "yes" : "**no**");

    public static string F(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);

    public static string Times(double ratio) => $"{F(ratio, "F2")}×";
}
