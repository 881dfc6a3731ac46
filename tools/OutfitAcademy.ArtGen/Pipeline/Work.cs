namespace OutfitAcademy.ArtGen.Pipeline;

/// <summary>Maps a list serially or on every core, keeping the input order either way.</summary>
public sealed class Work(bool parallel)
{
    public bool Parallel { get; } = parallel;

    public List<TOut> Map<TIn, TOut>(IReadOnlyList<TIn> items, Func<TIn, TOut> f) => Parallel
        ? items.AsParallel().AsOrdered().WithDegreeOfParallelism(Environment.ProcessorCount).Select(f).ToList()
        : items.Select(f).ToList();
}
