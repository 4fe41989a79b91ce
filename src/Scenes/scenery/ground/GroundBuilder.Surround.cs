/*
 * Encloses the board with four walls or belts of wilds, or leaves only sparks drifting far below
 * it when the theme has no surround. AddSurround lays the dim outer ground first, then gives each
 * side a matrix for its low pieces and a scene object for its tall ones, and passes both to
 * AddMasonry or AddWilds. Low pieces join the shared diorama, while tall ones go into the side's
 * own, so that one side can be cut away without the others.
 */
namespace Sixfold.Scenes;

// The four sides of the place. In a side's own space x runs along it, and the board lies towards -z.
internal sealed partial class GroundBuilder
{
    private const float WallDistance = 3.7f;
    private const float BayWidth = 5;
    private const float PlinthHeight = 0.95f;
    private const float UpperHeight = 4.4f;
    private const float WallThickness = 1.1f;

    private void AddSurround()
    {
        if (theme.Surround == Surround.Nothing)
        {
            var below = new Vector3(board.Centre.X, -14, board.Centre.Y);
            var stars =
                diorama.Root.Add(Glows.Motes(theme.Motes, below, new Vector3(board.Width + 90, 12, board.Height + 90), 90));
            (stars.Shape, stars.StartSize, stars.Wander) = (ParticleShape.Spark, 0.9f, 0);
            return;
        }

        AddOutskirts();
        var walls = Around(WallDistance);
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            // Sides at 0 and 180 degrees run along x and stand half the depth away; the other two
            // swap the measures. Walls 20 wide and 14 deep give (20, 7) and (14, 10).
            var (length, distance) = yaw % 180 == 0 ? (walls.Width, walls.Height / 2) : (walls.Height, walls.Width / 2);
            var side =
                Diorama.Frame(Vector3.UnitZ * distance) * Diorama.Frame(new Vector3(walls.Centre.X, 0, walls.Centre.Y), yaw);
            var upper = new SceneObject("Tall surround", diorama.Root);
            upper.Transform.LocalPosition = side.Translation + Vector3.UnitY * PropKit.LedgeHeight;
            upper.Transform.LocalEuler = new Vector3(0, yaw, 0);
            upper.Add(new Cutaway { Height = (UpperHeight + 1) * scale, Clearance = (WallDistance - 1) * scale });
            var tall = new Diorama(upper, theme, castsShadows: false);
            if (theme.IsBuilt)
            {
                AddMasonry(side, tall, length);
            }
            else
            {
                AddWilds(side, tall, length);
            }
        }
    }

    /// <summary>The ground beyond the walls, which shows dimly when they are cut away.</summary>
    private void AddOutskirts()
    {
        // AddLedge covers this same rectangle, so leaving out its keys makes the outer soil start
        // exactly where the ledge and the board end.
        var ledge = lattice.CentresIn(Around(WallDistance)).Select(lattice.KeyOf).ToHashSet();
        foreach (var centre in lattice.CentresIn(Around(WallDistance + FadeWidth - 1))
            .Where(at => !ledge.Contains(lattice.KeyOf(at))))
        {
            var top = centre + Vector3.UnitY * PropKit.LedgeHeight;
            diorama.Draw(top, kit => kit.Soil(lattice.Corners, centre, shade: 0.72f, hump: 0.3f));
            if (rng.Value < 0.16f)
            {
                diorama.Put(theme.Surround == Surround.Trees ? "bush" : "boulder",
                    Diorama.Frame(top, rng.Range(0, 360), rng.Range(0.5f, 1.2f)));
            }
        }
    }

    private void AddMasonry(Matrix4x4 side, Diorama tall, float length)
    {
        // Rounds to the nearest whole number of bays, then stretches them to fill the side: a
        // length of 23 gives 5 bays of 4.6, the first centred at -9.2.
        var bays = Math.Max(1, Maths.RoundToInt(length / BayWidth));
        var width = length / bays;
        for (var bay = 0; bay < bays; bay++)
        {
            var middle = new Vector3((bay + 0.5f) * width - length / 2, 0, 0);
            var core = Diorama.Frame(middle + Vector3.UnitZ * (WallThickness / 2 + 0.1f));
            diorama.Draw(core * side, kit => kit.Wall(width, PlinthHeight, WallThickness - 0.2f));
            // Only the bay's far end gets a post. The near end of the first bay is a corner, which
            // the neighbouring side's last post already fills.
            diorama.Draw(Diorama.Frame(middle + new Vector3(width / 2, 0, 0.5f)) * side, kit => kit.Post(PlinthHeight + 0.3f));
            tall.Draw(middle, kit => kit.TallWall(width, UpperHeight, WallThickness + 0.2f, theme.Surround == Surround.Ramparts));
            tall.Draw(middle + new Vector3(width / 2, 0, 0.1f), kit => kit.Buttress(UpperHeight + 0.3f));
            tall.Put(theme.Bays[bay % theme.Bays.Length], Diorama.Frame(middle));
        }
    }

    private void AddWilds(Matrix4x4 side, Diorama tall, float length)
    {
        var low = theme.Surround == Surround.Trees ? "bush" : "boulder";
        for (var x = -length / 2; x < length / 2 + 2; x += rng.Range(2.2f, 3f))
        {
            // Low pieces need the ledge's height here because they go through the side's matrix;
            // the tall diorama is already raised by it.
            var foot = new Vector3(x + 1.2f, PropKit.LedgeHeight, rng.Range(0f, 0.6f));
            diorama.Put(low, Diorama.Frame(foot, rng.Range(0, 360), rng.Range(0.7f, 1.1f)) * side);
            foreach (var row in (ReadOnlySpan<float>)[1.1f, 3.8f])
            {
                // The back row is shifted further along, 1.27 against 0.37, so its pieces tend to
                // fill the gaps of the front row.
                var place = new Vector3(x + rng.Range(-0.5f, 0.5f) - row / 3, 0, row + rng.Range(-0.4f, 0.6f));
                tall.Put(rng.Pick(theme.Bays), Diorama.Frame(place, rng.Range(0, 360), rng.Range(1.1f, 1.4f) + row * 0.06f));
            }
        }
    }
}
