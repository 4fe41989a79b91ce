namespace Sixfold.Playtest;

/// <summary>A click or a key, the scene in which it was made, and the seconds since the step or the scene before it.</summary>
internal sealed record RoadStep(string Scene, float Pause, Vector2 Point, Key Key);

/// <summary>A headless game that notes what the automatic player does, so that it can be done again in the real window.</summary>
internal sealed class RoadRecorder(int seed, string? dataFolder = null) : HeadlessGame(seed, dataFolder)
{
    private string scene = "";
    private float lastEvent;

    public List<RoadStep> Road { get; } = [];

    protected override void Tick()
    {
        base.Tick();
        var key = Array.Find(Enum.GetValues<Key>(), Input.WasPressed);
        if (Input.WasPressed(MouseButton.Left) || key != Key.None)
        {
            Road.Add(new RoadStep(scene, Time.RealNow - lastEvent, Input.MousePosition, key));
            lastEvent = Time.RealNow;
        }

        if (scene != Stage.SceneName)
        {
            (scene, lastEvent) = (Stage.SceneName, Time.RealNow);
        }
    }
}
