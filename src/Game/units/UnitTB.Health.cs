/*
 * Changes HP within its limits and passes the change on to courage and the battle screen; damage
 * that empties HP starts Die.
 */
namespace Sixfold.Game;

// Losing and regaining hit points.
public partial class UnitTB
{
    public bool ApplyDamage(int dmg) => _ApplyDamage(dmg);

    /// <summary>Takes hit points away; true when that killed the unit.</summary>
    public bool _ApplyDamage(int dmg)
    {
        HP = Math.Max(0, HP - dmg);
        LoseCourage(WoundShock);
        BattleScreen?.RefreshEnemyStatButton();
        RefreshHoverBox();
        // A dying unit can be hit again, so HP at 0 alone is no new kill.
        if (HP > 0 || HasDied)
        {
            return false;
        }

        Die();
        ModifyMoraleDueToDeath(this);
        return true;
    }

    public void ApplyHeal(int val)
    {
        if (HasDied)
        {
            return;
        }

        // Capped at what is missing: at 18 of 20, a heal of 5 gives 2.
        var healed = Math.Min(GetFullHP() - HP, val);
        HP += healed;
        if (healed != 0)
        {
            ShowUnitStatusMessage($"{healed}");
        }

        RegainCourage(WoundShock);
        RefreshHoverBox();
    }
}
