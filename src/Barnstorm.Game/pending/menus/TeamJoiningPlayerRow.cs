/*
 * Accepts a player's name for a team row; the call changes nothing.
 */
namespace Barnstorm.Game;

public sealed class TeamJoiningPlayerRow : Component
{
    public void SetPlayerName(string name) { }
}
