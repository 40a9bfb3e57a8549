namespace Barnstorm.Game;

/// <summary>Which maps the menus offer.</summary>
public static class MapLists
{
    /// <summary>Whether the creation screen lists the map for a mode. Random picks follow a table of their own.</summary>
    public static bool IsListedFor(this Map map, GameMode mode) =>
        mode switch
        {
            GameMode.PvP => map.PvPCompatible,
            GameMode.TeamFight => map.teamFightCompatible,
            GameMode.Sandbox => map.SandboxCompatible,
            GameMode.CaptureFlag => map.CaptureFlagCompatible,
            GameMode.BattleRoyalePvP => map.BattleRoyale_PvPCompatible,
            GameMode.BattleRoyaleTeams => map.BattleRoyale_TeamsCompatible,
            GameMode.Duel => map.DuelCompatible,
            GameMode.FreeMode => map.FreeModeCompatible,
            GameMode.Single => map.SingleModeCompatible,
            GameMode.EliteSquad => map.EliteSquadCompatible,
            GameMode.Z_WaVe => map.Z_WaveCompatible,
            GameMode.Racing => map.RacingCompatible,
            GameMode.TanksTF => map.TanksTeamFightCompatible,
            GameMode.PlantBomb => map.PlantBombCompatible,
            _ => true,
        };

    /// <summary>The mode's maps that this device can run, highest order first.</summary>
    public static IEnumerable<Map> For(GameMode mode) =>
        DataModel
            .instance.Maps.Where(map => map.IsListedFor(mode) && map.minimalSupportedDevicePower <= Device.DevicePower)
            .OrderByDescending(map => map.order);
}
