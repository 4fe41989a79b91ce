namespace Sixfold.Scenes;

/// <summary>The order of the battle screen's layers. The HUD lies at 0.</summary>
public static class BattleDepth
{
    public const int Tutorial = 15;
    public const int Windows = 20;
    public const int GameOver = 40;
    public const int Inventory = 50;
    public const int LeaveBar = 52;
    public const int Tally = 55;
    public const int Briefing = 60;
    public const int Pause = 70;
    public const int Messages = 80;
}
