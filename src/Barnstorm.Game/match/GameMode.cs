namespace Barnstorm.Game;

/// <summary>The match modes. The numbers are stored in rooms, so they never change.</summary>
public enum GameMode
{
    PvP = 0,
    TeamFight = 1,
    Sandbox = 2,
    ZombieSurvival = 3,
    CaptureFlag = 4,
    BattleRoyalePvP = 5,
    BattleRoyaleTeams = 6,
    Campaign = 7,
    PlantBomb = 8,
    Duel = 9,
    FreeMode = 10,
    Single = 11,
    EliteSquad = 12,
    Z_WaVe = 13,
    Racing = 14,
    TanksTF = 15,
}
