namespace Sixfold.Scenes;

/// <summary>
/// Bends the arms so that the hands are where a posture wants them, whatever the build. Hands are placed from the middle of the
/// shoulders, along the axes of the hips.
/// </summary>
internal readonly struct Arms(BodyPlan plan, Dictionary<string, BonePose> pose)
{
    private const float PlainShoulder = 0.43f;
    private const float PlainReach = 0.76f;
    private const float LongestShrug = 0.25f;

    public void Follow(Posture posture)
    {
        var rightAim = Aim(posture["right.aim"]);
        var right = Fit(posture["right"] + posture["right.by"]);
        var onHaft = right + Vector3.Transform(posture["grasp"] * plan.Find(FigureModel.RightGrip)!.Stretch, rightAim);
        var left = Vector3.Lerp(Fit(posture["left"] + posture["left.by"]), onHaft, posture["hold"].X);
        Reach(plan.Find(FigureModel.RightGrip)!, right, rightAim);
        Reach(plan.Find(FigureModel.LeftGrip)!, left, Aim(posture["left.aim"]));
    }

    /// <summary>Pitch tips the held thing forwards, yaw swings it round, and twist turns it about its length.</summary>
    private static Quaternion Aim(Vector3 aim) => Rotations.FromEuler(aim.X, aim.Y, 0) * Rotations.FromEuler(0, aim.Z, 0);

    /// <summary>The turn that points a hanging bone in a direction, bending it about the given axis.</summary>
    private static Quaternion Hang(Vector3 direction, Vector3 axis)
    {
        var up = -Vector3.Normalize(direction);
        var forward = Vector3.Cross(axis, up);
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
    }

    private Vector3 Fit(Vector3 hand)
    {
        var grip = plan.Find(FigureModel.RightGrip)!;
        var reach = (grip.Place.Length() + grip.Parent!.Place.Length()) / PlainReach;
        return hand * new Vector3(grip.Parent.Parent!.Place.X / PlainShoulder, reach, reach);
    }

    private void Reach(Joint grip, Vector3 hand, Quaternion aim)
    {
        var (forearm, arm) = (grip.Parent!, grip.Parent!.Parent!);
        var (upper, lower) = (forearm.Place.Length(), grip.Place.Length());
        var intoTorso = Quaternion.Conjugate(pose[arm.Parent!.Name].Turn);
        var span = Vector3.Transform(hand, intoTorso) - (Vector3.UnitX * arm.Place.X);
        var along = Vector3.Normalize(span);
        var distance = Math.Clamp(span.Length(), Math.Abs(upper - lower) + 0.05f, (upper + lower) * 0.99f);

        // Elbows point out, down and back.
        var lean = new Vector3(arm.IsLeft ? -1 : 1, -0.5f, -0.6f);
        var outward = Vector3.Normalize(lean - (along * Vector3.Dot(lean, along)));
        var toElbow = ((upper * upper) - (lower * lower) + (distance * distance)) / (2 * distance);
        var elbow = (along * toElbow) + (outward * MathF.Sqrt(Math.Max(0, (upper * upper) - (toElbow * toElbow))));
        var axis = Vector3.Cross(along, outward);
        var (armTurn, forearmTurn) = (Hang(elbow, axis), Hang((along * distance) - elbow, axis));

        var shrug = along * Math.Clamp(span.Length() - distance, 0, LongestShrug);
        pose[arm.Name] = new BonePose(armTurn, shrug, Vector3.One);
        pose[forearm.Name] = BonePose.Rest with { Turn = Quaternion.Conjugate(armTurn) * forearmTurn };
        pose[grip.Name] = pose[grip.Name] with { Turn = Quaternion.Conjugate(forearmTurn) * intoTorso * aim };
    }
}
