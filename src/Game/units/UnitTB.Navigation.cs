/*
 * Switches a unit between two roles on the walkable floor: a blocker while it stands, a walker
 * while it moves. Only one of agent and obs is enabled at a time, and a unit lacking either takes
 * no part. HandPathToAgent starts a walk, WaitForAgent watches for its end, and StandAsObstacle
 * restores the blocker.
 */
namespace Sixfold.Game;

// A unit with a walker lets it find the way across the floor, and blocks the other walkers while it stands.
public partial class UnitTB
{
    private const float SurfaceSearchRadius = 1;
    private const float WalkerRadius = 0.25f;
    private const float WalkerHeight = 0.3f;
    private static readonly Vector3 BlockerSize = new(0.25f, 2.5f, 0.25f);

    public Walker? agent;
    public WalkBlocker? obs;

    private bool IsAgentWalking => agent.Exists() && agent.Enabled && obs.Exists();

    private void InitNavigation()
    {
        agent = Get<Walker>();
        obs = Get<WalkBlocker>();
        if (!agent.Exists() || !obs.Exists())
        {
            return;
        }

        var scale = Transform.LocalScale;
        // Divided by the scale so that the object's own scaling cancels out: at scale 2 the radius
        // is set to 0.125 and comes out as 0.25.
        agent.Radius = WalkerRadius / scale.X;
        agent.Height = WalkerHeight / scale.X;
        obs.Centre = Vector3.UnitY / scale;
        obs.Size = BlockerSize / scale;
        StandAsObstacle();
    }

    private void StandAsObstacle()
    {
        if (agent.Exists() && obs.Exists())
        {
            agent.Enabled = false;
            obs.Enabled = true;
        }
    }

    private void RemoveNavigationObstacle()
    {
        // With obs gone, StandAsObstacle and HandPathToAgent do nothing more, so a fallen unit
        // cannot block the way again.
        if (obs.Exists())
        {
            obs.Enabled = false;
            obs.Remove();
            obs = null;
        }
    }

    private void HandPathToAgent(Tile destination, bool byComputer)
    {
        agent ??= Get<Walker>();
        if (!agent.Exists() || !obs.Exists())
        {
            return;
        }

        // The blocker goes off before the walker comes on, or the unit would stand in its own way.
        obs.Enabled = false;
        agent.Enabled = true;
        if (!agent.IsOnSurface && occupiedTile.Exists())
        {
            agent.Warp(occupiedTile.pos);
        }

        if (!WalkArea.Sample(destination.pos, SurfaceSearchRadius, out var point))
        {
            Log.Warning(byComputer ? "NAVIGATION ERROR - AI 2" : "NAVIGATION ERROR 2");
            agent.Warp(destination.pos);
            return;
        }

        // The tile takes over the point found on the floor, so that WaitForAgent measures the
        // distance to a spot the walker can reach.
        destination.pos = point;
        var route = agent.WalkTo(point);
        if (route == RouteStatus.None)
        {
            Log.Warning(byComputer ? "NAVIGATION ERROR - AI 2" : "NAVIGATION ERROR 1");
            agent.Warp(point);
        }
        else if (route == RouteStatus.Partial)
        {
            // A partial route ends short of the goal, where WaitForAgent could wait forever, so
            // the unit is put there directly.
            Log.Warning(byComputer ? "ERROR - NAVIGATION ERROR AI 1" : "ERROR - NAVIGATION ERROR 1");
            agent.Warp(point);
        }
    }

    private IEnumerable<Wait> WaitForAgent(Tile destination)
    {
        while (!HasDied && Vector3.Distance(Transform.Position, destination.pos) >= ArrivalDistance)
        {
            yield return Wait.Frame;
        }
    }

    private void WarpTo(Vector3 position)
    {
        if (agent.Exists())
        {
            agent.Warp(position);
        }
        else
        {
            Transform.Position = position;
        }
    }
}
