/*
 * Turns the entries of data/abilities into the list of abilities that the game loads as a
 * resource. The records are read, numbered and checked together on first use, then kept for IdOf,
 * Find and the resource. Register only hands over a function; when that runs, Build translates
 * each record into a UnitAbility and AbilityLooks adds its icon, effects and sounds. Followers are
 * looked up in Build, when the table is complete, since a lookup from within Read would re-enter
 * the Lazy that is still being filled.
 */
namespace Sixfold.Scenes;

/// <summary>The ability catalogue, from data/abilities.</summary>
public static class Abilities
{
    /// <summary>
    /// One bad entry fails the whole table, and Lazy keeps that exception and throws it again at
    /// each later use.
    /// </summary>
    private static readonly Lazy<Dictionary<string, AbilityRecord>> Records =
        new(() => Read(DataFile.ReadEntries("abilities"), SavedIds.Table("abilities")));

    public static void Register() => Catalogue.AddResource(UnitAbilityListPrefab.ResourcePath, () =>
    {
        // Sorted by id, so the order of the entries in the data does not matter.
        List<UnitAbility> all = [.. Records.Value.Values.OrderBy(record => record.Id).Select(Build)];
        return new SceneObject(UnitAbilityListPrefab.ResourcePath).Add(new UnitAbilityListPrefab { unitAbilityList = all });
    });

    /// <summary>
    /// An unknown name throws KeyNotFoundException here, where Find blames the entry that used the
    /// name.
    /// </summary>
    public static int IdOf(string name) => Records.Value[name].Id;

    internal static AbilityRecord Find(string name, DataRecord user, string field) =>
        Records.Value.GetValueOrDefault(name) ?? throw user.Error(field, $"there is no ability \"{name}\"");

    /// <summary>Reads the entries and gives each the number that saved battles know it by.</summary>
    internal static Dictionary<string, AbilityRecord> Read(IReadOnlyDictionary<string, DataNode> entries, DataNode ids)
    {
        var numbers = SavedIds.Assign(entries, ids, "ability");
        var records = entries.ToDictionary(entry => entry.Key, entry => entry.Value.As<AbilityRecord>());
        foreach (var (name, record) in records)
        {
            // The name is the entry's key and the id comes from the table of saved ids, so neither
            // can be set in the entry itself.
            record.Name = name;
            record.Id = numbers[name];
            record.Check();
        }

        return records;
    }

    private static UnitAbility Build(AbilityRecord record)
    {
        // Only direct followers are gathered. With a cost of 3 and one follower that costs 2,
        // totalCost is 5, whatever that follower sets off in turn.
        var followers = record.Then.ConvertAll(name => Find(name, record, "then"));
        var ability = new UnitAbility
        {
            ID = record.Id,
            name = record.Name,
            desp = AbilityText.Describe(record, followers),
            effectType = EffectType(record),
            effectAttrs = record.Does.ConvertAll(effect => Attribute(record, effect)),
            targetType = TargetType(record.At),
            requireTargetSelection = record.IsTargeted,
            targetArea = record.Shape,
            range = record.Range,
            aoeRange = record.Radius,
            enableAOE = record.Radius > 0,
            enableMovementAfter = record.At != Aim.Others && !record.EndsAttacks,
            enableAttackAfter = !record.EndsAttacks,
            cost = record.Cost,
            totalCost = record.Cost + followers.Sum(follower => follower.Cost),
            cdDuration = record.Cooldown,
            useLimit = record.Uses > 0 ? record.Uses : -1,
            canFail = record.Fail > 0,
            failChance = record.Fail / 100f,
            canMiss = record.Miss is not null,
            missChance = (record.Miss ?? 0) / 100f,
            chainedAbilityIDList = followers.ConvertAll(follower => follower.Id),
        };
        AbilityLooks.Dress(ability, record);
        return ability;
    }

    /// <summary>
    /// A summon that stays for 3 rounds still counts as direct, because IsLasting leaves out
    /// Aim.Free.
    /// </summary>
    private static _EffectType EffectType(AbilityRecord record) => (record.IsLasting, record.IsHarmful) switch
    {
        (true, true) => _EffectType.Debuff,
        (true, false) => _EffectType.Buff,
        (false, true) => _EffectType.DirectNegative,
        (false, false) => _EffectType.DirectPositive,
    };

    /// <summary>
    /// The last arm takes Others and Anyone.
    /// </summary>
    private static _AbilityTargetType TargetType(Aim aim) => aim switch
    {
        Aim.Self or Aim.Ally or Aim.Allies => _AbilityTargetType.Friendly,
        Aim.Foe or Aim.Foes => _AbilityTargetType.Hostile,
        Aim.Ground or Aim.Underfoot => _AbilityTargetType.AllTile,
        Aim.Free => _AbilityTargetType.EmptyTile,
        _ => _AbilityTargetType.AllUnits,
    };

    private static EffectAttr Attribute(AbilityRecord record, EffectWords effect)
    {
        var isDamage = effect.Type == _EffectAttrType.HPDamage;

        // Damage without a duration does not return with the rounds of the effect that it belongs to.
        var strikesOnce = isDamage && !effect.IsWound && !record.IsOnGround;
        // An effect has either a Range or a Change, and the other is zero, so the sums just pick
        // the one in use. Flat "damage 4-7" gives 4 and 7.99; the same damage growing with level
        // gives 4 and 7; "dodge -20%" gives -0.2 and 0.
        return new EffectAttr
        {
            type = effect.Type,
            value = effect.Range.Min + effect.Change,

            // The rules draw a real number and cut off its fraction, which would never give the upper end of a plain range.
            valueAlt = effect.Range.Max + (effect.Range.Max > 0 && (record.Flat || !effect.ChangesLife) ? 0.99f : 0),
            useDefaultDamageValue = effect.ChangesLife && !record.Flat,
            duration = strikesOnce ? 0 : record.Rounds,
            damageType = isDamage ? DamageTypes.DamageId(record.DamageTypeOf(effect), effect.Source) : 0,
            scaleSpawnUnitByLevel = effect.Type == _EffectAttrType.SpawnUnit && !record.Flat,
            collectible = effect.Type == _EffectAttrType.SpawnCollectible ? Pickups.Template(effect.Name!) : null,
        };
    }
}
