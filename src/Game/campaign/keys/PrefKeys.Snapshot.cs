namespace Sixfold.Game;

// The keys of the battle snapshot, which lives in FilePrefs.
public static partial class PrefKeys
{
    public static string RoundCounter => InSlot(" Round Counter");
    public static string PatrolMaxToAppear => InSlot(" Patrol Max To Appear");
    public static string PatrolArrivalTurn => InSlot(" Patrol Arrival Turn");
    public static string GoldCollectedInPlay => InSlot(" Gold Collected In Play");
    public static string PointGainInPlay => InSlot(" Point Gain In Play");

    public static string PerkLockStatus(int perk) => InSlot($" Perk Num {perk} Lock Status");

    /// <param name="index">The tile's place in the board's list of all tiles.</param>
    public static TileKeys Tile(int index) => new(InSlot($" Tile {index}"));

    /// <summary>The snapshot's entries that are not integers of any size: of the slot, of a tile and of its unit.</summary>
    private static IEnumerable<(string, StoredRule)> SnapshotRules()
    {
        yield return (RoundCounter, StoredRule.Whole(1, Ceilings.Rounds));

        // At most one wave comes in a round. The wait for the first goes below 0 by one at each resume after it has run out.
        yield return (PatrolMaxToAppear, StoredRule.Whole(0, Ceilings.Rounds));
        yield return (PatrolArrivalTurn, StoredRule.Whole(-Ceilings.Rounds, Ceilings.Rounds));
        yield return (GoldCollectedInPlay, StoredRule.Whole(0, Ceilings.Gold));
        yield return (PointGainInPlay, StoredRule.Whole(0, Ceilings.Points));
        yield return (PerkLockStatus(0), StoredRule.Switch);

        var tile = Tile(0);
        string[] texts = [tile.CollectableName, tile.UnitName, tile.SpawnInGame, tile.FactionSwitched, tile.EnemyToKillStatus,
            tile.EscortStatus, tile.KeyUnitStatus];
        foreach (var key in texts)
        {
            yield return (key, StoredRule.Text);
        }

        yield return (tile.OccupiedStatus, StoredRule.Switch);
        yield return (tile.YRotation, StoredRule.Real());
        yield return (tile.Courage, StoredRule.Real());
        yield return (tile.HP, StoredRule.Whole(-Ceilings.Vitals, Ceilings.Vitals));
        yield return (tile.AP, StoredRule.Whole(-Ceilings.Vitals, Ceilings.Vitals));

        // -1 for a summon that stays.
        yield return (tile.SpawnRoundsLeft, StoredRule.Whole(-1, Ceilings.Rounds));

        // Deaths take turns from a round that has begun, so that what is left of it may be below 0.
        var turnsToRound = StoredRule.Whole(-Ceilings.Turns, Ceilings.Turns);
        yield return (tile.GroundTurnsToRound, turnsToRound);

        // A limit of -1 is none. An ability waits no longer than a battle lasts.
        yield return (tile.AbilityUseCount(0), StoredRule.Whole(0, Ceilings.AbilityUses));
        yield return (tile.AbilityUseLimit(0), StoredRule.Whole(-1, Ceilings.AbilityUses));
        yield return (tile.AbilityCoolDown(0), StoredRule.Whole(0, Ceilings.Rounds));

        // What an attribute lends a stat that is held as an integer: so little that no sum of them wraps around.
        var amount = StoredRule.Real(-Ceilings.Vitals, Ceilings.Vitals);
        foreach (var effects in new[] { tile.ActiveEffects, tile.CollectibleEffects, tile.GroundEffects })
        {
            yield return (effects.Count, StoredRule.Whole(0, Ceilings.LastingEffects));
            yield return (effects.AttributeCount(0), StoredRule.Whole(0, Ceilings.LastingEffects));

            // The rounds left to an attribute, which it counts down past 0 as it runs out.
            yield return (effects.Duration(0, 0), StoredRule.Whole(-Ceilings.Rounds, Ceilings.Rounds));
            yield return (effects.TurnsToRound(0), turnsToRound);
            yield return (effects.Value(0, 0), amount);
            yield return (effects.ValueAlt(0, 0), amount);
        }
    }
}

/// <summary>The snapshot's keys for one tile and the unit on it.</summary>
public readonly record struct TileKeys(string Prefix)
{
    /// <summary>The ends of the keys of an effect's amounts, which are reals.</summary>
    public static readonly string[] AmountSuffixes = [" Value", " Value Alt"];

    public string OccupiedStatus => Prefix + " Occupied Status";
    public string CollectableName => Prefix + " Collectable Name";
    public string UnitName => Prefix + " Unit Name";
    public string SpawnInGame => Prefix + " Unit Spawn In Game";

    /// <summary>The rounds left to a summon with a limited life. Older snapshots lack it, and their summons stay.</summary>
    public string SpawnRoundsLeft => Prefix + " Unit Spawn Rounds Left";
    public string FactionID => Prefix + " Unit Faction ID";
    public string FactionSwitched => Prefix + " Unit Faction Switched";
    public string YRotation => Prefix + " Unit Y Rotation";
    public string HP => Prefix + " Unit HP";
    public string AP => Prefix + " Unit AP";
    public string UnitNum => Prefix + " Unit Num";
    public string ActiveEffectCount => Prefix + " Unit Active Ability Effect Count";
    public string AbilityDisabled => Prefix + " Unit Ability Disabled";
    public string CollectibleEffectCount => Prefix + " Unit Collectible Effect Count";
    public string Courage => Prefix + " Unit Courage";

    /// <summary>Steady, panicked or berserk: see <see cref="UnitTB.MoraleState"/>.</summary>
    public string MoraleState => Prefix + " Unit Morale State";

    public string EnemyToKillStatus => Prefix + " Unit EnemyToKill Status";
    public string EscortStatus => Prefix + " Unit Escort Status";
    public string KeyUnitStatus => Prefix + " Unit KeyUnit Status";

    /// <summary>The abilities left on the tile's ground, such as fire; written only for a tile that has some.</summary>
    public EffectKeys GroundEffects => new(Prefix + " Ground Effect Count", GroundEffectID, GroundAttributeCount,
        GroundDuration, GroundValue, GroundValueAlt, GroundEffectTurnsToRound);

    /// <summary>The turns still to pass before the ground next gives the occupant its round's gain or loss.</summary>
    public string GroundTurnsToRound => Prefix + " Ground Turns To Round";

    /// <summary>The unit's lasting effects from abilities, morale and wounds.</summary>
    public EffectKeys ActiveEffects => new(ActiveEffectCount, ActiveEffectID, ActiveAttributeCount, ActiveDuration, ActiveValue,
        ActiveValueAlt, ActiveTurnsToRound);

    /// <summary>The unit's lasting effects from pickups.</summary>
    public EffectKeys CollectibleEffects => new(CollectibleEffectCount, CollectibleEffectID, CollectibleAttributeCount,
        CollectibleDuration, CollectibleValue, CollectibleValueAlt, CollectibleTurnsToRound);

    public string AbilityID(int ability) => $"{Prefix} Unit Ability {ability} ID";

    public string AbilityUseCount(int ability) => $"{Prefix} Unit Ability {ability} Use Count";

    public string AbilityUseLimit(int ability) => $"{Prefix} Unit Ability {ability} Use Limit";

    public string AbilityCoolDown(int ability) => $"{Prefix} Unit Ability {ability} Cool Down";

    public string ActiveEffectID(int effect) => $"{Prefix} Unit Active Ability {effect}ID";

    public string ActiveAttributeCount(int effect) => $"{Prefix} Unit Active Ability {effect} Effect Count";

    public string ActiveDuration(int effect, int attribute) => $"{Prefix} Unit Active Ability {effect} Effect {attribute}";

    /// <summary>The amount of an attribute, which the effect's source may have scaled or rolled.</summary>
    public string ActiveValue(int effect, int attribute) =>
        $"{Prefix} Unit Active Ability {effect} Effect {attribute}{AmountSuffixes[0]}";

    /// <summary>The upper end of an attribute's amount, or the side that it gives a unit to.</summary>
    public string ActiveValueAlt(int effect, int attribute) =>
        $"{Prefix} Unit Active Ability {effect} Effect {attribute}{AmountSuffixes[1]}";

    /// <summary>The turns still to pass before the effect's next round: where within its round the battle was left.</summary>
    public string ActiveTurnsToRound(int effect) => $"{Prefix} Unit Active Ability {effect} Turns To Round";

    public string CollectibleEffectID(int effect) => $"{Prefix} Unit Collectible Effect{effect}ID";

    public string CollectibleAttributeCount(int effect) => $"{Prefix} Unit Collectible {effect} Effect Count";

    public string CollectibleDuration(int effect, int attribute) => $"{Prefix} Unit Collectible {effect} Effect {attribute}";

    public string CollectibleValue(int effect, int attribute) =>
        $"{Prefix} Unit Collectible {effect} Effect {attribute}{AmountSuffixes[0]}";

    public string CollectibleValueAlt(int effect, int attribute) =>
        $"{Prefix} Unit Collectible {effect} Effect {attribute}{AmountSuffixes[1]}";

    public string CollectibleTurnsToRound(int effect) => $"{Prefix} Unit Collectible {effect} Turns To Round";

    public string GroundEffectID(int effect) => $"{Prefix} Ground Effect {effect} ID";

    public string GroundAttributeCount(int effect) => $"{Prefix} Ground Effect {effect} Attribute Count";

    public string GroundDuration(int effect, int attribute) => $"{Prefix} Ground Effect {effect} Attribute {attribute}";

    public string GroundValue(int effect, int attribute) => GroundDuration(effect, attribute) + AmountSuffixes[0];

    public string GroundValueAlt(int effect, int attribute) => GroundDuration(effect, attribute) + AmountSuffixes[1];

    public string GroundEffectTurnsToRound(int effect) => $"{Prefix} Ground Effect {effect} Turns To Round";
}

/// <summary>The snapshot's keys for one list of lasting effects on a unit: effect e, its attribute k.</summary>
public readonly record struct EffectKeys(
    string Count,
    Func<int, string> ID,
    Func<int, string> AttributeCount,
    Func<int, int, string> Duration,
    Func<int, int, string> Value,
    Func<int, int, string> ValueAlt,
    Func<int, string> TurnsToRound);
