/*
 * Brings each party slot's stored experience, level and boosts into the arrays, the labels and the
 * heroes of a battle. LoadStatBoosts lets MarkParty choose the heroes and settle their slots, then
 * fills the per-slot arrays that the tally works on, and in a battle that is not resumed raises
 * each hero's figures and fills its life. Boosts are added to what a unit already has, so
 * LoadSavedStatsOnUnit must run once per unit; a second run would count them twice.
 */
namespace Sixfold.Game;

// Joining the heroes of a battle to their party slots and to what earlier battles gave them.
public sealed partial class XPManager
{
    /// <summary>What a hero's levels add to each of its damage figures, the first level too.</summary>
    public static int LevelDamage(int level) => level;

    public void LoadStatBoosts() => LoadStatBoosts(BattleInProgress.Exists);

    /// <param name="isResumed">The heroes come from a snapshot, whose loader has given them their boosts already.</param>
    public void LoadStatBoosts(bool isResumed)
    {
        // Goes first, because it fills p1Units, which the last step walks, and gives each hero the
        // unitNum by which its stored values are looked up.
        MarkParty();
        Party.Heroes().CopyTo(playerUnits, 0);
        for (var slot = 0; slot < Party.Size; slot++)
        {
            unitCurrentXP[slot] = Preferences.GetInt(PrefKeys.UnitCurrentXP(slot));
            unitCurrentLvl[slot] = Preferences.GetInt(PrefKeys.UnitLevelNum(slot));
            // Follows from the level just read: level 2 gives 8 * 4 / 5 = 6.4, rounded to 6, and
            // so a threshold of 7000.
            xpNeededForNextLvlUnit[slot] = XpForNextLevel(unitCurrentLvl[slot]);
            unitPortrait[slot].SpriteName = unitPortraitBig[slot].SpriteName = Party.ClassOf(slot);
            unitLevelNumLbl[slot].Text = unitCurrentLvl[slot].ToString();
        }

        if (!isResumed)
        {
            p1Units.ForEach(ReadyForNewBattle);
        }
    }

    /// <summary>
    /// Gives a hero the name, level and boosts of its slot. Its current life and action points stay as they are.
    /// </summary>
    public void LoadSavedStatsOnUnit(UnitTB unit)
    {
        var slot = unit.unitNum;
        unit.heroName = Party.HeroName(slot);
        unit.levelNum = Preferences.GetInt(PrefKeys.UnitLevelNum(slot));
        unit.currentXP = Preferences.GetInt(PrefKeys.UnitCurrentXP(slot));

        unit.fullHP = Ceilings.Add(unit.fullHP, Whole(StatBoost.FullHP), Ceilings.Vitals);
        unit.fullAP = Ceilings.Add(unit.fullAP, Whole(StatBoost.FullAP), Ceilings.Vitals);
        unit.APGainMin += Whole(StatBoost.APGainMin);
        // Set from fullAP instead of added to, so fullAP must have its boost by now: 10 with a
        // boost of 2 is 12, and a gain boost of 3 then makes 15.
        unit.APGainMax = unit.fullAP + Whole(StatBoost.APGainMax);
        unit.attackPerTurn += Whole(StatBoost.AttackPerTurn);
        unit.counterPerTurn += Whole(StatBoost.CounterAttack);
        unit.damageReduc += Whole(StatBoost.DamageReduc);
        unit.movementRange += Whole(StatBoost.MovementRange);

        unit.attMelee += Real(StatBoost.AttMelee);
        unit.attRange += Real(StatBoost.AttRange);
        unit.critDef += Real(StatBoost.CritDef);
        unit.criticalMelee += Real(StatBoost.CriticalMelee);
        unit.criticalRange += Real(StatBoost.CriticalRange);
        unit.defend += Real(StatBoost.Defend);
        unit.courage += Real(StatBoost.Courage);
        unit.baseCourage += Real(StatBoost.Courage);

        // Read before the ranged figures grow, since the level alone would lift a minimum of zero.
        // A hero without ranged damage gets the level's share but none of the stored ranged
        // boosts.
        var shoots = unit.rangeDamageMin > 0;
        var levelDamage = LevelDamage(unit.levelNum);
        unit.meleeDamageMax += levelDamage + Whole(StatBoost.MeleeDamageMax);
        unit.meleeDamageMin += levelDamage + Whole(StatBoost.MeleeDamageMin);
        unit.rangeDamageMax += levelDamage + (shoots ? Whole(StatBoost.RangeDamageMax) : 0);
        unit.rangeDamageMin += levelDamage + (shoots ? Whole(StatBoost.RangeDamageMin) : 0);

        unit.attackRemain = unit.attackPerTurn;
        unit.counterAttackRemain = unit.counterPerTurn;

        // Last, because abilities scale with the level.
        unit.InitAbility();

        int Whole(StatBoost stat) => Preferences.GetInt(PrefKeys.UnitBoost(slot, stat));

        float Real(StatBoost stat) => Preferences.GetFloat(PrefKeys.UnitBoost(slot, stat));
    }

    private void ReadyForNewBattle(UnitTB hero)
    {
        LoadSavedStatsOnUnit(hero);
        // Must follow the boosts, so that life is filled up to the raised fullHP.
        hero.HP = hero.fullHP;
        if (GameControlTB.instance.fullAPOnStart)
        {
            hero.AP = hero.fullAP;
        }
    }

    private void MarkParty()
    {
        var followers = Party.Followers();
        p1Units = followers.FindAll(Party.CanBeHero);
        foreach (var unit in followers)
        {
            unit.isPartyMember = p1Units.Contains(unit);
            if (unit.isPartyMember && unit.unitNum == UnitTB.NoPartySlot)
            {
                // Takes the lowest slot that no hero holds. Each is assigned before the next
                // search, so with 0 and 2 taken, two newcomers get 1 and 3. First throws when no
                // slot is left.
                unit.unitNum = Enumerable.Range(0, UnitTB.NoPartySlot)
                    .First(slot => !p1Units.Exists(hero => hero.unitNum == slot));
            }

            unit.partyMemberIndex = unit.isPartyMember ? unit.unitNum : UnitTB.NoPartySlot;
        }
    }
}
