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
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportCrash((Exception)crash.ExceptionObject);
        try
        {
            Precompiler.Start();
            using var window = new GameWindow(options.Size);
            GameLoop.Play(window, options);
            return 0;
        }
        catch (WindowException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return Failure;
        }
        catch (Exception exception)
        {
            ReportCrash(exception);
            return Failure;
        }
    }

    private static void ReportCrash(Exception exception)
    {
        if (Log.FilePath == "" || SafeFile.HasFailedToWrite)
        {
            Console.Error.WriteLine($"{GameWindow.Title} has crashed: {exception}");
        }
        else
        {
            Log.Exception(exception, "the program");
            Console.Error.WriteLine($"{GameWindow.Title} has crashed: {exception.Message} The log is in {Log.FilePath}");
        }

        Log.Guard(Preferences.Save, "saving after a crash");
        SafeFile.AwaitCommits();
    }
}
