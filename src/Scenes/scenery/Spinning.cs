namespace Sixfold.Scenes;

/// <summary>Turns a floating pickup slowly about its upright axis.</summary>
internal sealed class Spinning : Component
{
    private const float DegreesPerSecond = 50;

    protected override void OnUpdate() => Transform.LocalEuler = Vector3.UnitY * Time.Now * DegreesPerSecond;
}
