/*
 * Takes the player from connection to map in answer to the room service's callbacks. Reaching the
 * master joins the lobby, whose event lets the menus join a room; a failed random join opens a
 * room instead. A joined room either loads its map or, when locked, waits with
 * awaitingPasswordCheck set until the master's mark arrives or the player leaves. The master
 * checks the passwords, and a new master checks the players again.
 */
namespace Barnstorm.Game;

public sealed partial class MultiplayerController : IRoomListener
{
    /// <summary>A room that allows more players than this has been tampered with.</summary>
    private const int LargestRoom = 22;

    public void OnConnected()
    {
        Log.Message("OnConnectedToServer");
        NetworkConnected?.Invoke();
    }

    public void OnConnectedToMaster()
    {
        Log.Message($"OnConnectedToMaster {gameType}");
        // Single never enters the lobby from here, so no JoinedToLobby event and no automatic join
        // follow.
        if (gameType != GameMode.Single)
            Network.JoinLobby();
    }

    public void OnJoinedLobby()
    {
        Log.Message("OnJoinedLobby");
        ResetPassword();
        PrintLog("JoinedLobby");
        GameConnectionScreen.instance.OrNull()?.OnJoinedLobby();
        JoinedToLobby?.Invoke();
        NetworkRegionSelectionWidget.HandleDefaultBestRegion(Network.Region);
    }

    /// <summary>
    /// No open room suited the quick match, so one is opened for others to find. The password is
    /// cleared first to leave it unlocked, and the seats come from the mode: 2 for a duel, 12 for a
    /// team fight.
    /// </summary>
    public void OnJoinRandomFailed(Refusal reason)
    {
        Log.Message($"OnJoinRandomFailed {reason}");
        NetworkJoinRoomFailed?.Invoke();
        PrintLog("OnJoinRandomFailed");
        selectedMapID = DataModel.instance.GetMapForMode(gameType);
        ResetPassword();
        CreateRoomWithSelectedParams(QuickMatchPlayersCount(gameType), visible: true);
    }

    public void OnJoinRoomFailed(Refusal reason)
    {
        Log.Message($"OnJoinRoomFailed {reason}");
        FailJoin();
    }

    public void OnCreateRoomFailed(Refusal reason) => FailCreation();

    public void OnJoinedRoom()
    {
        // The master needs no verdict; another player needs the mark that a master sets in
        // CheckPlayerPassword. Without it, a locked room is entered only once
        // OnPlayerPropertiesUpdate sees that mark.
        var isAccepted = Network.IsMaster || Network.LocalPlayer.Properties.Get(MatchKeys.PasswordAccepted, false);
        if (Network.Room!.Properties.IsLocked() && !isAccepted)
        {
            Network.LocalPlayer.SetProperty(MatchKeys.Password, password);
            awaitingPasswordCheck = true;
        }
        else
            EnterMap(Network.Room);
    }

    public void OnLeftRoom()
    {
        ForgetPasswordProperties();
        // Leaving while a verdict is awaited is taken as a rejection: the connection stays up so
        // that the player can try again. Any other leave ends the connection.
        if (!awaitingPasswordCheck)
        {
            DisconnectToServer();
            return;
        }
        awaitingPasswordCheck = false;
        ResetPassword();
        PasswordRejected?.Invoke();
    }

    public void OnDisconnected(DisconnectCause cause)
    {
        Log.Message($"OnDisconnected {cause}");
        // Cleared here too, or a later leave from another room would be taken for a rejected
        // password.
        awaitingPasswordCheck = false;
        ForgetPasswordProperties();
        if (GameController.instance.Exists())
            GameController.instance.JustGoToMainMenu();
        else if (Scenes.Pending is not null)
            Scenes.Load(ScreenManager.MenuScene); // The map was about to load, and now has no room.
        else if (cause != DisconnectCause.Requested)
            ConnectionFailed?.Invoke();
    }

    public void OnPlayerEnteredRoom(RoomPlayer player)
    {
        CheckPlayerPassword(player);
        GameController.instance.OrNull()?.OurPlayer.OrNull()?.OnNewPlayerJoinedRoom(player);
        ListRoomUnlessFull();
    }

    public void OnPlayerLeftRoom(RoomPlayer player) => ListRoomUnlessFull();

    public void OnMasterChanged(RoomPlayer master)
    {
        MasterClientChanged?.Invoke();
        // The old master may have gone before checking someone, so the new one goes through the
        // whole room.
        foreach (var player in Network.Room?.Players ?? [])
            CheckPlayerPassword(player);
    }

    public void OnRoomPropertiesUpdate(PropertyTable changes)
    {
        var room = Network.Room!;
        // A limit of 20 passes, while 0 or 23 closes and hides the room.
        var resizedBadly = changes.ContainsKey(RoomKeys.MaxPlayers) && room.MaxPlayers is 0 or > LargestRoom;

        // Only an opening counts: answering our own closing would go on for ever.
        var reopenedTooLarge = changes.Get(RoomKeys.IsOpen, false) && room.MaxPlayers > LargestRoom;
        if (resizedBadly || reopenedTooLarge)
            room.IsOpen = room.IsVisible = false;
        GameController.instance.OrNull()?.OnRoomPropertiesUpdate(changes);
    }

    public void OnPlayerPropertiesUpdate(RoomPlayer player, PropertyTable changes)
    {
        if (changes.ContainsKey(MatchKeys.Password))
            CheckPlayerPassword(player);
        if (player.IsLocal && awaitingPasswordCheck && changes.Get(MatchKeys.PasswordAccepted, false))
        {
            // The wait ends before the map loads, so that leaving the match later counts as an
            // ordinary leave.
            awaitingPasswordCheck = false;
            EnterMap(Network.Room!);
        }
        GameController.instance.OrNull()?.GetPlayerMotor(player)?.playerClothingManager.OnPlayerPropsUpdated(changes);
    }

    /// <summary>
    /// Setting both to null keeps one room's password and acceptance from being carried into the
    /// next.
    /// </summary>
    private static void ForgetPasswordProperties() =>
        Network.LocalPlayer.SetProperties(new PropertyTable { [MatchKeys.Password] = null, [MatchKeys.PasswordAccepted] = null });

    private static void CheckPlayerPassword(RoomPlayer player)
    {
        // Only the master judges, never itself, and only in a room with a password.
        if (
            !Network.IsMaster
            || player.IsLocal
            || Network.Room!.Properties.Get(MatchKeys.Password, "") is not { Length: > 0 } expected
        )
            return;
        // A player who has sent no password reads as an empty string, which cannot equal the
        // expected one, and is removed.
        if (player.Properties.Get(MatchKeys.Password, "") == expected)
            player.SetProperty(MatchKeys.PasswordAccepted, true);
        else
            Network.RemovePlayer(player);
    }

    private static void ListRoomUnlessFull()
    {
        if (
            gameType is not (GameMode.PvP or GameMode.TeamFight or GameMode.Sandbox or GameMode.FreeMode)
            || Network.Room is not { } room
        )
            return;
        // With 12 of 12 seats taken the room is hidden; when one player leaves it is listed again.
        // The property is written only when it changes.
        var hasSpace = room.PlayerCount != room.MaxPlayers;
        if (room.IsVisible != hasSpace)
            room.IsVisible = hasSpace;
    }

    private void EnterMap(Room room)
    {
        // ReadMap gives null when the property is missing or is not a byte. Such a room, or one
        // with a map the game does not have, is left for the main menu.
        if (room.Properties.ReadMap() is not { } map || !DataModel.instance.ContainsMap(map))
        {
            DisconnectToServer();
            ScreenManager.instance.OrNull()?.ReturnToMainMenu();
            return;
        }
        PrintLog("JoinedRoom ");
        gameType = room.Properties.ReadMode();
        // The creator never typed the password to join, so it is published here. After a change of
        // master, the new one checks this property and would otherwise remove its owner.
        if (password.Length > 0)
            Network.LocalPlayer.SetProperty(MatchKeys.Password, password);
        LoadLocation(map);
    }
}
