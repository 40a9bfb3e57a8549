namespace Barnstorm.Game.Tests;

public sealed class ModeButtonTests : MatchTest
{
    /// <summary>The buttons pick no map: the room gets one made for the mode, and a second player pressing the same joins it.</summary>
    [Theory]
    [InlineData(GameMode.BattleRoyalePvP, 20)]
    [InlineData(GameMode.BattleRoyaleTeams, 20)]
    [InlineData(GameMode.Duel, 6)]
    public void AModeButtonOpensARoomOnOneOfItsMapsAndTheNextPlayerJoinsIt(GameMode mode, int seats)
    {
        var (first, second) = (World.AddClient(), World.AddClient());
        foreach (var client in new[] { first, second })
        {
            client.Press("MainMenu/MoreModes");
            client.Press($"MainMenu/{mode}");
            World.WaitUntil(
                () => client.Get(static () => GameController.instance.OrNull()?.OurPlayer.Exists() ?? false),
                within: 20
            );
        }
        Assert.Equal(2, first.Get(static () => Network.Room!.PlayerCount));
        Assert.Equal(seats, first.Get(static () => Network.Room!.MaxPlayers));
        Assert.Equal(mode, first.Get(static () => MultiplayerController.gameType));
        var map = first.Get(static () => (MapID)(byte)Network.Room!.Properties[MatchKeys.Map]!);
        Assert.True(
            first.Get(() => DataModel.instance.Maps.Single(entry => entry.mapID == map).IsPickedFor(mode)),
            $"{map} is not made for {mode}"
        );
    }
}
