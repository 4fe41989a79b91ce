namespace Sixfold.Game;

// Scaling the computer's units to the difficulty option.
public partial class UnitTB
{
    public bool statsAdjustedForDifficulty;

    public void AdjustStatsForDifficulty()
    {
        if (statsAdjustedForDifficulty)
        {
            return;
        }

        statsAdjustedForDifficulty = true;
        var ownFullHP = fullHP;
        if (string.IsNullOrEmpty(Preferences.GetString(PrefKeys.DifficultyText)))
        {
            Preferences.SetFloat(PrefKeys.DifficultyValue, 0.5f);
            Preferences.SetString(PrefKeys.DifficultyText, "Normal");
        }

        switch (Preferences.GetFloat(PrefKeys.DifficultyValue))
        {
            case 0:
                Weaken(by: 0.35f, leastHitRating: 0.05f, newFullHP: fullHP / 2);
                if (IsInPlayerParty)
                {
                    RaiseHitRatings(0.25f);
                }

                break;
            case 0.25f:
                Weaken(by: 0.15f, leastHitRating: 0.1f, newFullHP: (int)(fullHP / 1.5f));
                break;
            case 0.75f:
                Strengthen(chances: 0.15f, hitRatings: 0.25f, damage: 5, newFullHP: (int)(fullHP * 1.25f));
                break;
            case 1:
                Strengthen(chances: 0.25f, hitRatings: 0.4f, damage: 10, newFullHP: fullHP * 3);
                break;
        }

        HP = ScaledHP(ownFullHP);
    }

    private static bool IsBeingRestored => GameControlTB.instance.Exists() && GameControlTB.instance.battleLoadedFromSave;

    private int ScaledHP(int ownFullHP)
    {
        // One that joins the battle keeps the share that it arrived with, after a trap on its tile as well. The battle is
        // saved after every computer turn, so it must not be taken for a unit restored from a saved battle.
        if (spawnedInGame && !IsBeingRestored)
        {
            var share = ownFullHP > 0 ? (int)((long)HP * fullHP / ownFullHP) : fullHP;
            return HP > 0 ? Math.Max(1, share) : 0;
        }

        // A unit restored from a saved battle keeps its wounds.
        return BattleInProgress.Exists ? Math.Min(HP, fullHP) : fullHP;
    }

    private void Weaken(float by, float leastHitRating, int newFullHP)
    {
        ChangeChances(chance => Math.Max(0, chance - by));
        attMelee = Math.Max(leastHitRating, attMelee - by);
        attRange = Math.Max(leastHitRating, attRange - by);

        // At 0 the unit would stand on its tile dead, without ever having died.
        fullHP = Math.Max(1, newFullHP);
    }

    private void Strengthen(float chances, float hitRatings, int damage, int newFullHP)
    {
        ChangeChances(chance => Math.Min(1, chance + chances));
        RaiseHitRatings(hitRatings);
        meleeDamageMax += damage;
        rangeDamageMax += damage;
        fullHP = newFullHP;
    }

    private void RaiseHitRatings(float by)
    {
        attMelee = Math.Min(MaxHitRating, attMelee + by);
        attRange = Math.Min(MaxHitRating, attRange + by);
    }

    private void ChangeChances(Func<float, float> change)
    {
        criticalMelee = change(criticalMelee);
        criticalRange = change(criticalRange);
        critDef = change(critDef);
        defend = change(defend);
    }
}
