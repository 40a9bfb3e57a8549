/*
 * Answers the main menu's buttons. A mode button goes through QuickMatch, which shows the loading,
 * sets the mode and connects; the join follows when the lobby raises JoinedToLobby. The remaining
 * buttons open another screen, for multiplayer and single after choosing a mode.
 */
namespace Barnstorm.Game;

public sealed partial class MainMenuScreen
{
    public void OnTeamFightBtnClick() => QuickMatch(GameMode.TeamFight);

    public void OnFreeForAllBtnClick() => QuickMatch(GameMode.PvP);

    public void OnCaptureFlagBtnClick() => QuickMatch(GameMode.CaptureFlag);

    public void OnPlantBombBtnClick() => QuickMatch(GameMode.PlantBomb);

    public void OnBattleRoyalePvPBtnClick() => QuickMatch(GameMode.BattleRoyalePvP);

    public void OnBattleRoyaleTeamsBtnClick() => QuickMatch(GameMode.BattleRoyaleTeams);

    public void OnSandboxBtnClick() => QuickMatch(GameMode.Sandbox);

    public void OnFreeModeBtnClick() => QuickMatch(GameMode.FreeMode);

    public void OnEliteSquadBtnClick() => QuickMatch(GameMode.EliteSquad);

    public void OnZWaveClick() => QuickMatch(GameMode.Z_WaVe);

    public void OnRacingBtnClick() => QuickMatch(GameMode.Racing);

    public void OnTanksFightBtnClick() => QuickMatch(GameMode.TanksTF);

    public void OnDuelBtnClick() => QuickMatch(GameMode.Duel);

    public void OnMultiplayerBtnClick()
    {
        ShowAdsOnMenubtnsClick();
        ChooseMode(GameMode.TeamFight);
        Manager.ShowScreen(Manager.gameConnectionScreen);
    }

    public void OnSingleBtnClick()
    {
        ShowAdsOnMenubtnsClick();
        autoJoinGameAfterConnection = true;
        HideLoading();
        ChooseMode(GameMode.Single);
        // The mode is already Single here, so if an earlier connection still reaches the master,
        // OnConnectedToMaster does not enter the lobby.
        Link.DisconnectToServer();
        Manager.ShowScreen(Manager.gameTypeSelectScreen);
    }

    public void OnQuickPlayModeBtnClick()
    {
        ShowAdsOnMenubtnsClick();
        Manager.ShowScreen(Manager.quickPlayModeScreen);
    }

    public void OnShopBtnClick()
    {
        ShowAdsOnMenubtnsClick();
        Manager.ShowScreen(Manager.shopScreen);
    }

    public void ShowAdsOnMenubtnsClick() => AdsController.instance.ShowAdsOnMenuBtnsClick();

    private static void ChooseMode(GameMode mode)
    {
        MultiplayerController.gameType = mode;
        // Battle royale leaves the selected map as it was; if a quick match has to open a room,
        // OnJoinRandomFailed picks a map anyway.
        if (!mode.IsBattleRoyale)
            Link.selectedMapID = DataModel.instance.GetRandomMap(mode);
    }

    /// <summary>A mode picked among more modes closes their panel, which lies above the loading and any alert that follows.</summary>
    private void QuickMatch(GameMode mode)
    {
        ShowAdsOnMenubtnsClick();
        otherModesContent.Object.SetActive(false);
        // QuickPlayModeScreen reads this flag too, and makes the join when it is the current
        // screen.
        autoJoinGameAfterConnection = true;
        Manager.ShowLoading(true);
        ChooseMode(mode);
        // Comes last: a connection that fails at once raises ConnectionFailed, which hides the
        // loading shown above, and the callbacks read the mode.
        Link.ConnectToServer();
    }
}
