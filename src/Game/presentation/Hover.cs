namespace Sixfold.Game;

/// <summary>Bobs its object gently along the object's own up axis.</summary>
public class Hover : Component
{
    public float offset;
    public float speed = 3.5f;
    public float magnitude = 1;

    protected override void OnStart() => offset = Rng.Decor.Range(-5f, 5f);

    protected override void OnUpdate()
    {
        var up = Vector3.Transform(Vector3.UnitY, Transform.Rotation);
        Transform.Position += up * (magnitude * MathF.Sin(speed * Time.Now + offset) * Time.Delta);
    }
}
