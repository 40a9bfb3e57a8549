/*
 * Names one KeyBinding per action, so that controls refer to an action and not to a key. The
 * fields are filled from top to bottom when the class is initialized, and a binding that reuses
 * another must stand below it. Some physical keys serve several actions, and nothing here decides
 * between them: the controls bound to them must not be live together.
 */
namespace Barnstorm.Content;

/// <summary>Every key of the game. Keys go by their position on the keyboard.</summary>
public static class KeyMap
{
    /// <summary>
    /// Both keys work the action, but the cap shows just the caption, so the arrow key goes
    /// unmentioned.
    /// </summary>
    public static readonly KeyBinding Forward = new([Key.W, Key.Up], "W");
    public static readonly KeyBinding Backward = new([Key.S, Key.Down], "S");
    public static readonly KeyBinding Left = new([Key.A, Key.Left], "A");
    public static readonly KeyBinding Right = new([Key.D, Key.Right], "D");

    public static readonly KeyBinding Fire = new([Key.MouseLeft], Icon: Icons.MouseLeft);
    public static readonly KeyBinding Zoom = new([Key.MouseRight], Icon: Icons.MouseRight);
    public static readonly KeyBinding Jump = new([Key.Space], "Space");
    public static readonly KeyBinding Reload = Letter(Key.R);
    public static readonly KeyBinding Guns = Letter(Key.Q);
    /// <summary>
    /// Written out because Letter would caption this key with its enum name, Digit1, not 1.
    /// FirstTeam uses the same key.
    /// </summary>
    public static readonly KeyBinding Grenade = new([Key.Digit1], "1");
    public static readonly KeyBinding Smoke = new([Key.Digit2], "2");
    public static readonly KeyBinding Molotov = new([Key.Digit3], "3");
    public static readonly KeyBinding Use = Letter(Key.E);
    public static readonly KeyBinding Dance = Letter(Key.G);

    public static readonly KeyBinding Camera = Letter(Key.V);
    public static readonly KeyBinding Players = new([Key.Tab], "Tab");
    public static readonly KeyBinding Chat = new([Key.Enter, Key.KeypadEnter], "Enter");
    public static readonly KeyBinding Back = new([Key.Escape], "Esc");
    /// <summary>
    /// Same keys as Chat but a binding of its own, so either can change without the other.
    /// </summary>
    public static readonly KeyBinding Confirm = new([Key.Enter, Key.KeypadEnter], "Enter");
    public static readonly KeyBinding FirstTeam = new([Key.Digit1], "1");
    public static readonly KeyBinding SecondTeam = new([Key.Digit2], "2");
    public static readonly KeyBinding VoteYes = new([Key.F1], "F1");
    public static readonly KeyBinding VoteNo = new([Key.F2], "F2");

    public static readonly KeyBinding Build = Letter(Key.B);
    public static readonly KeyBinding Take = Letter(Key.F);

    // Apart from the keys of a prop in hand, since a prop in hand still offers its own menus.
    public static readonly KeyBinding PropMenu = Letter(Key.U);
    public static readonly KeyBinding PropPaint = Letter(Key.P);
    /// <summary>
    /// The very same object as Zoom, so a change there carries over. Zoom has to stay above this
    /// line, or this would be null.
    /// </summary>
    public static readonly KeyBinding ThrowProp = Zoom;
    public static readonly KeyBinding StretchProp = Letter(Key.N);
    /// <summary>
    /// Q and E also belong to Guns and Use, as R in PropDistance does to Reload.
    /// </summary>
    public static readonly (KeyBinding, KeyBinding) TurnProp = (Letter(Key.Q), Letter(Key.E));
    public static readonly (KeyBinding, KeyBinding) TiltProp = (Letter(Key.Z), Letter(Key.C));
    public static readonly (KeyBinding, KeyBinding) RollProp = (new([Key.Comma], "<"), new([Key.Period], ">"));
    public static readonly (KeyBinding, KeyBinding) PropDistance = (Letter(Key.R), Letter(Key.T));
    public static readonly (KeyBinding, KeyBinding) PropSize = (new([Key.Minus], "-"), new([Key.Equals], "="));
    public static readonly KeyBinding Remove = new([Key.X, Key.Delete], "X");

    public static readonly KeyBinding Boost = new([Key.LeftShift, Key.RightShift], "Shift");
    public static readonly KeyBinding Horn = Letter(Key.H);
    public static readonly KeyBinding Lights = Letter(Key.L);
    /// <summary>
    /// Shares Jump's binding, and so must stay below it.
    /// </summary>
    public static readonly KeyBinding Up = Jump;
    public static readonly KeyBinding Down = new([Key.LeftCtrl, Key.RightCtrl], "Ctrl");

    /// <summary>Starts a mission before its lobby has counted down.</summary>
    public static readonly KeyBinding StartNow = Letter(Key.Y);

    /// <summary>Switches the marks on a mission's documents.</summary>
    public static readonly KeyBinding MarkDocuments = Letter(Key.M);

    /// <summary>
    /// Uses the enum name as the caption, Key.R giving "R", so it suits only keys whose name is
    /// what the cap should say.
    /// </summary>
    private static KeyBinding Letter(Key key) => new([key], key.ToString());
}
