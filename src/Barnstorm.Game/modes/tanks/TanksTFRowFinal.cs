/*
 * Fills one result row in two independent steps: SetData copies a tank's driver, score and photo,
 * and SetPosIndex writes its place.
 */
namespace Barnstorm.Game;

/// <summary>One tank's line in the result window.</summary>
public sealed class TanksTFRowFinal : Component
{
    public Label playerPos = null!;
    public Label playerName = null!;
    public Label playerScore = null!;
    public Image playerIcon = null!;
    public TankIoController? myTankController;
    public Image backImage = null!;
    public Color highlightColor = Color.White;

    public void SetData(TankIoController tank)
    {
        myTankController = tank;
        // The driver may be gone by the time results show; the name is then blank.
        playerName.Text = tank.Driver().Exists() ? tank.GetDriverName() : "";
        playerScore.Text = tank.myScore.ToString();
        if (tank.IsMine)
            backImage.Color = highlightColor;
        playerIcon.Texture = tank.GetDriverPhoto();
    }

    /// <summary>
    /// The index counts from zero, so 0 shows as "1".
    /// </summary>
    public void SetPosIndex(int index) => playerPos.Text = (index + 1).ToString();
}
