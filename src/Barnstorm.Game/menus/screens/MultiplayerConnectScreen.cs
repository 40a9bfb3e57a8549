namespace Barnstorm.Game;

/// <summary>A screen that holds a connection log.</summary>
public sealed class MultiplayerConnectScreen : BaseScreen
{
    public static MultiplayerConnectScreen? instance;

    public Label log = null!;

    protected override void OnWake() => instance = this;
}
