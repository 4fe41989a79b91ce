namespace Sixfold.Scenes;

/// <summary>Thins out a tall obstacle while a figure that the player may see stands behind it.</summary>
internal sealed class SeeThrough : Component
{
    private const float Thinnest = 0.6f;
    private const float FadeSeconds = 0.25f;
    private const float Waist = 0.9f;

    /// <summary>How near the obstacle's axis a line of sight must pass to be hindered.</summary>
    private const float Reach = 0.95f;

    /// <summary>A line of sight that passes higher than this is over the top of any obstacle.</summary>
    private const float Clearance = 4.2f;

    private MeshRenderer look = null!;

    protected override void OnCreate() => look = Get<MeshRenderer>()!;

    protected override void OnLateUpdate()
    {
        var wanted = UnitControl.instance.Exists() && Camera.Main is { } camera && HidesAnyone(camera) ? Thinnest : 1;
        look.Tint = Color.White.WithAlpha(Maths.MoveTowards(look.Tint.A, wanted, Time.RealDelta / FadeSeconds));
    }

    private bool HidesAnyone(Camera camera)
    {
        var (eye, foot) = (camera.Transform.Position, Transform.Position);
        foreach (var unit in UnitControl.GetAllUnit())
        {
            if (!unit.Exists() || !camera.Sees(unit.Object.Layer))
            {
                continue;
            }

            var waist = unit.Transform.Position + (Vector3.UnitY * Waist);
            var (toEye, toFoot) = (eye - waist, (foot - waist) with { Y = 0 });
            var along = Vector3.Dot(toFoot, toEye) / (toEye with { Y = 0 }).LengthSquared();
            var passing = waist + (toEye * along);
            if (along > 0 && Vector3.Distance(passing with { Y = foot.Y }, foot) < Reach && passing.Y < Clearance)
            {
                return true;
            }
        }

        return false;
    }
}
