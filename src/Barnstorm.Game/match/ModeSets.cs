using static Barnstorm.Game.GameMode;

namespace Barnstorm.Game;

/// <summary>The groups of modes that share a rule.</summary>
public static class ModeSets
{
    extension(GameMode mode)
    {
        /// <summary>Building and roaming: nobody wins, fuel is unlimited, and a period's end only offers an advert.</summary>
        public bool IsFreePlay => mode is Sandbox or FreeMode or GameMode.Single;

        public bool IsBattleRoyale => mode is BattleRoyalePvP or BattleRoyaleTeams;

        /// <summary>The end of a period ends the match.</summary>
        public bool EndsWithPeriod => mode is PvP or TeamFight or Campaign or TanksTF;

        /// <summary>The rolling match timer runs.</summary>
        public bool IsTimed => mode.EndsWithPeriod || mode.IsFreePlay;

        public bool SpawnsByTeam => mode is TeamFight or CaptureFlag or PlantBomb;

        /// <summary>Monsters hunt the players, who come back where the monsters are not.</summary>
        public bool IsAgainstMonsters => mode is EliteSquad or Z_WaVe;

        /// <summary>Team mates cannot hurt one another.</summary>
        public bool ProtectsTeamMates => mode is TeamFight or CaptureFlag or BattleRoyaleTeams or PlantBomb or Duel;

        /// <summary>Players stay in their vehicle for the whole match.</summary>
        public bool IsVehicleOnly => mode is Racing or TanksTF;
    }
}
