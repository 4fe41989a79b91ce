/*
 * Sets up a battle as its scene comes up and gives the rest of the controller its shared instance,
 * the pause switch and access to the battle screen. OnCreate publishes instance, resets the static
 * turn and outcome state and settles the rules; OnStart reads preferences, looks up the scene's
 * managers by name and adjusts the lights. Between OnEnable and OnDisable, unit events drive the
 * turn and scoring handlers. Static members elsewhere in the class read instance, so OnCreate has
 * to come before them. BattleScreen can be null, so its users need a fallback.
 */
namespace Sixfold.Game;

/// <summary>The battle controller: the rules of a battle, its rounds and turns, and its end.</summary>
public sealed partial class GameControlTB : Component
{
    private const float HardDifficulty = 0.75f;
    private const int HardCastFrequency = 2;
    private const int EnvironmentLayer = 2;
    private const float SunIntensity = 1.5f;

    public static GameControlTB instance = null!;

    public static event Action<string>? onGameMessageE;

    public float playerSpeakFrequency = 1;
    public bool dynamicCamEnabled;
    public bool hasPlayedIntroVoiceClip;
    public bool objectiveItemPickedUp;
    public bool enablePatrols;
    public int goldCollectedInPlay;

    public PatrolManager? patrolManager;
    public LeverManager? leverManager;
    public EquipmentManager? equipMgr;

    /// <summary>The battle screen, which demo battles do without.</summary>
    internal static UILumo? BattleScreen => UILumo.instance.Exists() ? UILumo.instance : null;

    public static void DisplayMessage(string msg) => onGameMessageE?.Invoke(msg);

    public void ShowGlobalMessage(string msgText) => DisplayMessage(msgText);

    /// <summary>Pauses or resumes the game, and tells whether it is now paused.</summary>
    public static bool TogglePause()
    {
        // Resuming takes the speed chosen on the battle screen, not the scale that was in force
        // before the pause.
        Time.Scale = Time.Scale >= 1 ? 0 : ChosenSpeed();
        return IsPaused();
    }

    public static bool IsPaused() => Time.Scale == 0;

    /// <summary>Stops every clip player of the scene and takes its clips away.</summary>
    public void DoManualAnimationCleanup()
    {
        foreach (var player in Stage.FindAll<ClipPlayer>())
        {
            player.Clear();
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        // Static fields outlive the scene, so what the last battle left must be cleared here. A
        // turnID of -1 means that units are still being placed; with battleEnded left true,
        // BattleEnded would return at once and no outcome could be recorded.
        turnID = -1;
        turnIDLoop = 1;
        roundCounter = 0;
        battleEnded = false;
        actionInProgress = false;
        allHostilesDestroyed = false;

        // These assignments override the field initialisers, so changing a default beside its
        // declaration has no effect on the rules set here.
        enableCounterAttack = true;
        fullAPOnStart = false;
        enablePerkMenu = true;
        exposedCritBonus = 0;
        loadMode = isDemoBattle ? _LoadMode.UseTemporaryData : _LoadMode.UsePersistantData;
        Atmosphere.Fog = false;

        if (Preferences.GetFloat(PrefKeys.DifficultyValue) >= HardDifficulty)
        {
            AICastFrequency = HardCastFrequency;
            // The reward is doubled from whatever it holds, so the initial 20 becomes 40 for a
            // win.
            winPointReward *= 2;
        }

        AbilityManagerTB.LoadUnitAbility();
        if (playerFactionID.Count == 0)
        {
            playerFactionID.Add(Faction.PartyID);
        }
    }

    protected override void OnEnable()
    {
        // The events are static and would keep a departed controller reachable and still called.
        // Every subscription here needs its match in OnDisable.
        UnitTB.onActionCompletedE += OnActionCompleted;
        UnitTB.onTurnDepletedE += UnitActionDepleted;
        UnitTB.onUnitDestroyedE += OnUnitDestroyed;
    }

    protected override void OnDisable()
    {
        UnitTB.onActionCompletedE -= OnActionCompleted;
        UnitTB.onTurnDepletedE -= UnitActionDepleted;
        UnitTB.onUnitDestroyedE -= OnUnitDestroyed;
    }

    protected override void OnStart()
    {
        playerSpeakFrequency = Preferences.GetFloat(PrefKeys.PlayerSpeakFrequency);
        dynamicCamEnabled = Preferences.GetString(PrefKeys.DynamicCam) is "" or "true";

        patrolManager = Stage.Find("PatrolManager")?.Get<PatrolManager>();
        enablePatrols = true;
        leverManager = Stage.Find("LeverManager")?.Get<LeverManager>();
        equipMgr = Stage.Find("EquipmentManager")?.Get<EquipmentManager>();
        if (!equipMgr.Exists())
        {
            // Only logged: the battle goes on with equipMgr empty, so users of it must allow for
            // that.
            Log.Info("Equipment Manger is Null");
        }

        if (Stage.Find("Environment") is { } environment)
        {
            environment.Layer = EnvironmentLayer;
        }

        SetUpLights();
    }

    /// <summary>
    /// Without a battle screen or its speed manager, as in a demo battle, the game runs at normal
    /// speed.
    /// </summary>
    private static float ChosenSpeed() => BattleScreen?.speedMgr?.currentSpeed ?? 1;

    private static void SetUpLights()
    {
        var lights = Stage.FindAll<Light>();
        if (lights.Count == 0)
        {
            Log.Info("Baked Lighting Object Not Found - Is Null");
            return;
        }

        var castShadows = PrefFlag.IsTrue(PrefKeys.EnableHighPoly);
        foreach (var light in lights)
        {
            // Only directional lights stay lit; the others are switched off along with their whole
            // scene object, including anything else it carries.
            if (light.Kind != LightKind.Directional)
            {
                light.Object.SetActive(false);
                continue;
            }

            light.Shadows = castShadows ? LightShadows.Soft : LightShadows.None;
            light.Intensity = SunIntensity;
            if (castShadows)
            {
                light.ShadowStrength = 1;
            }
        }
    }
}
