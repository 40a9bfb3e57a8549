namespace Barnstorm.Game;

// The panels in which props of some kinds are set up.
public sealed partial class GameWindow
{
    public InvTextPropsWidget invTextPropsWidget = null!;
    public LampPropsWidget lampPropsWidget = null!;
    public InvObjTexturePropsWidget invObjTexturePropsWidget = null!;
    public RoosterManekenPropsWidget roosterManekenPropsWidget = null!;
}
