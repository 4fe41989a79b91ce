namespace Sixfold.Engine;

/// <summary>
/// Runs the engine without a window: a fixed step, a seed, a temporary data folder and injected input. An exception that
/// reaches the log fails the run.
/// </summary>
public class HeadlessHost : IDisposable
{
    public const float Step = 1f / Time.FramesPerSecond;

    private readonly bool ownsFolder;
    private string? failure;

    public HeadlessHost(int seed = 1, string? dataFolder = null, int width = 1280, int height = 720)
    {
        ownsFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("sixfold-").FullName;
        (Screen.Width, Screen.Height) = (width, height);
        MovesBones = true;
        Log.Written += OnLogged;
        App.Stop(); // A run that failed may not have been disposed of.
        App.Start(DataFolder, seed);
    }

    public string DataFolder { get; }

    /// <summary>The warnings and errors logged so far.</summary>
    public List<string> Complaints { get; } = [];

    /// <summary>Long runs switch this off: clips keep their timing but cost nothing.</summary>
    public bool MovesBones
    {
        get => Skeleton.IsPosed;
        set => Skeleton.IsPosed = value;
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Tick();
            if (failure is { } stack)
            {
                failure = null;
                throw new InvalidOperationException($"Frame {Time.Frame} of \"{Stage.SceneName}\" failed. {stack}");
            }
        }
    }

    /// <summary>Runs for so many real seconds.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds * Time.FramesPerSecond));

    /// <summary>Runs until the condition holds, and fails if it does not within so many real seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * Time.FramesPerSecond)
            {
                throw new TimeoutException($"Waited {seconds} s in \"{Stage.SceneName}\" for {what}.");
            }

            RunFrames();
        }
    }

    /// <summary>Changes to a registered scene.</summary>
    public void Open(string scene)
    {
        Stage.Load(scene);
        RunFrames();
    }

    /// <summary>Changes to a scene made on the spot.</summary>
    public void Open(Action build)
    {
        Catalogue.AddScene(nameof(HeadlessHost), build);
        Open(nameof(HeadlessHost));
    }

    public void MoveMouse(Vector2 point)
    {
        InputQueue.MoveMouse(point);
        RunInput();
    }

    public void Click(Vector2 point, MouseButton button = MouseButton.Left) => Drag(point, point, button, steps: 0);

    public void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left, int steps = 8)
    {
        MoveMouse(from);
        InputQueue.SetButton(button, true);
        RunInput();
        for (var step = 1; step <= steps; step++)
        {
            MoveMouse(Vector2.Lerp(from, to, step / (float)steps));
        }

        InputQueue.SetButton(button, false);
        RunInput();
    }

    public void Press(Key key)
    {
        InputQueue.SetKey(key, true);
        InputQueue.SetKey(key, false);
        RunInput();
    }

    public void Type(string text)
    {
        InputQueue.Type(text);
        RunInput();
    }

    public void TurnWheel(float notches)
    {
        InputQueue.TurnWheel(notches);
        RunInput();
    }

    public void Dispose()
    {
        App.Stop();
        SafeFile.Opening = _ => { };
        Log.Written -= OnLogged;
        if (ownsFolder && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        GC.SuppressFinalize(this);
    }

    protected virtual void Tick() => App.Tick(Step);

    protected virtual void OnComplaint(string message) => Complaints.Add(message);

    private void RunInput() => RunUntil(static () => InputQueue.IsEmpty);

    private void OnLogged(LogLevel level, string message)
    {
        if (level == LogLevel.Exception)
        {
            failure ??= message;
        }
        else if (level != LogLevel.Info)
        {
            OnComplaint(message);
        }
    }
}
