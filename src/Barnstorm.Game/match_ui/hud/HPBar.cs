/*
 * Shows what its owner pushes into it: name, team and health are written only on a call, and
 * OnFrame does no more than turn the bar.
 */
namespace Barnstorm.Game;

/// <summary>A name and health bar that floats in the world and turns to the camera.</summary>
public sealed class HPBar : Component
{
    public Label playerName = null!;
    public Label teamName = null!;
    public Image teamIcon = null!;
    public Image HPLine = null!;
    public CharacterMotor? characterMotor;

    public void SetPlayerName(string name) => playerName.Text = name;

    public void SetTeamName(int team)
    {
        if (team == (int)TeamID.None)
        {
            teamName.Object.SetActive(false);
            teamIcon.Object.SetActive(false);
        }
        teamName.Color = DataModel.instance.TeamColor((TeamID)team);
    }

    public void UpdateHP()
    {
        // SpanParent clamps the share, so 130 of 100 hit points fill the bar and no more. Without
        // a character the line keeps its width.
        if (characterMotor.OrNull() is { } character)
            HPLine.SpanParent(character.HP / character.playerInfo.max_hp);
    }

    public void Show(bool show) => Object.SetActive(show);

    protected override void OnFrame()
    {
        // Only the yaw is copied, so the bar stays upright when the camera looks up or down.
        if (Camera.Main is { } camera)
            Object.Euler = new Vector3(0, camera.Object.Euler.Y, 0);
    }
}
