namespace Barnstorm.Game;

/// <summary>Something that is told, on a player's own client, when that player takes or leaves its driver seat.</summary>
public interface IPlayerSittableVehicle
{
    void OnPlayerSitMe(CharacterMotor player);
    void OnPlayerLeaveMe(CharacterMotor player);
}
