namespace Barnstorm.Game;

/// <summary>A developer's panel that writes down which pointers go down and up.</summary>
public sealed class PointersTest : Component
{
    public Label logger = null!;

    public void OnPointerDown(int index) => logger.Text += $" -{index} PointerDown- ";

    public void OnPointerUp(int index) => logger.Text += $" -{index} PointerUp- ";
}
