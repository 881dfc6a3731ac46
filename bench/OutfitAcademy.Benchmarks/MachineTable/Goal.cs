using System.Globalization;

namespace OutfitAcademy.Benchmarks.MachineTable;

/// <summary>A figure's goal: at most <see cref="Limit"/>, a ratio to the empty program or megabytes.</summary>
internal sealed record Goal(string Text, double Limit)
{
    /// <summary>A moving frame's CPU, as a ratio to the empty program's frame.</summary>
    public static readonly Goal MovingFrame = Ratio(2.5);

    /// <summary>A still frame's CPU: no more than the empty program's.</summary>
    public static readonly Goal StillFrame = Ratio(1.0);

    /// <summary>The first presented frame, as a ratio to the empty program's.</summary>
    public static readonly Goal FirstFrame = Ratio(1.3);

    /// <summary>The resident memory at any moment of play.</summary>
    public static readonly Goal Resident = new("≤ 180 MB", 180);

    public bool MetBy(double value) => value <= Limit;

    private static Goal Ratio(double limit) => new($"≤ {limit.ToString("F1", CultureInfo.InvariantCulture)}×", limit);
}
