using System.Globalization;

namespace Sixfold.Engine;

/// <summary>The running program. A host starts it, ticks it once a frame and stops it.</summary>
public static class App
{
    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Where preferences, saves and the log are kept.</summary>
    public static string DataFolder { get; private set; } = "";

    public static bool IsQuitting { get; private set; }

    public static void Quit() => IsQuitting = true;

    /// <summary>The platform's per-user data folder for a program of that name.</summary>
    public static string UserDataFolder(string programName) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        programName);

    /// <summary>Starts afresh, with an empty catalogue and no scene.</summary>
    public static void Start(string dataFolder, int seed)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        DataFolder = dataFolder;
        IsQuitting = false;
        SafeFile.Reset();
        Log.Open(dataFolder);
        Preferences.Open(dataFolder);
        Catalogue.Clear();
        Time.Reset();
        Rng.Seed(seed);
        Input.Reset();
        Listener.Volume = 1;
        Pointer.Reset();
        KeyShortcuts.Reset();
        Gui.BeginPass();
        DebugLines.Reset();
        Quality.Level = Quality.DefaultLevel;
    }

    /// <summary>Runs one frame that took so many real seconds.</summary>
    public static void Tick(float seconds)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        Log.Guard(Pointer.Update, "the pointer");
        Log.Guard(KeyShortcuts.Update, "the key shortcuts");
        FrameLoop.Run(Callback.OnUpdate);
        Sequences.Advance();
        FrameLoop.Run(Callback.OnLateUpdate);
        Gui.BeginPass();
        FrameLoop.Run(Callback.OnDrawImmediate);
        Stage.DestroyDoomed();
        FrameLoop.DropStopped();
        Stage.AdvanceLoading();
        Preferences.SaveIfDue();
    }

    /// <summary>Ends the scene and writes what is unsaved.</summary>
    public static void Stop()
    {
        Stage.Close();
        Mixer.Silence();
        Preferences.Save();
        SafeFile.AwaitCommits();
        Log.Close();
    }
}
