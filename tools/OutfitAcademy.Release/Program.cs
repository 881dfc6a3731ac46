/*
 * Reads the command line, finds the repository from the program's own folder and passes the chosen
 * targets to Releases, whose result becomes the exit code. A ReleaseException becomes a message on
 * standard error and exit code 1; other exceptions are not caught here.
 */
using OutfitAcademy.Release;

const string Usage = """
    usage: release.sh [build] [RID...]       publish and pack every target (or those named) into artifacts/release/
           release.sh check [RID...]         check the archives already in artifacts/release/
    targets: linux-x64 win-x64 osx-arm64 osx-x64
    """;

try
{
    var repo = Repository.Find(AppContext.BaseDirectory);
    var command = args.Length > 0 && args[0] is "build" or "check" ? args[0] : "build";
    // A first argument that is no command stays in the list as a target: "linux-x64" alone builds
    // just that one.
    var rest = args.Length > 0 && args[0] == command ? args[1..] : args;
    if (args.Length > 0 && args[0] is "-h" or "--help")
    {
        Console.WriteLine(Usage);
        return 0;
    }
    return command switch
    {
        "check" => Releases.Check(repo, Targets(rest), Console.Out),
        _ => Releases.Build(repo, Targets(rest), Console.Out),
    };
}
catch (ReleaseException failure)
{
    Console.Error.WriteLine($"release: {failure.Message}");
    return 1;
}

static IReadOnlyList<ReleaseTarget> Targets(string[] rids) => rids.Length == 0 ? ReleaseTarget.All : rids.Select(ReleaseTarget.Named).ToList();
