using OutfitAcademy.Desktop.Launch;

ConsoleOutput.Prepare();
// A failure on another thread never reaches the launcher's handler; it ends the run the same way.
AppDomain.CurrentDomain.UnhandledException += (_, e) =>
{
    if (e.ExceptionObject is Exception failure) CrashReport.Record(failure, Console.Error);
    Environment.Exit(Launcher.CouldNotRun);
};
return Launcher.Run(args);
