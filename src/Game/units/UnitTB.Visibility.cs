namespace Sixfold.Game;

// The fog of war. A unit's visibility is the layer that its object is on.
public partial class UnitTB
{
    private bool IsHidden => Object.Layer == LayerManager.GetLayerUnitAIInvisible();

    /// <summary>
    /// Whether the player may learn what befalls the unit. Its floating texts, sounds, effects and log lines wait on this,
    /// so that nothing that happens in the fog gives away who stands there.
    /// </summary>
    internal bool InPlayersView => !IsHidden;

    /// <summary>The unit's sounds, or none while the fog hides it.</summary>
    private UnitTBAudio? HeardAudio => InPlayersView ? audioTB : null;

    /// <summary>In a hot-seat battle the second player's units stand on the party's layer, and are as plain to see.</summary>
    public bool IsVisibleToPlayer() => IsPlayerControlled || Object.Layer == LayerManager.GetLayerUnitAI();

    public void SetToVisible()
    {
        MoveToLayer(IsInPlayerParty ? LayerManager.GetLayerUnit() : LayerManager.GetLayerUnitAI());
        if (AIManager.GetAIStance() == _AIStance.Trigger)
        {
            triggered = true;
        }
    }

    public void SetToInvisible() => MoveToLayer(LayerManager.GetLayerUnitAIInvisible());

    /// <summary>Shows this computer unit when a living hero has it in sight, and hides it otherwise.</summary>
    public void AIUnitCheckFogOfWar()
    {
        if (IsInPlayerParty || !occupiedTile.Exists())
        {
            return;
        }

        var tile = occupiedTile;
        SetVisible(IsSeenByAny(hero => !hero.IsDestroyed()
            && GridManager.Distance(hero.occupiedTile, tile) <= hero.sight
            && GridManager.IsInLOS(hero.Transform.Position, tile.pos)));
    }

    public void OnCheckFogOfWar(UnitTB unit)
    {
        if (unit.factionID != factionID && GameControlTB.EnableFogOfWar() && unit.IsInPlayerParty)
        {
            AIUnitCheckFogOfWar();
        }
    }

    /// <summary>Makes the units of the other factions test whether they are seen.</summary>
    public void VornTestForVisible() => onNewPositionE?.Invoke(this);

    public void Check() => VornTestForVisible();

    /// <summary>The fog never tests the party, so a unit that joined it unseen would stay unseen for good.</summary>
    internal void RevealIfInPlayerParty()
    {
        if (IsHidden && IsInPlayerParty)
        {
            MoveToLayer(LayerManager.GetLayerUnitAI());
        }
    }

    private void InitVisibility() => SetVisible(!GameControlTB.EnableFogOfWar()
        || (occupiedTile is { } tile && IsSeenByAny(hero => GridManager.IsInLOS(hero.occupiedTile!, tile))));

    private static bool IsSeenByAny(Func<UnitTB, bool> sees)
    {
        foreach (var unit in UnitControl.GetAllUnit())
        {
            if (unit.IsInPlayerParty && unit.occupiedTile.Exists() && sees(unit))
            {
                return true;
            }
        }

        return false;
    }

    private void SetVisible(bool visible)
    {
        if (visible)
        {
            SetToVisible();
        }
        else
        {
            SetToInvisible();
        }
    }

    private void MoveToLayer(int layer)
    {
        if (Object.Layer != layer)
        {
            Object.Layer = layer;
            Utility.SetLayerRecursively(Transform, layer);
        }
    }
}
