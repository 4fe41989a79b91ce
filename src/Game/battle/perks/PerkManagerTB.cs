/*
 * Holds the battle's perks and turns unlocked ones into stat modifiers. OnCreate claims the shared
 * instance, then loads the perks before the units, because LoadUnit applies those in perkList that
 * start unlocked. Later purchases go through UnlockPerk, which marks the perk, charges for it,
 * adds its effects and tells the listeners. The lists and modifiers are static, while the favour
 * and the scene's adjustments belong to the instance. Effects are only ever added to a modifier,
 * so undoing them takes fresh modifiers from LoadUnit.
 */
namespace Sixfold.Game;

/// <summary>The perks of one battle and the favour that buys them.</summary>
public sealed partial class PerkManagerTB : Component
{
    public static PerkManagerTB instance = null!;

    /// <summary>
    /// Raised after the effects are in the modifiers, so listeners can read the new bonuses. It
    /// also fires while a save is restored, but not for perks that LoadUnit applies.
    /// </summary>
    public static event Action<PerkTB>? onPerkUnlockE;

    /// <summary>
    /// Copies of the catalogue's entries. A perk's position here can differ from its ID, since
    /// LoadPerk leaves out perks that are not available in the scene.
    /// </summary>
    public static List<PerkTB> perkList = [];
    public static List<UnitTB> unitList = [];
    public static List<UnitStatModifier> unitStats = [];
    /// <summary>
    /// Collects the effects of perks with applyToAllUnit; Bonus adds it to each unit's own
    /// modifier.
    /// </summary>
    public static UnitStatModifier globalUnitStats = new();

    /// <summary>The number of perks bought since the program started.</summary>
    public static int perkPoint;

    /// <summary>This scene's adjustments to the catalogue, matched by ID.</summary>
    public List<PerkTB> localPerkList = [];
    public bool dontDestroyOnLoad = true;
    public bool usePersistentData;

    public static int GetPerkPoint() => perkPoint;

    public static bool UsePersistentData() => instance.Exists() && instance.usePersistentData;

    public static List<PerkTB> GetAllPerks() => perkList;

    /// <summary>
    /// Hands out a copy, so unlocking that copy would not mark the battle's own entry.
    /// </summary>
    public static PerkTB? GetPerk(int ID) => FindPerk(ID)?.Clone();

    /// <summary>Unlocks the perk at that position of the battle's list.</summary>
    public static bool UnlockPerk(int ID, bool flag = true) => UnlockPerk(perkList[ID], flag);

    /// <summary>Puts a perk in force, paying for it when <paramref name="flag"/> is set. The menus check the price.</summary>
    public static bool UnlockPerk(PerkTB perk, bool flag = true)
    {
        // ApplyEffects accumulates, so a second unlock would count the effects twice.
        if (perk.unlocked)
        {
            Log.Info("attempt to unlock unlocked perk");
            return false;
        }

        // A perk restored from a save is neither counted, charged nor shown on the board again,
        // but its effects must still be added.
        var restoring = GameControlTB.instance.Exists() && GameControlTB.instance.battleLoadedFromSave;
        perk.unlocked = true;
        if (!restoring)
        {
            perkPoint++;
            if (flag)
            {
                instance.Pay(perk.cost);
            }
        }

        ApplyEffects(perk);
        onPerkUnlockE?.Invoke(perk);
        if (!restoring && perk.specialEffect.Exists() && UnitControl.instance.Exists())
        {
            // ChangeUnitFaction sets the same flag as a spawn in battle, so units that changed
            // sides are left out too.
            var heroes = UnitControl.GetAllUnitsOfFaction(Faction.PartyID).Where(unit => !unit.GetSpawnInGameFlag());
            ShowOnEach(heroes, perk.specialEffect, perk.specialEffect.Transform.Rotation);
        }

        return true;
    }

    public static void LoadPerk()
    {
        if (LoadCatalogue() is not { } catalogue)
        {
            Log.Warning("load perk fail, make sure the resource file exists");
            return;
        }

        perkList = [];
        foreach (var perk in catalogue.perkTBList.Select(entry => entry.Clone()))
        {
            var local = instance.localPerkList.Find(entry => entry.ID == perk.ID);
            // An entry in localPerkList makes the perk start locked, whatever the catalogue says.
            // Apart from that, only the entry's availableInScene counts.
            perk.unlocked &= local is null;
            if (local is null || local.availableInScene)
            {
                perkList.Add(perk);
            }
        }
    }

    /// <summary>Makes fresh modifiers for the party; the perks that start unlocked take effect in them, free of charge.</summary>
    public static void LoadUnit()
    {
        if (LoadTemplates() is not { } templates)
        {
            Log.Warning("load unit fail, make sure the resource file exists");
            return;
        }

        unitList = templates;
        unitStats = unitList.ConvertAll(template => new UnitStatModifier(template));
        globalUnitStats = new UnitStatModifier();
        // Must follow the new modifiers: on the old ones the effects would be added a second time.
        perkList.FindAll(perk => perk.unlocked).ForEach(ApplyEffects);
    }

    /// <summary>Writes the battle's list back into the catalogue.</summary>
    public static void SavePerk()
    {
        if (LoadCatalogue() is { } catalogue)
        {
            catalogue.perkTBList = perkList;
        }
    }

    /// <summary>
    /// Clears the flags only; effects already summed stay in the modifiers, and favour is not
    /// returned.
    /// </summary>
    public static void ResetPerk() => perkList.ForEach(perk => perk.unlocked = false);

    internal static PerkTB? FindPerk(int id)
    {
        foreach (var perk in perkList)
        {
            if (perk.ID == id)
            {
                return perk;
            }
        }

        return null;
    }

    protected override void OnCreate()
    {
        // A second manager removes itself before it can reload the static lists and wipe the
        // battle's unlocked perks.
        if (instance.Exists() && instance != this)
        {
            Object.Destroy();
            return;
        }

        // Has to precede LoadPerk, which reads localPerkList through the instance.
        instance = this;
        usePersistentData = false;
        point = Preferences.GetInt(PrefKeys.PerkPointTotal);
        LoadPerk();
        LoadUnit();
    }

    private static PerkTBListPrefab? LoadCatalogue() => Catalogue.Load<PerkTBListPrefab>(PerkTBListPrefab.ResourcePath);

    /// <summary>
    /// Prefers the party's templates and falls back on the full list of templates; null only
    /// reaches LoadUnit if that gives nothing either, and the old modifiers then stay.
    /// </summary>
    private static List<UnitTB>? LoadTemplates()
    {
        if (GlobalStatsTB.playerUnitList is not null)
        {
            return GameControlTB.GetPartyTemplates();
        }

        Log.Warning("ERROR 9999 - Global Stats Player Unit List was Null");
        return Catalogue.Load<UnitListPrefab>(UnitListPrefab.ResourcePath)?.unitList;
    }

    private static void ApplyEffects(PerkTB perk)
    {
        var modifier = perk.applyToAllUnit
            ? globalUnitStats
            : unitStats.Find(candidate => candidate.unit is { } template && perk.unitPrefab.Contains(template));
        // None of the perk's templates is in the party: the perk remains unlocked without changing
        // a stat.
        if (modifier is null)
        {
            return;
        }

        if (modifier.unit is not null)
        {
            perk.unitPrefabID.Add(modifier.unit.prefabID);
        }

        foreach (var effect in perk.effects)
        {
            // Multiples and fixed amounts have separate sums, so the order of unlocking does not
            // matter: multiples of 0.25 and 0.5 make 0.75 and do not compound.
            var slot = modifier.stats[(int)effect.type];
            if (effect.isModifier)
            {
                slot.mod += effect.value;
            }
            else
            {
                slot.value += effect.value;
            }
        }
    }

    private static void ShowOnEach(IEnumerable<UnitTB> units, SceneObject effect, Quaternion rotation)
    {
        foreach (var unit in units)
        {
            // The effect is placed at the tile's position, so a unit that stands on no tile is
            // skipped.
            if (unit.Exists() && unit.occupiedTile is { } tile)
            {
                Stage.Instantiate(effect, tile.pos, rotation);
            }
        }
    }
}
