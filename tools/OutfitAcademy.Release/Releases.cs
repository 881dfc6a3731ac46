/*
 * Runs the release from start to end for the chosen targets. Build publishes each target into its
 * own folder, lays out the files, writes the archive and then hands the same targets to Check.
 * Check reads only finished archives, so it also works alone on ones built earlier, provided
 * repo.Version still gives the version in their names. Both return 0 when no problem is found and
 * 1 otherwise.
 */
namespace OutfitAcademy.Release;

/// <summary>Builds and checks the archives in artifacts/release/, one per target.</summary>
internal static class Releases
{
    /// <summary>
    /// ReadyToRun ships precompiled code beside the IL: it was measured to shorten the first frame,
    /// so every release has it (`bench/OutfitAcademy.Benchmarks -- startup` measures both ways).
    /// </summary>
    public const bool ReadyToRun = true;

    public static int Build(Repository repo, IReadOnlyList<ReleaseTarget> targets, TextWriter report)
    {
        var version = repo.Version;
        var notices = new Notices(Path.Combine(AppContext.BaseDirectory, "notices"), PackageFolders.Find, repo.FontLicence);
        foreach (var target in targets)
        {
            var publishDir = Path.Combine(repo.ReleaseFolder, "publish", target.Rid);
            // Must come first: the notices and the layout are both read from this folder.
            Publisher.Publish(repo, target.Rid, publishDir, ReadyToRun);
            var files = ReleaseLayout.Build(target, version, publishDir, notices.Build(publishDir, version));
            var archive = Path.Combine(repo.ReleaseFolder, target.ArchiveName(version));
            ArchiveWriter.Write(target.Archive, files, archive);
            report.WriteLine($"{Path.GetFileName(archive)}: {new FileInfo(archive).Length / 1e6:F1} MB, {files.Count} files");
        }
        return Check(repo, targets, report);
    }

    public static int Check(Repository repo, IReadOnlyList<ReleaseTarget> targets, TextWriter report)
    {
        var version = repo.Version;
        var failed = false;
        foreach (var target in targets)
        {
            var archive = Path.Combine(repo.ReleaseFolder, target.ArchiveName(version));
            // A missing archive counts as a problem instead of throwing, so the remaining targets
            // are still checked and reported.
            var problems = File.Exists(archive) ? ArchiveCheck.Problems(target, version, archive) : [$"{archive} was not built"];
            foreach (var problem in problems) report.WriteLine($"{target.ArchiveName(version)}: {problem}");
            if (problems.Count == 0) report.WriteLine($"{target.ArchiveName(version)}: holds the program, its content, the icon and the notices");
            failed |= problems.Count > 0;
        }
        return failed ? 1 : 0;
    }
}
