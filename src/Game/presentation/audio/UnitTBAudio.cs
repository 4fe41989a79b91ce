namespace Sixfold.Game;

/// <summary>A unit's sound cues. Its voice lines are thinned out by the player's speak-frequency option.</summary>
public sealed class UnitTBAudio : Component
{
    public bool loopMoveSound;

    /// <summary>Without one the unit uses the battle's footstep player.</summary>
    public Sound? moveSound;
    public Sound? rangeAttackSound;

    /// <summary>The unit has had its chance of a random selection line in this round.</summary>
    public bool hasTalkSelect;

    /// <summary>The first is the standard line.</summary>
    public List<Sound> selectSounds = [];
    public List<Sound> pickupSounds = [];
    public List<Sound> meleeAttackSounds = [];
    public List<Sound> rangeAttackSounds = [];
    public List<Sound> hitSounds = [];
    public List<Sound> destroySounds = [];
    public List<Sound> criticalHitSounds = [];
    public Sound? failedSound;
    public Sound? enemyEnteredSound;
    public Sound? enteredDungeonSound;
    public Sound? dungeonClearedSound;
    public Sound? missedSoundRange;
    public Sound? missedSoundMelee;

    private int moveAudioID = AudioManager.NoSound;
    private FootstepPlayer? feet;

    public Transform thisT => Transform;

    /// <summary>The battle's footstep player, of which each walker gets his own copy.</summary>
    private static FootstepPlayer? FootstepTemplate =>
        UILumo.instance.Exists() ? UILumo.instance.footStepMgr : Stage.Find<FootstepPlayer>();

    /// <summary>The unit's own steps: with one player for all, the first walker to stop would silence the others.</summary>
    internal FootstepPlayer? Feet =>
        feet.Exists() ? feet : feet = FootstepTemplate is { } template ? Stage.Instantiate(template, Transform) : null;

    /// <summary>The voice gate: one draw against the speak frequency. A pickup also speaks when the draw meets it exactly.</summary>
    public static bool MaySpeak(bool orAtTheFrequency = false)
    {
        if (!GameControlTB.instance.Exists())
        {
            return false;
        }

        var (frequency, draw) = (GameControlTB.instance.playerSpeakFrequency, Rng.Decor.Range(0.1f, 1f));
        return frequency > draw || (orAtTheFrequency && frequency == draw);
    }

    public void PlayMeleeAttack() => AudioManager.PlaySound(AnyOf(meleeAttackSounds));

    public void PlayRangeAttack() => AudioManager.PlaySound(AnyOf(rangeAttackSounds) ?? rangeAttackSound);

    public void PlayHit() => AudioManager.PlaySound(AnyOf(hitSounds));

    public void PlayDestroy() => AudioManager.PlaySound(AnyOf(destroySounds));

    public void PlayMissedRange() => AudioManager.PlaySound(missedSoundRange);

    public void PlayMissedMelee() => AudioManager.PlaySound(missedSoundMelee);

    public void playCriticalHit() => Say(AnyOf(criticalHitSounds));

    public void PlayPickupSound() => Say(AnyOf(pickupSounds), orAtTheFrequency: true);

    public void playEnemiesArrived() => Say(enemyEnteredSound);

    public void playDungeonCleared() => Say(dungeonClearedSound);

    public void playEnteringDungeon() =>
        Say(UILumo.instance.Exists() && UILumo.instance.isShopScreen ? null : enteredDungeonSound);

    public void PlaySelect(bool isBerserk, bool isPanicked, bool shouldPlay)
    {
        if (!shouldPlay || selectSounds.Count == 0)
        {
            return;
        }

        var patrolArrived = GameControlTB.instance.patrolManager is { unitsArrivedThisTurn: true };
        var mayVary = !hasTalkSelect && GameControlTB.roundCounter >= 2 && !patrolArrived;
        hasTalkSelect |= mayVary;
        Say(mayVary && Rng.Decor.Range(0, 3) == 2 ? AnyOf(selectSounds) : selectSounds[0]);
    }

    public void PlayMove()
    {
        if (moveAudioID != AudioManager.NoSound)
        {
            return;
        }

        if (moveSound is not null)
        {
            moveAudioID = loopMoveSound ? AudioManager.PlayFootStepLoop(moveSound) : AudioManager.PlaySound(moveSound);
        }
        else if (Feet is { } footsteps)
        {
            // The listener already turns every step down to the effects volume.
            footsteps.Volumes[0] = Rng.Decor.Range(0.35f, 0.65f);
            footsteps.Volumes[4] = Rng.Decor.Range(0.1f, 0.35f);
            footsteps.Play();
        }
    }

    public void StopMove()
    {
        // A move sound that has run out gave its entry back, and the entry may be playing another sound by now.
        feet?.Stop();
        AudioManager.StopSound(moveAudioID, moveSound);
        moveAudioID = AudioManager.NoSound;
    }

    private static Sound? AnyOf(List<Sound> clips) => clips.Count == 0 ? null : Rng.Decor.Pick(clips);

    private static void Say(Sound? line, bool orAtTheFrequency = false)
    {
        if (MaySpeak(orAtTheFrequency))
        {
            AudioManager.PlaySound(line);
        }
    }
}
