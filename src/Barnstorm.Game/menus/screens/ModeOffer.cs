namespace Barnstorm.Game;

/// <summary>Hides a mode's button unless the mode can be played.</summary>
public sealed class ModeOffer : Component
{
    /// <summary>The modes whose rules run in a map. A mode joins the menus by being added here and given a map.</summary>
    public static readonly GameMode[] ManagedModes =
    [
        GameMode.PvP,
        GameMode.TeamFight,
        GameMode.Sandbox,
        GameMode.FreeMode,
        GameMode.Single,
        GameMode.BattleRoyalePvP,
        GameMode.BattleRoyaleTeams,
        GameMode.Duel,
        GameMode.CaptureFlag,
        GameMode.Racing,
        GameMode.PlantBomb,
        GameMode.EliteSquad,
        GameMode.Z_WaVe,
        GameMode.TanksTF,
    ];

    public GameMode mode;

    /// <summary>Shown while this is the chosen mode.</summary>
    public SceneObject? chosenMark;

    protected override void OnStart() =>
        Object.SetActive(ManagedModes.Contains(mode) && DataModel.instance.Maps.Exists(map => map.IsListedFor(mode)));

    protected override void OnFrame() => chosenMark?.SetActive(MultiplayerController.gameType == mode);
}
