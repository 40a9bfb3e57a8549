/*
 * Turns button presses into a GameMode and passes it to one handler. GameTypeSelectScreen sets
 * that handler when shown, and answers by storing the mode, resetting the player count and
 * rebuilding the map list. With no handler set, a press does nothing.
 */
namespace Barnstorm.Game;

/// <summary>The mode buttons of the creation screen.</summary>
public sealed class GameModeSelectionMenu : Component
{
    /// <summary>
    /// A plain delegate that is assigned, not added to, so showing the screen again does not make a
    /// press count twice.
    /// </summary>
    public Action<GameMode>? OnGameModeSelected;

    public void DeathmatchSelected() => OnGameModeSelected?.Invoke(GameMode.PvP);

    public void TeamfightSelected() => OnGameModeSelected?.Invoke(GameMode.TeamFight);

    public void SandboxSelected() => OnGameModeSelected?.Invoke(GameMode.Sandbox);

    public void CaptureFlagSelected() => OnGameModeSelected?.Invoke(GameMode.CaptureFlag);

    public void BattleRoyalePvPSelected() => OnGameModeSelected?.Invoke(GameMode.BattleRoyalePvP);

    public void BattleRoyaleTeamsSelected() => OnGameModeSelected?.Invoke(GameMode.BattleRoyaleTeams);

    public void FreeModeSelected() => OnGameModeSelected?.Invoke(GameMode.FreeMode);

    public void SingleModeSelected() => OnGameModeSelected?.Invoke(GameMode.Single);

    public void EliteSquadSelected() => OnGameModeSelected?.Invoke(GameMode.EliteSquad);

    public void DuelSelected() => OnGameModeSelected?.Invoke(GameMode.Duel);

    public void Z_WaveSelected() => OnGameModeSelected?.Invoke(GameMode.Z_WaVe);

    public void RacingSelected() => OnGameModeSelected?.Invoke(GameMode.Racing);

    public void PlantBombSelected() => OnGameModeSelected?.Invoke(GameMode.PlantBomb);

    public void TanksTFSelected() => OnGameModeSelected?.Invoke(GameMode.TanksTF);

    /// <summary>
    /// Starts with deathmatch through the same path as a press, which replaces whatever mode was
    /// set before if the handler is already in place.
    /// </summary>
    protected override void OnStart() => DeathmatchSelected();
}
