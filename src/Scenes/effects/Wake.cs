namespace Sixfold.Scenes;

/// <summary>The trail of a shot. It leaves the shot's object at once, so that it can fade after the shot has gone.</summary>
internal sealed class Wake : Component
{
    private const float FadeSeconds = 1;

    private Transform? shot;

    protected override void OnStart()
    {
        shot = Transform.Parent;
        Transform.SetParent(null, keepWorld: true);
    }

    protected override void OnLateUpdate()
    {
        if (shot is not null && shot.Object.Exists())
        {
            Transform.Position = shot.Position;
            return;
        }

        Enabled = false;
        Object.Destroy(FadeSeconds);
    }
}
