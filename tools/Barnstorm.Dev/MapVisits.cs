namespace Barnstorm.Dev;

/// <summary>Takes whole clients into maps by the shortest way, for pictures and measurements.</summary>
internal static class MapVisits
{
    public const float EyeHeight = 1.6f;

    private const string RoomName = "Visit";
    private const int RoomSize = 20;

    /// <summary>The maps that have a scene.</summary>
    public static List<MapID> All()
    {
        using var runtime = new Runtime();
        GameContent.Install();
        return [.. Enum.GetValues<MapID>().Where(map => Scenes.Names.Contains(map.ToString()))];
    }

    /// <summary>Opens a free-for-all room on a map, and steps until the client's player is in it.</summary>
    public static void OpenMap(this TestWorld world, TestClient client, MapID map)
    {
        world.EnterLobby(client);
        client.Do(() =>
        {
            MultiplayerController.gameType = GameMode.PvP;
            MultiplayerController.instance.selectedMapID = map;
            MultiplayerController.instance.CreateRoom(RoomName, RoomSize, visible: true, roomPassword: "");
        });
        world.WaitForPlayer(client);
    }

    /// <summary>Brings a new client into the room that <see cref="OpenMap"/> opened.</summary>
    public static TestClient AddVisitor(this TestWorld world)
    {
        var client = world.AddClient();
        world.EnterLobby(client);
        client.Do(static () => MultiplayerController.instance.JoinRandomRoomWithThisName(RoomName));
        world.WaitForPlayer(client);
        return client;
    }

    /// <summary>Goes back to the menu.</summary>
    public static void LeaveMap(this TestWorld world, TestClient client)
    {
        client.Do(static () =>
        {
            Network.Disconnect();
            Scenes.Load(GameContent.FirstScene);
        });
        world.Wait(0.2);
    }

    /// <summary>Where players appear in the client's map: the free spots, then each team's.</summary>
    public static SceneObject[][] SpawnPoints(this TestClient client) =>
        client.Get(static () =>
            new[]
            {
                ArenaScript.instance.RespawnPoints,
                ArenaScript.instance.TeanARespawnPoints,
                ArenaScript.instance.TeanBRespawnPoints,
            }
        );

    private static void EnterLobby(this TestWorld world, TestClient client)
    {
        client.Do(static () => MultiplayerController.instance.ConnectToServer());
        world.WaitUntil(() => client.Get(static () => Network.State == ClientState.InLobby));
    }

    private static void WaitForPlayer(this TestWorld world, TestClient client)
    {
        world.WaitUntil(() => client.Get(static () => GameController.instance.Exists()));
        world.Step(2);
        client.Do(static () =>
        {
            if (!GameController.instance.OurPlayer.Exists())
                MultiplayerController.instance.JoinToTeam(TeamID.None);
        });
        world.WaitUntil(() => client.Get(static () => GameController.instance.OurPlayer.Exists()));
    }
}
