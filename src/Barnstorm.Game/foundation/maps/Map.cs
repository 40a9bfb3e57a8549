/*
 * Holds the settings of one map and, through IsPickedFor, translates a game mode into the flag
 * that admits the map to that mode's random pick.
 */
namespace Barnstorm.Game;

/// <summary>One entry of the map catalogue.</summary>
public sealed class Map
{
    /// <summary>
    /// Left unset, this means Dust2, the member numbered zero.
    /// </summary>
    public MapID mapID;
    public string name = "";
    public Texture? icon;

    /// <summary>Lists show the highest first.</summary>
    public int order;
    /// <summary>
    /// IsPickedFor does not look at this, so a caller that must respect the tier has to compare it
    /// separately. Unset, it is Weak, the lowest tier.
    /// </summary>
    public DevicePower minimalSupportedDevicePower;
    /// <summary>
    /// Also answers for a mode that has no arm of its own in IsPickedFor, so a newly added mode
    /// follows this flag until it gets one.
    /// </summary>
    public bool PvPCompatible;
    public bool teamFightCompatible;
    public bool BattleRoyale_PvPCompatible;
    public bool BattleRoyale_TeamsCompatible;
    public bool CaptureFlagCompatible;
    public bool CampaignCompatible;
    public bool PlantBombCompatible;
    public bool SandboxCompatible;
    public bool DuelCompatible;
    /// <summary>
    /// On unless an entry switches it off, unlike the flags above, which an entry has to switch on.
    /// </summary>
    public bool FreeModeCompatible = true;
    public bool SingleModeCompatible = true;
    public bool EliteSquadCompatible;
    public bool Z_WaveCompatible;
    public bool RacingCompatible;
    public bool TanksTeamFightCompatible;

    /// <summary>Whether a random pick for the mode may give this map. <see cref="SingleModeCompatible"/> only serves the lists.</summary>
    public bool IsPickedFor(GameMode mode) =>
        mode switch
        {
            GameMode.TeamFight => teamFightCompatible,
            GameMode.Sandbox => SandboxCompatible,
            GameMode.CaptureFlag => CaptureFlagCompatible,
            GameMode.BattleRoyalePvP => BattleRoyale_PvPCompatible,
            GameMode.BattleRoyaleTeams => BattleRoyale_TeamsCompatible,
            GameMode.Campaign => CampaignCompatible,
            GameMode.PlantBomb => PlantBombCompatible,
            GameMode.Duel => DuelCompatible,
            GameMode.FreeMode => FreeModeCompatible,
            GameMode.EliteSquad => EliteSquadCompatible,
            GameMode.Z_WaVe => Z_WaveCompatible,
            GameMode.Racing => RacingCompatible,
            GameMode.TanksTF => TanksTeamFightCompatible,
            _ => PvPCompatible,
        };
}
