/*
 * Takes the result of a battle from the game's class-wide state and lays it out as one row under
 * Heading. Now has to be called while that battle's scene is still open, because the units, the
 * round and the scene name are read live.
 */
namespace Sixfold.Playtest;

/// <summary>How one battle went.</summary>
internal sealed record BattleReport(
    string Scene, bool Won, int Rounds, float Seconds, float MeanWait, float LongestWait, int Survivors, int LifeLeft,
    string Levels)
{
    public const string Heading = "level              result  rounds   time  enemy turn  longest  heroes  life  hero levels";

    public static string HeroLevels =>
        string.Join(' ', GameControlTB.GetPartyTemplates().Select((_, hero) => Preferences.GetInt(PrefKeys.UnitLevelNum(hero))));

    /// <summary>Describes the battle that has just ended after so many seconds, and such waits for the computer.</summary>
    public static BattleReport Now(float seconds, IEnumerable<float> waits)
    {
        var party = GameControlTB.GetPartyTemplates();
        var heroes = UnitControl.GetAllUnit().FindAll(unit => unit.unitNum < party.Count && unit.factionID == Faction.PartyID);
        // Divides by the party's size, not by the survivors: two heroes left of four, at 100% and
        // 50%, give 150 / 4 = 37.5, cut to 37.
        var life = heroes.Sum(hero => 100f * hero.HP / hero.GetFullHP()) / Math.Max(1, party.Count);
        return new BattleReport(Stage.SceneName, BattlePlayer.HasWon, GameControlTB.roundCounter, seconds,
            waits.DefaultIfEmpty().Average(), waits.DefaultIfEmpty().Max(), heroes.Count, (int)life, HeroLevels);
    }

    /// <summary>
    /// Minutes are not split into hours: 3725.9 seconds give 62:05.
    /// </summary>
    public static string Clock(double seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    public override string ToString() =>
        $"{Scene,-18} {(Won ? "won" : "LOST"),-6} {Rounds,7} {Clock(Seconds),6} {MeanWait,9:0} s {LongestWait,6:0} s "
        + $"{Survivors,7} {LifeLeft,4}%  {Levels}";
}
