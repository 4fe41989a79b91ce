namespace Sixfold.Game;

/// <summary>The party's equipment and backpacks, and the screen that shows them. Arrays are indexed by party slot.</summary>
public sealed partial class InventoryManager : Component
{
    public const string Tag = "InventoryManager";

    /// <summary>The order in which a hero's equipment takes effect.</summary>
    internal static readonly EquipStem[] EffectOrder =
    [
        EquipStem.Amulet, EquipStem.Boot, EquipStem.Bracer, EquipStem.Helmet, EquipStem.Ring, EquipStem.Shield,
        EquipStem.Shoulder, EquipStem.Torso, EquipStem.Weapon, EquipStem.Leg, EquipStem.Trinkit, EquipStem.Belt, EquipStem.Cloak,
    ];

    /// <summary>The heroes by party slot. One who has fallen keeps its place, though it may no longer exist.</summary>
    public List<UnitTB?> p1Units = [];

    public Label? lbUnitType;
    public int unitNumToDisplay;
    public List<InvStat> itemStats = [];
    public bool inventoryInitialized;
    public Label[] lbUUnitType = new Label[Party.Size];
    public Sprite[] portraitU = new Sprite[Party.Size];
    public UIItemStorage[] backPackU = new UIItemStorage[Party.Size];
    public Dictionary<EquipStem, UIEquipmentSlot>[] uSlot = Party.PerHero(() => new Dictionary<EquipStem, UIEquipmentSlot>());
    public Label[] playerGold = new Label[Party.Size];
    public int[] itemIDs = [];

    /// <summary>The slots whose items count for their heroes.</summary>
    public List<UIEquipmentSlot> equipSlots = [];

    /// <summary>Raised when the pages have been given their heroes.</summary>
    public event Action? onPartyBoundE;

    /// <summary>Gives every page the hero of its party slot. Call it again when the heroes have been replaced.</summary>
    public void BindParty()
    {
        var heroes = Party.Heroes();
        for (var n = 0; n < heroes.Length; n++)
        {
            if (heroes[n] is { } hero)
            {
                BindHero(n, hero);
            }
        }

        equipSlots.Clear();
        for (var n = 0; n < p1Units.Count; n++)
        {
            // A two-handed hero's hands show the same item, which counts once.
            var twoHanded = p1Units[n]?.TwoHandedItemUser ?? false;
            equipSlots.AddRange(EffectOrder.Where(stem => !twoHanded || stem != EquipStem.Shield).Select(stem => uSlot[n][stem]));
        }

        lbUnitType?.Text = p1Units.FirstOrDefault()?.unitName ?? "";
        onPartyBoundE?.Invoke();
    }

    public void UpdateItemSlotEffect(int slot, InvGameItem item) => itemStats = item.CalculateStats();

    protected override void OnStart()
    {
        ClearInfoBox();
        foreach (var label in playerGold)
        {
            label.Text = Party.Gold.ToString();
        }

        BindParty();

        // Once for the screen, which fits the two hands of every hero to his class.
        Log.Info("Player faction count: " + UnitControl.GetAllUnitsOfFaction(Faction.PartyID).Count);
        if (p1Units.Count == 0)
        {
            return;
        }

        UpdateUnitStats();
        if (BattleInProgress.Exists)
        {
            LoadInventoryOnEnter();
        }
    }

    private void BindHero(int n, UnitTB hero)
    {
        while (p1Units.Count <= n)
        {
            p1Units.Add(null);
        }

        p1Units[n] = hero;
        lbUUnitType[n].Text = hero.unitName;
        portraitU[n].SpriteName = hero.iconName;
        uSlot[n][EquipStem.Weapon].FitToClass(hero.unitName);
        uSlot[n][EquipStem.Shield].FitToClass(hero.unitName);
        uSlot[n][EquipStem.Weapon].equipment?.ShowOn(hero.Object);
    }
}
