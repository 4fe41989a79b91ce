namespace Sixfold.Game;

/// <summary>A hero, monster, summoned creature or breakable container on the board. This file: identity and life cycle.</summary>
public partial class UnitTB : Component
{
    /// <summary>The <see cref="unitNum"/> of a unit that has no party slot.</summary>
    public const int NoPartySlot = 100;

    public int prefabID;
    public string unitName = "unit";
    public string heroName = "";

    /// <summary>The hero's name, or else the unit's, as a label shows it: the player's text is shown as it stands.</summary>
    public string ShownName => ColorTags.Escape(string.IsNullOrEmpty(heroName) ? unitName : heroName);

    public string desp = "Description for unit....";
    public string? icon;
    public string iconName = "";
    public int factionID;
    public bool factionSwitched;
    public int pointCost = 5;
    public int pointReward;

    public bool isContainer;
    public bool isLeader;
    public bool isPureMelee;
    public bool TwoHandedItemUser;
    public bool isFighter;
    public bool isWizard;
    public bool isShooter;

    public int unitNum = NoPartySlot;
    public int partyMemberIndex;
    public int currentXP;
    public int levelNum;
    public bool isPartyMember;

    public bool isKeyUnit;
    public bool isEnemyToKill;
    public bool isEscort;
    public bool isNonEssential;

    /// <summary>The computer opponent considers this unit's abilities.</summary>
    public bool hasBuff;
    public int abilityPrefMod;

    public Tile? occupiedTile;
    public UnitTBAnimation? animationTB;
    public UnitTBAudio? audioTB;

    private bool spawnedInGame;
    private int spawnedLastDuration = -1;

    public static event Action<UnitTB>? onUnitSelectedE;
    public static event Action? onUnitDeselectedE;
    public static event Action<UnitTB>? onActionCompletedE;
    public static event Action<UnitTB>? onNewPositionE;
    public static event Action? onTurnDepletedE;
    public static event Action<UnitTB>? onUnitDestroyedE;
    public static event Action<UnitTB>? onEffectAppliedE;
    public static event Action<UnitTB>? onEffectExpiredE;

    public XPManager? xpMgr { get; set; }

    public Transform thisT => Transform;

    public SceneObject thisObj => Object;

    /// <summary>The unit is in the party's own faction; in a hot-seat battle, the first of the players' factions.</summary>
    internal bool IsInPlayerParty => factionID == GameControlTB.GetPlayerFactionID();

    private bool IsPlayerControlled => GameControlTB.IsPlayerFaction(factionID);

    public void SetSpawnInGameFlag(bool flag) => spawnedInGame = flag;

    public bool GetSpawnInGameFlag() => spawnedInGame;

    /// <summary>Sets the rounds left to a unit that joined during the battle; 0 or less means no limit.</summary>
    public void SetSpawnDuration(int duration) => spawnedLastDuration = duration;

    /// <summary>The rounds left to a unit that joined during the battle; 0 or less means no limit.</summary>
    public int GetSpawnDuration() => spawnedLastDuration;

    public UnitTBAnimation? GetAnimationTB() => animationTB;

    public void SetAnimation(UnitTBAnimation unitAnimInstance) => animationTB = unitAnimInstance;

    public void OnBattleStart()
    {
        if (GameControlTB.EnableFogOfWar())
        {
            AIUnitCheckFogOfWar();
        }
    }

    public void OnPerkUnlock(PerkTB perk)
    {
        if (IsPlayerControlled && !HasDied && (perk.applyToAllUnit || perk.unitPrefabID.Contains(prefabID)))
        {
            InitPerkBonus();
        }
    }

    protected override void OnCreate()
    {
        unitNum = NoPartySlot;
        playSelectSounds = true;
        baseCourage = courage;
        unitIndicator = Object.GetInChildren<ParticleEmitter>();
        xpMgr = Stage.FindTagged("XPManager")?.Get<XPManager>();
        animationTB = Get<UnitTBAnimation>();
        audioTB = Get<UnitTBAudio>();
    }

    protected override void OnStart()
    {
        InitNavigation();
        InitIndicator();
        if (IsPlayerControlled)
        {
            Object.Layer = LayerManager.GetLayerUnit();
            InitPerkBonus();
        }
        else
        {
            AdjustStatsForDifficulty();
            InitVisibility();
        }

        if (!BattleInProgress.Exists && !HasDied)
        {
            HP = GetFullHP();
            if (StartsWithFullAP && !spawnedInGame)
            {
                GainAP(GetFullAP());
            }
        }

        turnPriority = Math.Max(1, turnPriority);

        // A campaign's heroes get their abilities once their level is known.
        if (!IsInPlayerParty || spawnedInGame || GameControlTB.IsDemoBattle())
        {
            InitAbility();
        }

        moved = moved && movementRange > 0;
        attacked = attacked && (attackRangeMin > 0 || attackRangeMax > 0);
        InitShootPoint();
        turretObject ??= Transform;
        activeAbilityPendingTarget = null;
        if (spawnedInGame)
        {
            AP = 0;
        }
    }

    protected override void OnEnable()
    {
        GameControlTB.onBattleStartE += OnBattleStart;
        GameControlTB.onNewRoundE += OnNewRound;
        GameControlTB.onNextTurnE += OnNextTurn;
        onNewPositionE += OnCheckFogOfWar;
        onUnitDestroyedE += OnCheckFogOfWar;
        PerkManagerTB.onPerkUnlockE += OnPerkUnlock;
    }

    protected override void OnDisable()
    {
        GameControlTB.onBattleStartE -= OnBattleStart;
        GameControlTB.onNewRoundE -= OnNewRound;
        GameControlTB.onNextTurnE -= OnNextTurn;
        onNewPositionE -= OnCheckFogOfWar;
        onUnitDestroyedE -= OnCheckFogOfWar;
        PerkManagerTB.onPerkUnlockE -= OnPerkUnlock;
    }
}
