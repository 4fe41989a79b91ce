namespace Sixfold.Game;

// Being picked by the player.
public partial class UnitTB
{
    /// <summary>Cleared around a reselection that the player did not ask for.</summary>
    public bool playSelectSounds = true;

    public bool IsControllable() => factionID == GameControlTB.GetCurrentPlayerFactionID();

    public void Select()
    {
        if (IsPlayerControlled)
        {
            VornTestForVisible();
            audioTB?.PlaySelect(isBerserk, isPanicked, playSelectSounds);
            if (playSelectSounds)
            {
                ShowSelection();
            }
        }

        onUnitSelectedE?.Invoke(this);
    }

    public void Deselect() => onUnitDeselectedE?.Invoke();

    /// <summary>Selects the unit as a tap on its tile would, but never fires an ability that is being aimed.</summary>
    public void SimulateClickOnCharacter()
    {
        PlayIntroVoiceOnce();
        if (!occupiedTile.Exists())
        {
            Log.Error("Error - occupied tile is null");
        }
        else if (!GridManager.IsInTargetTileSelectMode())
        {
            occupiedTile.OnTouchMouseDownNoUICheck();
        }

        if (!IsInPlayerParty)
        {
            GridManager.instance.selectedEnemyUnit = this;
            GridManager.instance.highlightedTile = occupiedTile;
            BattleScreen?.ShowEnemyStatButton();
            BattleScreen?.RefreshEnemyStatButton();
        }
    }

    /// <summary>The player may be aiming the next ability by now, and the board would take this tile for its target.</summary>
    private void Reselect()
    {
        if (!GridManager.IsInTargetTileSelectMode())
        {
            GridManager.Select(occupiedTile);
        }
    }

    private void ReselectQuietly()
    {
        playSelectSounds = false;
        SimulateClickOnCharacter();
        playSelectSounds = true;
    }

    private void ShowSelection()
    {
        if (occupiedTile.Exists())
        {
            GridManager.ShowPlaySelectParticle(occupiedTile);
        }

        BattleScreen?.HideUndoMoveButton();
        if (!IsDestroyed() && IsStunned())
        {
            ShowText("Stunned", StatusTextColor);
        }
    }

    private static void PlayIntroVoiceOnce()
    {
        if (!GameControlTB.instance.Exists())
        {
            Log.Error("Error - GameControlTB is Null???");
        }
        else if (!GameControlTB.instance.hasPlayedIntroVoiceClip)
        {
            GameControlTB.instance.hasPlayedIntroVoiceClip = true;
            var party = UnitControl.GetAllUnitsOfFaction(0);
            if (party.Count > 0)
            {
                Rng.Rules.Pick(party).audioTB?.playEnteringDungeon();
            }
        }
    }
}
