namespace Sixfold.Game;

// Victory, defeat and the points that they earn.
public sealed partial class GameControlTB
{
    private const float ObjectiveLossDelay = 2.5f;
    private const float ObjectiveWinDelay = 1;

    public static event Action<int>? onBattleEndE;

    public static bool battleEnded;

    /// <summary>The player has won, whether by the last kill or by the objective.</summary>
    public bool allHostilesDestroyed;
    public int winPointReward = 20;
    public int pointGain;

    public static void GainPoint(int val)
    {
        if (instance.Exists())
        {
            instance.pointGain = Ceilings.Add(instance.pointGain, val, Ceilings.Points);
        }
    }

    public void OnUnitDestroyed(UnitTB unit)
    {
        if (playerFactionExisted && !hotseat && !unit.HasExpired && !IsPlayerFaction(unit.factionID))
        {
            GainPoint(unit.pointReward);
        }
    }

    /// <summary>Ends the battle with that winner. The first outcome stands.</summary>
    public static void BattleEnded(int vicFactionID)
    {
        if (battleEnded)
        {
            return;
        }

        battleEnded = true;

        // A decided battle is never offered for resuming: the last snapshot would bring a fallen party back to life. A demo
        // battle keeps no snapshot, and leaves the slot's own battle alone.
        if (!instance.isDemoBattle)
        {
            BattleInProgress.Clear();
            Preferences.Save();
        }

        if (IsPlayerFaction(vicFactionID))
        {
            GainPoint(instance.winPointReward);
            if (instance.loadMode == _LoadMode.UsePersistantData)
            {
                GlobalStatsTB.GainPlayerPoint(instance.pointGain);
            }
        }

        onBattleEndE?.Invoke(vicFactionID);
    }

    /// <summary>
    /// What the battle paid into the carried points, as both game-over panels show it. Only a win pays, so after a
    /// defeat the kills count for nothing and the points held before are the points held now.
    /// </summary>
    public static BattleScore Score(int vicFactionID)
    {
        var won = IsPlayerFaction(vicFactionID);
        var paid = won ? instance.pointGain : 0;
        var reward = won ? instance.winPointReward : 0;
        var total = GlobalStatsTB.GetPlayerPoint();
        return new BattleScore(paid - reward, reward, total - paid, total);
    }

    /// <summary>The player has won: the battle screen gathers the spoils and ends the battle.</summary>
    public static void DeclareVictory()
    {
        if (battleEnded)
        {
            return;
        }

        instance.allHostilesDestroyed = true;
        if (BattleScreen is { } screen)
        {
            screen.ShowLeaveLevelButton();
        }
        else
        {
            BattleEnded(GetPlayerFactionID());
        }
    }

    /// <summary>The usual enemy is named the winner, unless a player has taken that side.</summary>
    public static void DeclareDefeat() => BattleEnded(IsPlayerFaction(Faction.HostileID) ? Faction.NoID : Faction.HostileID);

    private static IEnumerable<Wait> CheckForBattleEnd()
    {
        CheckSidesStanding();
        if (battleEnded || BattleScreen?.objectMgr is not { hasSpecialObjective: true } objectives)
        {
            yield break;
        }

        if (objectives.CheckIfLossConditionMet())
        {
            objectives.DisplayWinLossObjectives();
            yield return Wait.Seconds(ObjectiveLossDelay);
            DeclareDefeat();
        }
        else if (objectives.CheckIfWinConditionMet())
        {
            yield return Wait.Seconds(ObjectiveWinDelay);
            DeclareVictory();
        }
    }

    private static void CheckSidesStanding()
    {
        // The roster, not the scene: a hero who found no placement tile or an expired summon must not keep a side alive.
        var sides = UnitControl.GetAllUnit()
            .Where(unit => !unit.isNonEssential && unit.HP >= 1)
            .Select(unit => unit.factionID)
            .ToHashSet();
        if (!sides.Any(IsPlayerFaction))
        {
            DeclareDefeat();
        }
        else if (sides.Count == 1)
        {
            DeclareVictory();
        }
    }
}

/// <summary>The points of one battle: its kills and win reward, the points held before it and after.</summary>
public readonly record struct BattleScore(int Kills, int WinReward, int Before, int Total)
{
    /// <summary>The three lines of the score table, from the kills down to the points held before.</summary>
    public string Lines => $"{Kills}\n{WinReward}\n{Before}";
}
