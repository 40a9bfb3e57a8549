/*
 * Fills a row with a player's photo and name, and hides its button in a duel, so nobody can be
 * proposed there. KickOutWindow sets the number and attaches the click handler.
 */
namespace Barnstorm.Game;

/// <summary>One player in the kick window.</summary>
public sealed class KickOutListRow : Component
{
    public Label indexText = null!;
    public Image playerPhoto = null!;
    public Label playerNameText = null!;
    public Button btn = null!;

    public void SetIndex(int index) => indexText.Text = index.ToString();

    public void SetPlayerName(string name) => playerNameText.Text = name;

    public void SetData(CharacterMotor player)
    {
        playerPhoto.Texture = player.myPhoto;
        SetPlayerName(player.playerInfo.name);
        btn.Object.SetActive(MultiplayerController.gameType != GameMode.Duel);
    }
}
