/*
 * Turns a named recipe into the meshes and moves that all figures of that name share, and works
 * out where the bones stand in a pose. Of returns the living model or builds one. The constructor
 * collects shapes bone by bone, first through Wear and then through Hold, and only then makes the
 * meshes and picks the moves, which depend on what is held. Frames is called afterwards, with a
 * pose, to place those meshes.
 */
namespace Sixfold.Scenes;

/// <summary>A recipe put together: one mesh for each bone, and the clips. All copies of a figure share it.</summary>
internal sealed class FigureModel
{
    public const string RightGrip = "gripR";
    public const string LeftGrip = "gripL";

    /// <summary>Held weakly: over a campaign the meshes of every creature met would add up.</summary>
    private static readonly Dictionary<string, WeakReference<FigureModel>> Made = [];

    /// <summary>
    /// Holds a list for each joint of the plan, even an empty one. Only Wear and Hold change the
    /// lists, both during construction.
    /// </summary>
    private readonly Dictionary<string, List<(Shape Shape, Paints Paints)>> shapes;

    private FigureModel(string name)
    {
        Recipe = FigureData.Recipe(name);
        Plan = FigureData.Plan(Recipe.Plan, Recipe.Source);
        Paints = Recipe.MixPaints();
        shapes = Plan.Joints.ToDictionary(joint => joint.Name, _ => new List<(Shape, Paints)>());
        // The order matters: a later part can hide what an earlier one put on, and gear is held
        // last so that no part's Hides can clear it.
        Wear($"{Recipe.Body} {Recipe.Head} {Recipe.Wears} {Recipe.Extra}", Recipe.Source, null);
        Hold(Recipe.Right, RightGrip);
        Hold(Recipe.Left, LeftGrip);
        var shown = Plan.Joints.Where(joint => shapes[joint.Name].Count > 0).ToList();
        Meshes = shown.ToDictionary(joint => joint.Name, joint => MeshOf(joint, isInked: false));
        // A figure with an opacity below 1 gets no ink line here either.
        BoardMeshes = shown.ToDictionary(joint => joint.Name, joint => MeshOf(joint, isInked: Recipe.Opacity >= 1));

        // Each hand contributes only its own side's moves from its gear. An empty hand has no
        // entry in Held and adds an empty string.
        var handling = $"{Held.GetValueOrDefault(RightGrip)?.Right} {Held.GetValueOrDefault(LeftGrip)?.Left}";
        Moves = Repertoire.Of(Plan, $"{Plan.Moves} {handling} {Plan.Gait} {Recipe.Moves}", Recipe.Source);
    }

    public FigureRecipe Recipe { get; }

    public BodyPlan Plan { get; }

    public Paints Paints { get; }

    public Repertoire Moves { get; }

    /// <summary>By bone; a bone that shows nothing has none.</summary>
    public Dictionary<string, Mesh> Meshes { get; }

    /// <summary>The same with an ink line, for where the figure is seen small.</summary>
    public Dictionary<string, Mesh> BoardMeshes { get; }

    /// <summary>By grip.</summary>
    public Dictionary<string, GearRecipe> Held { get; } = [];

    public static FigureModel Of(string name)
    {
        // Rebuilds both when the name is new and when its model has been collected. A model stays
        // shared only while some caller holds on to it.
        if (!Made.TryGetValue(name, out var known) || !known.TryGetTarget(out var model))
        {
            Made[name] = new WeakReference<FigureModel>(model = new FigureModel(name));
        }

        return model;
    }

    /// <summary>Where each bone is in a pose, in the space of the unit.</summary>
    public Dictionary<string, Matrix4x4> Frames(IReadOnlyDictionary<string, BonePose> pose)
    {
        var frames = new Dictionary<string, Matrix4x4>();
        foreach (var joint in Plan.Joints)
        {
            var (turn, offset, scale) = pose.GetValueOrDefault(joint.Name, BonePose.Rest);
            // Scale, turn and shift apply in that order, then the parent's frame, so parents must
            // precede their children in Joints. The recipe's scale enters at the root and is
            // inherited: at scale 2, a resting child placed 0.5 above a root placed at 1 ends up
            // at (0.5 + 1) × 2 = 3.
            frames[joint.Name] = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn)
                * Matrix4x4.CreateTranslation(joint.Place + offset)
                * (joint.Parent is null ? Matrix4x4.CreateScale(Recipe.Scale) : frames[joint.Parent.Name]);
        }

        return frames;
    }

    /// <summary>
    /// "cloak/red" gives cloak and red. An entry with no slash, or with more than one, is taken
    /// whole as the name.
    /// </summary>
    private static (string Name, string? Paint) Split(string entry) =>
        entry.Split('/') is [var name, var paint] ? (name, paint) : (entry, null);

    private void Wear(string list, DataNode user, string? chosenPaint)
    {
        foreach (var (name, paint) in FigureRecipe.Names(list).Select(Split))
        {
            var part = FigureData.Part(name, user);
            var own = paint ?? chosenPaint ?? part.Own;
            // Worn first, so that this part can hide or cover what it brings along. Only a paint
            // chosen in a list is passed down, not the part's own: "coat/red" also reddens a hood
            // that comes with it, while a plain "coat" leaves the hood its own paint.
            Wear(part.With, part.Source, paint ?? chosenPaint);
            foreach (var covered in FigureRecipe.Names(part.Hides).SelectMany(BonesNamed))
            {
                // BonesNamed returns the lists in shapes themselves, so this strips all that was
                // put on the bone so far. The part's own shapes are added afterwards and stay.
                covered.Clear();
            }

            var paints = own is null ? Paints : Paints.WithOwn(own, user);
            foreach (var (bone, added) in part.Shapes)
            {
                BonesNamed(bone).ForEach(worn => worn.AddRange(added.Select(shape => (shape, paints))));
            }
        }
    }

    // A bone that the plan lacks is passed over, so that a centaur can wear a knight's armour without its greaves.
    private List<List<(Shape Shape, Paints Paints)>> BonesNamed(string name) =>
        [.. Plan.Joints.Where(joint => joint.Name == name || joint.Stem == name).Select(joint => shapes[joint.Name])];

    private void Hold(string entry, string grip)
    {
        if (entry == "")
        {
            return;
        }

        var (name, paint) = Split(entry);
        var gear = Held[grip] = FigureData.Gear(name, Recipe.Source);
        var paints = Paints.WithOwn(paint ?? gear.Own, Recipe.Source);
        // The grip must match a joint's exact name; unlike worn parts, gear is not passed over
        // when the plan lacks the bone.
        var hand = shapes.GetValueOrDefault(grip) ?? throw Recipe.Error("plan", $"has no hand for the {name}");
        hand.AddRange(gear.Shapes.Select(shape => (shape, paints)));
    }

    private Mesh MeshOf(Joint joint, bool isInked) => new(mesh =>
    {
        // Left bones are mirrored in X, so a point at 0.2 lands at -0.2 before any stretch. The
        // frame stays in force to the end of the callback, which keeps the ink lined up with the
        // shapes.
        using var frame = mesh.At(Matrix4x4.CreateScale(joint.Stretch * new Vector3(joint.IsLeft ? -1 : 1, 1, 1)));
        shapes[joint.Name].ForEach(each => each.Shape.Draw(mesh, each.Paints));
        if (isInked)
        {
            shapes[joint.Name].ForEach(each => each.Shape.Draw(mesh, each.Paints, asInk: true));
        }
    });
}
