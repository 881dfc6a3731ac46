namespace OutfitAcademy.Automation;

/// <summary>One command of a scenario, as written on its line.</summary>
public sealed record ScenarioStep(int Line, string Source, string Command, IReadOnlyList<string> Args);

/// <summary>A scenario line that cannot be run as written.</summary>
public sealed class ScenarioSyntaxException(int line, string message)
    : Exception($"line {line}: {message}")
{
    public int Line { get; } = line;
}
