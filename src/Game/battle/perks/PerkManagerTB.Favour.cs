namespace Sixfold.Game;

// Favour: the save slot's currency for perks.
public sealed partial class PerkManagerTB
{
    private const int FewestKillsForFavour = 6;
    private const int KillsForCertainFavour = 17;

    public int point;

    /// <summary>What the player can spend on perks: the campaign's favour, or else this battle's own points.</summary>
    public static int SpendableFavour => UsePersistentData() ? GlobalStatsTB.GetPlayerPoint() : GetPoint();

    public static int GetPoint() => instance.Exists() ? instance.point : 0;

    /// <summary>After a kill: a bloody enough round earns one point of favour.</summary>
    public static void CheckForFavour()
    {
        var battle = GameControlTB.instance;
        if (!instance.Exists()
            || battle.favourGrantedThisTurn
            || battle.unitsKilledInTurn < Rng.Rules.Range(FewestKillsForFavour, KillsForCertainFavour + 1))
        {
            return;
        }

        battle.favourGrantedThisTurn = true;
        instance.point = Ceilings.Add(instance.point, 1, Ceilings.Points);
        GameControlTB.DisplayMessage("Favour Granted");

        var screen = GameControlTB.BattleScreen;
        if (screen?.perkPointNum is not null)
        {
            screen.uiPerkMenu.UpdatePoint();
            instance.StoreFavour();
        }

        if (screen?.favourGrantedParticle is { } particle)
        {
            var party = UnitControl.GetAllUnitsOfFaction(GameControlTB.GetPlayerFactionID());
            ShowOnEach(party.Where(unit => !unit.vornBeenKilled), particle, Quaternion.Identity);
        }
    }

    private void Pay(int cost)
    {
        point -= cost;
        StoreFavour();
    }

    private void StoreFavour() => Preferences.SetInt(PrefKeys.PerkPointTotal, Math.Max(point, 0));
}
