/*
 * Presents an ability's use through text, sounds, spawned effects and animation. _ActivateAbility
 * pays first, and PayFor plays the animation unless the ability shoots. RollFailure comes next,
 * and only a use that passes it goes on to PresentUse and LogSuccess. RollFailure's result
 * therefore decides whether the ability takes effect, while the cues only show what happens.
 */
namespace Sixfold.Game;

// What the player sees and hears of an ability's use or failure.
public partial class UnitTB
{
    private const float AbilityFade = 0.25f;
    private const string AbilityAnimationNotice = "Ability Animation Played";

    /// <summary>
    /// Null for a unit outside the player's party, so the callers' null-conditional awards are
    /// skipped for it.
    /// </summary>
    private XPManager? PartyExperience => IsInPlayerParty ? xpMgr : null;

    /// <summary>
    /// The threshold lies between 0.1 and 1, so a frequency below 0.1 never passes and 0.55 passes
    /// about half the time.
    /// </summary>
    private static bool FeelsLikeSpeaking() => GameControlTB.instance.playerSpeakFrequency > Rng.Decor.Range(0.1f, 1f);

    /// <summary>Rolls whether this use fails, and shows it when it does.</summary>
    private bool RollFailure(UnitAbility ability)
    {
        // Without canFail no roll is drawn; with a failChance of 0.15, a roll of 0.15 or more
        // succeeds.
        if (!ability.canFail || Rng.Rules.Value >= ability.failChance)
        {
            return false;
        }

        // Demonic abilities also count as FailsQuietly, so they must be tested first to get their
        // own text.
        if (ability.IsDemonic)
        {
            ShowText("Demon Resisted", StatusTextColor);
        }
        else if (!ability.FailsQuietly)
        {
            ShowFailure("Failed");
        }

        return true;
    }

    private void ShowFailure(string text)
    {
        ShowText(text, StatusTextColor);
        if (HeardAudio?.failedSound is { } voice && FeelsLikeSpeaking())
        {
            AudioManager.PlaySound(voice, Transform);
        }
    }

    private void LogSuccess(UnitAbility ability) =>
        AddToBattleLog($"{ShownName} performed the {ability.name} skill successfully.", this);

    private void PresentUse(UnitAbility ability)
    {
        if (ability.soundUse is not null && InPlayersView && FeelsLikeSpeaking())
        {
            AudioManager.PlaySound(ability.soundUse);
        }

        if (ability.effectUse.Exists() && IsVisibleToPlayer() && occupiedTile.Exists())
        {
            // The position is read now, so the effect appears on this tile even if the unit moves
            // during the delay.
            Run(SpawnAbilityEffect(ability.effectUse, ability.effectUseDelay, occupiedTile.pos));
        }
    }

    private void PresentTargets(UnitAbility ability, List<Tile> tiles)
    {
        foreach (var tile in tiles)
        {
            if (ability.effectTarget.Exists())
            {
                Run(SpawnAbilityEffect(ability.effectTarget, ability.effectTargetDelay, tile.pos));
            }

            if (ability.soundHit is not null)
            {
                AudioManager.PlaySound(ability.soundHit);
            }
        }
    }

    private void PlayAbilityAnimation(string abilityName)
    {
        if (!animationTB.Exists())
        {
            return;
        }

        if (animationTB.usesAnimator)
        {
            // A name absent from the list, as a chained ability's may be, maps to the index just
            // past the end: 3 for a list of three.
            var position = unitAbilityList.FindIndex(ability => ability.name == abilityName);
            animationTB.PlayAnimatorAbility(position >= 0 ? position : unitAbilityList.Count);
        }
        else if (animationTB.idleAniBody.Exists() && animationTB.idleAnimation is { } body && body.HasClip(abilityName))
        {
            Log.Info(AbilityAnimationNotice);
            body.CrossFade(abilityName, AbilityFade);
            if (animationTB.idleAniClip.Count > 0 && Rng.Decor.Pick(animationTB.idleAniClip) is { } idle)
            {
                body.CrossFadeQueued(idle.Name, AbilityFade);
            }
        }
    }
}
