using Sixfold.Scenes;

namespace Sixfold.Desktop;

/// <summary>The program: reads its options, opens the window and plays until the player quits.</summary>
internal static class Program
{
    private const int Failure = 1;
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        if (LaunchOptions.Parse(args) is not { } options)
        {
            Console.Error.WriteLine(LaunchOptions.Usage);
            return BadUsage;
        }

        // Other threads, such as the one that mixes sound, can only report on their way out.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            ReportCrash((Exception)crash.ExceptionObject);
            Environment.Exit(Failure);
        };
        try
        {
            Precompiler.Start();

            // The log is open before the window, so that it also has why the window could not be opened.
            App.Start(options.DataFolder, options.Seed);
            using var window = new GameWindow(options.Size);
            GameLoop.Play(window, options);
            return 0;
        }
        catch (WindowException exception)
        {
            return CannotStart(exception.Message);
        }
        catch (DataException exception)
        {
            // Play goes on past a fault in a frame, so a damaged data file ends the program only while it loads its data.
            return CannotStart($"A file of the game's own data is damaged: {exception.Message}\n\nInstalling the game again "
                + "puts the file back as it was.");
        }
        catch (Exception exception)
        {
            ReportCrash(exception);
            return Failure;
        }
    }

    private static bool IsLogWritten => Log.FilePath != "" && !SafeFile.HasFailedToWrite;

    private static string WhereTheLogIs => IsLogWritten ? $"\n\nThe log is in {Log.FilePath}" : "";

    private static int CannotStart(string why)
    {
        Log.Error(why);
        FailureNotice.Show($"{GameWindow.Title} cannot start", why + WhereTheLogIs);
        return Failure;
    }

    private static void ReportCrash(Exception exception)
    {
        if (IsLogWritten)
        {
            Log.Exception(exception, "the program");
        }

        Log.Guard(Preferences.Save, "saving after a crash");
        SafeFile.AwaitCommits();
        FailureNotice.Show(
            $"{GameWindow.Title} has crashed", (IsLogWritten ? exception.Message : $"{exception}") + WhereTheLogIs);
    }
}
