using Slot = Sixfold.Game.InvBaseItem.Slot;

namespace Sixfold.Scenes;

/// <summary>The bodies of the units, made from the recipes in data/figures.</summary>
public static class Figures
{
    /// <summary>Faster than anyone runs, so that only blows leave a trail.</summary>
    private const float TrailSpeed = 15;

    public static IEnumerable<string> Names => FigureData.FigureNames;

    public static bool Has(string figure) => FigureData.HasFigure(figure);

    public static int TrianglesOf(string figure) => FigureModel.Of(figure).Meshes.Values.Sum(mesh => mesh.Indices.Length / 3);

    /// <summary>
    /// How much of what stands behind the figure it hides, against a man: its height times the breadth of its shadow, rounded
    /// to a tenth so that kin come out even.
    /// </summary>
    public static float BulkOf(string figure)
    {
        const float ManHeight = 2.4f;
        var model = FigureModel.Of(figure);
        var top = model.Frames(model.Moves.Stance).Values.Max(frame => frame.Translation.Y);
        return MathF.Round(top / ManHeight * model.Plan.Shadow * model.Recipe.Scale * model.Recipe.Scale, 1);
    }

    /// <summary>A bare figure that idles.</summary>
    public static SceneObject Build(string figure)
    {
        var model = FigureModel.Of(figure);
        var root = new SceneObject(figure);
        FigureAnimation.Pose(Assemble(model, root, null), model.Moves);
        return root;
    }

    /// <summary>Gives a unit template its body, animation driver, aim and shoot points. Its abilities must be listed.</summary>
    public static void Dress(UnitTB unit, string figure)
    {
        var model = FigureModel.Of(figure);
        var body = Assemble(model, unit.Object, unit);
        var abilities = AbilitiesOf(unit);

        // The computer pauses before each attack of a figure with a state machine, so its rank and file play plain clips.
        unit.Object.Add(model.Plan.HasHands && (unit.factionID == Faction.PartyID || abilities.Count > 0)
            ? FigureAnimation.WithAnimator(body, model.Moves, abilities)
            : FigureAnimation.WithClips(body, model.Moves, abilities));

        AddPoints(unit, model);
        unit.weaponTrail1 = AddTrail(body, model, FigureModel.RightGrip);
        unit.weaponTrail2 = AddTrail(body, model, FigureModel.LeftGrip);
        if (model.Plan.HasHands && HandSlots.Of(unit.unitName) is { } slots)
        {
            AddSockets(body, model, slots);
        }
    }

    private static SceneObject Assemble(FigureModel model, SceneObject root, UnitTB? unit)
    {
        var body = new SceneObject("Figure", root) { Layer = root.Layer };
        body.Transform.LocalScale = new Vector3(model.Recipe.Scale);
        ContactShadow.Attach(body, model.Plan.Shadow);
        AddBones(null, body);
        return body;

        bool IsNeeded(Joint joint) => model.Meshes.ContainsKey(joint.Name) || joint.Stem == "grip"
            || model.Plan.Joints.Any(child => ReferenceEquals(child.Parent, joint) && IsNeeded(child));

        void AddBones(Joint? parent, SceneObject holder)
        {
            foreach (var joint in model.Plan.Joints.Where(joint => ReferenceEquals(joint.Parent, parent) && IsNeeded(joint)))
            {
                var bone = new SceneObject(joint.Name, holder) { Layer = root.Layer };
                bone.Transform.LocalPosition = joint.Place;

                // An item takes the place of what a grip holds, and a swivel turns apart from the clips.
                var shown = joint.Stem == "grip" || joint.Scans ? new SceneObject("Model", bone) { Layer = root.Layer } : bone;
                if ((unit is null ? model.Meshes : model.BoardMeshes).TryGetValue(joint.Name, out var mesh))
                {
                    shown.Add(new MeshRenderer { Mesh = mesh, Tint = Color.White.WithAlpha(model.Recipe.Opacity) });
                }

                if (joint.Scans)
                {
                    shown.Add(new RandomRotate { rotateAxis = _Axis.Y, unit = unit });
                }

                AddBones(joint, bone);
            }
        }
    }

    private static List<UnitAbility> AbilitiesOf(UnitTB unit)
    {
        var known = unit.abilityIDList.Count > 0
            ? Catalogue.Load<UnitAbilityListPrefab>(UnitAbilityListPrefab.ResourcePath)
            : null;
        return [.. unit.abilityIDList.SelectMany(id => known?.unitAbilityList.Where(ability => ability.ID == id) ?? [])];
    }

    /// <summary>The points stay on the root, so that no rule depends on a pose.</summary>
    private static void AddPoints(UnitTB unit, FigureModel model)
    {
        const float LowestAim = 0.7f;
        const float ShotLead = 0.8f;
        var frames = model.Frames(model.Moves.Stance);
        var chest = frames.TryGetValue("armR", out var shoulder) ? shoulder : frames[model.Plan.Joints[0].Name];
        var height = Math.Max(LowestAim, chest.Translation.Y);
        Transform Point(string name, Vector3 place) =>
            new SceneObject(name, unit.Object) { Transform = { LocalPosition = place } }.Transform;

        unit.targetPointT = Point("Aim", new Vector3(0, height * 0.9f, 0));
        unit.shootPoints = [Point("Shoot Point", new Vector3(0, height, ShotLead * model.Recipe.Scale))];
    }

    private static WeaponTrail? AddTrail(SceneObject body, FigureModel model, string grip)
    {
        if (model.Held.GetValueOrDefault(grip) is not { Trail: > 0 } gear)
        {
            return null;
        }

        var tip = Vector3.UnitY * gear.Trail * model.Plan.Find(grip)!.Stretch;
        var trail = new WeaponTrail { Hilt = tip * 0.3f, Tip = tip, FullSpeed = TrailSpeed };
        trail.Color = model.Recipe.Glow?.WithAlpha(trail.Color.A) ?? trail.Color;
        return body.Transform.Find(grip)!.Object.Add(trail);
    }

    private static void AddSockets(SceneObject body, FigureModel model, (Slot Weapon, Slot Shield) slots)
    {
        var hasBow = slots.Weapon == Slot.Bow;
        AddSocket(hasBow ? FigureModel.LeftGrip : FigureModel.RightGrip, slots.Weapon);
        if (slots.Shield is Slot.Shield or Slot.DualWeapon or Slot.Weapon)
        {
            AddSocket(hasBow ? FigureModel.RightGrip : FigureModel.LeftGrip, slots.Shield);
        }

        void AddSocket(string grip, Slot slot)
        {
            var hand = body.Transform.Find(grip)!;
            var socket = new SceneObject($"{slot} Socket", hand.Object) { Layer = body.Layer };
            socket.Transform.LocalScale = model.Plan.Find(grip)!.Stretch;
            socket.Add(new InvAttachmentPoint { slot = slot, defaultModel = hand.Find("Model")!.Object });
        }
    }
}
