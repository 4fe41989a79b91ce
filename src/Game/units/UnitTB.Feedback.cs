/*
 * Turns changes in a unit's state into things the player sees. Texts, placed effects and log lines
 * first check InPlayersView, so that units hidden from the player give nothing away. Every use of
 * BattleScreen allows for its absence, which lets the rules code call these methods without a
 * screen. PresentHit is the centre for blows: it picks between reeling and falling, and shares the
 * fall with the death sequence through hasFallen, beenKilled and killedTime.
 */
namespace Sixfold.Game;

// How a unit shows what happens to it: floating texts, the ground indicator, hit effects and the battle screen.
public partial class UnitTB
{
    private const float TextHeight = 0.5f;
    private const float HitEffectLifetime = 10;

    private static readonly Color StatusTextColor = new(0.6f, 1, 0, 1);
    private static readonly Color AbilityDamageTextColor = new(1, 0, 0, 1);
    private static readonly Color APTextColor = new(0, 0, 1, 1);
    private static readonly Color FriendIndicatorColor = new(0, 0.9f, 0, 0.8f);
    private static readonly Color EnemyIndicatorColor = new(0.9f, 0, 0, 0.8f);
    private static readonly Color BerserkIndicatorColor = new(0.9f, 0, 0.9f, 0.8f);
    private static readonly Color PanicIndicatorColor = new(1, 0.92f, 0.016f, 0.8f);

    public ParticleEmitter? unitIndicator;

    /// <summary>Where shots aim and hit effects appear.</summary>
    public Transform? targetPointT;

    private static UILumo? BattleScreen => GameControlTB.BattleScreen;

    /// <summary>
    /// Turns an instance that fails Exists into a plain null, so that callers can rely on the ?.
    /// operator.
    /// </summary>
    private static CameraControl? BattleCamera => CameraControl.instance.Exists() ? CameraControl.instance : null;

    /// <summary>The camera follows the blows of the computer's turn; in the player's turn it is left alone.</summary>
    private static CameraControl? FollowingCamera => GameControlTB.IsPlayerTurn() ? null : BattleCamera;

    private Vector3 TextPosition => Transform.Position + (Vector3.UnitY * TextHeight);

    public Transform GetTargetT() => targetPointT ?? Transform;

    /// <summary>
    /// Goes by faction, while InitIndicator goes by who controls the unit. A passed morale test
    /// comes back to this colour.
    /// </summary>
    public void AssignUnitIndicatorColour() =>
        SetIndicatorColor(factionID == Faction.PartyID ? FriendIndicatorColor : EnemyIndicatorColor);

    public void ShowUnitStatusMessage(string text) => ShowText(text, StatusTextColor);

    /// <summary>Writes a line about these units to the battle log, unless the fog hides one of them.</summary>
    internal static void AddToBattleLog(string line, UnitTB about, UnitTB? other = null)
    {
        // Without a second unit the comparison is null != false, which is true, so the first unit
        // alone decides.
        if (about.InPlayersView && other?.InPlayersView != false)
        {
            BattleScreen?.AddLogMessage(line);
        }
    }

    internal void ShowText(string text)
    {
        if (InPlayersView)
        {
            _ = new EffectOverlay(TextPosition, text);
        }
    }

    private void ShowText(string text, Color color)
    {
        if (InPlayersView)
        {
            _ = new EffectOverlay(TextPosition, text, color);
        }
    }

    private void InitIndicator()
    {
        if (!unitIndicator.Exists())
        {
            Log.Info("unitIndicator is null");
        }

        SetIndicatorColor(IsPlayerControlled ? FriendIndicatorColor : EnemyIndicatorColor);
    }

    private void SetIndicatorColor(Color color)
    {
        if (unitIndicator.Exists())
        {
            unitIndicator.StartColor = color;
        }
    }

    /// <summary>The unit reels from a hit, or falls if the hit was its last.</summary>
    private void PresentHit()
    {
        FollowingCamera?.LerpToUnit(this);
        // The death sequence waits a second before its own fall. A hit shown within that time
        // falls here and leaves the length in killedTime for it; a later one finds hasFallen set
        // and adds only the impact effect.
        var falls = IsDestroyed() && !hasFallen;
        if (falls)
        {
            killedTime = Fall();
            beenKilled = true;
        }
        else if (!IsDestroyed())
        {
            HeardAudio?.PlayHit();
            animationTB?.PlayHit();
        }

        PlaceAtAimPoint(PickEffect(BattleScreen?.hitImpactEffets));
        if (falls)
        {
            ShowDeathEffect();
        }

        BattleScreen?.overlay?.RefreshTargetBoxInfo(this);
    }

    private void ShowDeathEffect()
    {
        // destroyedEffect is the switch for both kinds: a bleeder shows a random blood effect in
        // its place, but nothing when the field is empty.
        if (destroyedEffect.Exists())
        {
            PlaceAtAimPoint(isBleeder ? PickEffect(BattleScreen?.destroyBloodEffects) : destroyedEffect);
        }
    }

    /// <summary>
    /// Looks are drawn from Rng.Decor, while damage, loot and morale roll on Rng.Rules; keep the
    /// two apart.
    /// </summary>
    private static SceneObject? PickEffect(List<SceneObject>? effects) => effects is [_, ..] ? Rng.Decor.Pick(effects) : null;

    private void PlaceAtAimPoint(SceneObject? effect)
    {
        if (effect.Exists() && InPlayersView)
        {
            Stage.Instantiate(effect, GetTargetT().Position, GetTargetT().Rotation).Destroy(HitEffectLifetime);
        }
    }

    private void PlaceEffect(SceneObject? effect, Vector3 position)
    {
        if (effect.Exists() && InPlayersView)
        {
            // Unlike PlaceAtAimPoint, this sets no lifetime, so blood pools and morale effects are
            // not removed after HitEffectLifetime.
            Stage.Instantiate(effect, position, Quaternion.Identity);
        }
    }

    private static void RefreshHoverBox()
    {
        // Static because it redraws whichever unit the pointer is over, which need not be the one
        // whose hit points changed.
        if (BattleScreen is not { } screen || !screen.hoverTileUnit.Exists())
        {
            return;
        }

        var unit = screen.hoverTileUnit;
        ShowGauge(screen.hoverTileUnitHPSlider, screen.tileHoverUnitHP, unit.HP, unit.GetFullHP());
        ShowGauge(screen.hoverTileUnitAPSlider, screen.tileHoverUnitAP, unit.AP, unit.GetFullAP());
    }

    private static void ShowGauge(ProgressBar? bar, Label? label, int value, int full)
    {
        // A full value of 0 would divide by zero, so the bar then keeps its reading while the
        // label still changes. The cast keeps the fraction: 7 of 20 gives 0.35, not 0.
        if (bar.Exists() && full > 0)
        {
            bar.Value = (float)value / full;
        }

        if (label.Exists())
        {
            label.Text = $"{value}";
        }
    }
}
