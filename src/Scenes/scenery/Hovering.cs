namespace Sixfold.Scenes;

/// <summary>Makes its object bob and turn in the air, as things do that ask to be picked up.</summary>
internal sealed class Hovering : Component
{
    private const float Height = 0.35f;
    private const float Bob = 0.08f;
    private const float DegreesPerSecond = 50;

    protected override void OnUpdate()
    {
        Transform.LocalPosition = Vector3.UnitY * (Height + Bob * MathF.Sin(Time.Now * 2));
        Transform.LocalEuler = Vector3.UnitY * Time.Now * DegreesPerSecond;
    }
}
