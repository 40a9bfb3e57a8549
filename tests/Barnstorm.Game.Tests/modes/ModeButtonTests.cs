namespace Barnstorm.Game.Tests;

public sealed class ModeButtonTests : MatchTest
{
    /// <summary>The buttons pick no map: the room gets one made for the mode, and a second player pressing the same joins it.</summary>
    [Theory]
    [InlineData(GameMode.BattleRoyalePvP, 20)]
    [InlineData(GameMode.BattleRoyaleTeams, 20)]
    [InlineData(GameMode.Duel, 2)]
    public void AModeButtonOpensARoomOnOneOfItsMapsAndTheNextPlayerJoinsIt(GameMode mode, int seats)
    {
        var (first, second) = PressBoth(mode);
        Assert.Equal(2, first.Get(static () => Network.Room!.PlayerCount));
        Assert.Equal(seats, first.Get(static () => Network.Room!.MaxPlayers));
        Assert.Equal(mode, first.Get(static () => MultiplayerController.gameType));
        var map = first.Get(static () => (MapID)(byte)Network.Room!.Properties[MatchKeys.Map]!);
        Assert.True(
            first.Get(() => DataModel.instance.Maps.Single(entry => entry.mapID == map).IsPickedFor(mode)),
            $"{map} is not made for {mode}"
        );
    }

    /// <summary>A duel starts only in a full room, so the card's room is one a friend fills, and the two fight.</summary>
    [Fact]
    public void TwoPlayersPressingTheDuelCardFightTheDuel()
    {
        var (first, second) = PressBoth(GameMode.Duel);
        static DuelGameState State(TestClient client) => client.Get(static () => DuelController.instance!.duelGameState);
        World.WaitUntil(() => State(first) == DuelGameState.Playing && State(second) == DuelGameState.Playing, within: 5);
        World.Wait(0.5);
        first.Hit(second, 500);
        Assert.Equal("1 - 0", first.Label("DuelScore"));
        Assert.Equal(1, second.Get(static () => DuelController.instance!.duelScore.TeamAScore));
    }

    private (TestClient First, TestClient Second) PressBoth(GameMode mode)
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
        return (first, second);
    }
}
