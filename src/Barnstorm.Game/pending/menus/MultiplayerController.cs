/*
 * Keeps the match choices in static fields, which every user shares, and starts a team join.
 */
namespace Barnstorm.Game;

public sealed class MultiplayerController : Component
{
    public static Action? MasterClientChanged;
    public static GameMode gameType;
    public static MapID selectedMapID;
    public static TeamID playerSelectedTeamID;

    public static void JoinToTeam(TeamID team)
    {
        // Stored before the call, so that code run by OnCompletlyConnected sees the new team.
        playerSelectedTeamID = team;
        GameController.instance.OnCompletlyConnected();
    }
}
