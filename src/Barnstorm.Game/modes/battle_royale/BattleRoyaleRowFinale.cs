/*
 * Extends the common result row with an icon and colour for alive or dead, chosen anew at each
 * SetPlayer call.
 */
namespace Barnstorm.Game;

/// <summary>A result row that also tells whether its player is still standing.</summary>
public sealed class BattleRoyaleRowFinale : TeamPlayerRowFinal
{
    public Image aliveStateIcon = null!;
    public Shape aliveIcon = null!;
    public Shape deadIcon = null!;
    public Color aliveColor = Color.White;
    public Color deadColor = Color.White;

    public override void SetPlayer(CharacterMotor player)
    {
        base.SetPlayer(player);
        // The state is not watched: a death shows only when the table next refreshes its rows.
        SetAlive(player.IsAlive);
    }

    public void SetAlive(bool alive)
    {
        aliveStateIcon.Shape = alive ? aliveIcon : deadIcon;
        aliveStateIcon.Color = alive ? aliveColor : deadColor;
    }
}
