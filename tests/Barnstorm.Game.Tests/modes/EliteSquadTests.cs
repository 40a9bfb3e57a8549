namespace Barnstorm.Game.Tests;

/// <summary>The elite squad's mission, from its lobby to its reward.</summary>
public sealed class EliteSquadTests : CombatTest
{
    private static ElitSquadeGameManager Mission => ElitSquadeGameManager.instance!;

    private static EliteSquadResqueHeli Heli => EliteSquadResqueManager.instance!.ResqueHeli;

    private static bool IsWaiting => EliteSquadLobby.isWaiting;

    private static int Balance => LocalStore.currencyBalance;

    /// <summary>The monsters alive, those held to the cap and the bosses.</summary>
    private static (int Ordinary, int Bosses) MonsterCount =>
        (
            Scenes.FindAll<BotController>().Count(monster => !monster.isBossType),
            Scenes.FindAll<BotController>().Count(monster => monster.isBossType)
        );

    [Fact]
    public void ASquadOfTwoStartsTogetherCollectsTheDocumentsFliesHomeAndIsPaidOnce()
    {
        var a = World.Host(GameMode.EliteSquad, MapID.Prison1);
        var b = World.Join();
        var (coinsA, coinsB) = (a.Get(static () => Balance), b.Get(static () => Balance));
        Assert.True(a.Sees("SquadLobby") && b.Sees("SquadLobby"));
        Assert.True(a.Sees("ShowDocuments") && !b.Sees("ShowDocuments"));

        b.Press("StartNow");
        World.WaitUntil(() => !a.Get(static () => IsWaiting) || !b.Get(static () => IsWaiting));
        World.Step((int)Math.Ceiling(2 * World.Network.Delay / World.FrameTime) + 1);
        Assert.False(a.Get(static () => IsWaiting) || b.Get(static () => IsWaiting));
        Assert.False(a.Sees("SquadLobby") || b.Sees("SquadLobby"));
        Assert.False(a.Get(static () => Network.Room!.IsOpen));
        Assert.Equal("0/8", a.Label("DocumentCount"));
        Assert.Equal("0/8", b.Label("DocumentCount"));

        int total = a.Get(static () => Mission.TotalSecretsCount);
        for (int i = 0; i < total; i++)
        {
            Toughen();
            int index = i;
            var collector = i % 2 == 0 ? a : b;
            collector.Teleport(collector.Get(() => Mission.secretDocs[index].Object.Position));
            World.WaitUntil(() => a.Get(() => !Mission.secretDocs[index].Object.ActiveSelf));
            if (i + 1 < total)
                Assert.Equal($"{i + 1}/{total}", b.Label("DocumentCount"));
            var (ordinary, bosses) = a.Get(static () => MonsterCount);
            Assert.InRange(ordinary, 0, 13);
            Assert.InRange(bosses, 0, 3);
        }
        World.WaitUntil(() => a.Sees("GetToTheHeli") && b.Sees("GetToTheHeli"));
        Assert.True(a.Sees("HelicopterMarker") && b.Sees("HelicopterMarker"));

        int heli = a.Get(static () => Heli.View.Id);
        World.Wait(12);
        Toughen();
        a.Board(heli);
        Assert.False(a.Get(static () => EliteSquadResqueManager.instance!.GeneralKoKoBase.ActiveSelf));
        Toughen();
        b.Board(heli);
        World.WaitUntil(() => a.Get(static () => EliteSquadResqueManager.instance!.GeneralKoKoBase.ActiveSelf));
        World.WaitUntil(() => a.Sees("MissionComplete") && b.Sees("MissionComplete"), within: 30);
        World.Wait(3);
        Assert.Equal("250", a.Label("MissionCoins"));
        Assert.Equal("450", b.Label("MissionExp"));
        Assert.Equal(coinsA + 250, a.Get(static () => Balance));
        Assert.Equal(coinsB + 250, b.Get(static () => Balance));
        World.WaitUntil(() => a.Scene == GameContent.FirstScene && b.Scene == GameContent.FirstScene, within: 16);
        Assert.Equal(coinsA + 250, a.Get(static () => Balance));
    }
}
