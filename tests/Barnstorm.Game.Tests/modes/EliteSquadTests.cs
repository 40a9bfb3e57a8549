/*
 * Plays the elite squad's mission with one to four clients: the lobby, the eight documents, the
 * helicopter and the reward. Most tests start the mission from the lobby and wait until no client
 * is waiting. CollectAll then skips the search for the documents, which calls the helicopter, and
 * the test boards it or lets it leave. Monsters are made by the master alone, so tests that need
 * them ask on its client and read the counts on the other. Rewards are checked against balances
 * read before the mission starts.
 */
namespace Barnstorm.Game.Tests;

/// <summary>The elite squad's mission, from its lobby to its reward.</summary>
public sealed class EliteSquadTests : CombatTest
{
    /// <summary>
    /// The shortcuts below read statics of the game, of which each client has its own, so they are
    /// used inside a client's Get or Do.
    /// </summary>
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

    [Theory]
    [InlineData(MapID.Prison1)]
    [InlineData(MapID.PoliceStation)]
    public void ASquadOfTwoStartsTogetherCollectsTheDocumentsFliesHomeAndIsPaidOnce(MapID map)
    {
        var a = World.Host(GameMode.EliteSquad, map);
        var b = World.Join();
        var (coinsA, coinsB) = (a.Get(static () => Balance), b.Get(static () => Balance));
        Assert.True(a.Sees("SquadLobby") && b.Sees("SquadLobby"));
        // Only the host is offered the switch that marks the documents.
        Assert.True(a.Sees("ShowDocuments") && !b.Sees("ShowDocuments"));

        // The guest presses the button here, since starting is not left to the host alone.
        b.Press("StartNow");
        World.WaitUntil(() => !a.Get(static () => IsWaiting) || !b.Get(static () => IsWaiting));
        // Enough frames for a message to go there and back, rounded up, and one more to act on it.
        // With a delay of 0.1 and frames of 0.04 seconds that is 5 + 1 = 6. Both must have left
        // the lobby by then, which is what starting together means.
        World.Step((int)Math.Ceiling(2 * World.Network.Delay / World.FrameTime) + 1);
        Assert.False(a.Get(static () => IsWaiting) || b.Get(static () => IsWaiting));
        Assert.False(a.Sees("SquadLobby") || b.Sees("SquadLobby"));
        Assert.False(a.Get(static () => Network.Room!.IsOpen));
        // The lobby is hidden by now, so it is only found with inactive objects included.
        Assert.False(b.Get(static () => Scenes.Find<EliteSquadLobby>(includeInactive: true)!.EliteSquadLobbyBorder!.ActiveSelf));
        Assert.Equal("0/8", a.Label("DocumentCount"));
        Assert.Equal("0/8", b.Label("DocumentCount"));

        int total = a.Get(static () => Mission.TotalSecretsCount);
        for (int i = 0; i < total; i++)
        {
            Toughen();
            // The loop variable is shared by all rounds, so a copy ties the functions below to
            // this round's document.
            int index = i;
            // The two take turns, so finds made by the host and by the guest must both reach the
            // common count, which is read on b.
            var collector = i % 2 == 0 ? a : b;
            collector.Teleport(collector.Get(() => Mission.secretDocs[index].Object.Position));
            World.WaitUntil(() => a.Get(() => !Mission.secretDocs[index].Object.ActiveSelf));
            // The count is not read after the last document, where the call to the helicopter is
            // waited for instead.
            if (i + 1 < total)
                Assert.Equal($"{i + 1}/{total}", b.Label("DocumentCount"));
            var (ordinary, bosses) = a.Get(static () => MonsterCount);
            // The caps for a squad of two: 13 ordinary monsters and, counted apart, 3 bosses.
            Assert.InRange(ordinary, 0, 13);
            Assert.InRange(bosses, 0, 3);
        }
        World.WaitUntil(() => a.Sees("GetToTheHeli") && b.Sees("GetToTheHeli"));
        Assert.True(a.Sees("HelicopterMarker") && b.Sees("HelicopterMarker"));

        int heli = a.Get(static () => Heli.View.Id);
        // Gives the helicopter time to come in and land before anyone boards.
        World.Wait(12);
        Toughen();
        a.Board(heli);
        // One aboard is not enough: the base it flies to stays off until the second has boarded
        // too.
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
        // Read again in the menu, since the way out of the mission must not pay a second time.
        Assert.Equal(coinsA + 250, a.Get(static () => Balance));
    }

    [Fact]
    public void ALonePlayerStartsTheMissionWhenTheCountdownEnds()
    {
        var a = World.Host(GameMode.EliteSquad, MapID.Prison1);
        // Still waiting after 30 seconds and started after 36, so the countdown ends between the
        // two.
        Idle(30);
        Assert.True(a.Get(static () => IsWaiting));
        Idle(6);
        Assert.False(a.Get(static () => IsWaiting));
        Assert.True(a.Sees("DocumentCount"));
    }

    [Fact]
    public void AFullSquadStartsAtOnceWithoutWaitingForTheCountdown()
    {
        var a = World.Host(GameMode.EliteSquad, MapID.Prison1);
        // Three more with the host make four, a full squad.
        for (int i = 0; i < 3; i++)
            World.Join();
        double waited = World.WaitUntil(() => World.Clients.All(client => !client.Get(static () => IsWaiting)), within: 5);
        Assert.InRange(waited, 0, 2);
        // Less than 30 seconds have passed since the game's start time, so the countdown cannot
        // have started the mission.
        Assert.True(a.Get(static () => GameController.instance.gameStartTime + 30 > Network.Time));
    }

    [Fact]
    public void WithTheSwitchOffBeforeTheSecondJoinsNeitherMarksTheDocumentsButBothMarkTheHelicopter()
    {
        var a = World.Host(GameMode.EliteSquad, MapID.Prison1);
        // Switched off before b is there, so b cannot see the change happen and has to learn of it
        // on joining.
        a.Press("ShowDocuments");
        World.Wait(0.3);
        var b = World.Join();
        b.Press("StartNow");
        World.WaitUntil(() => !a.Get(static () => IsWaiting) && !b.Get(static () => IsWaiting));
        World.Wait(0.5);
        Assert.False(a.Sees("DocumentMarker") || b.Sees("DocumentMarker"));

        CollectAll(b);
        // The switch covers the documents alone; the helicopter is marked for both whatever its
        // setting.
        World.WaitUntil(() => a.Sees("HelicopterMarker") && b.Sees("HelicopterMarker"));
    }

    [Fact]
    public void WhenNobodyBoardsTheHelicopterLeavesAtItsTimeAndEveryoneIsPaidTheSmallerReward()
    {
        var a = World.Host(GameMode.EliteSquad, MapID.Prison1);
        var b = World.Join();
        // Each client begins with one completed mission, so the 2 at the end shows that this one
        // was added exactly once.
        foreach (var client in World.Clients)
            client.Do(static () => Mission.MissionCompletedCount = 1);
        var (coinsA, coinsB) = (a.Get(static () => Balance), b.Get(static () => Balance));
        a.Press("StartNow");
        World.WaitUntil(() => !a.Get(static () => IsWaiting) && !b.Get(static () => IsWaiting));
        CollectAll(a);
        World.WaitUntil(() => a.Sees("HeliTimer"));

        // The wait goes by one second at a time so that Toughen can be repeated before each. After
        // 199 seconds the helicopter must still be there, and 2 more take it past its time of
        // about 200.
        for (int second = 0; second < 199; second++)
        {
            Toughen();
            Idle(1);
        }
        Assert.False(a.Get(static () => EliteSquadResqueManager.instance!.GeneralKoKoBase.ActiveSelf));
        Idle(2);
        Assert.True(a.Get(static () => EliteSquadResqueManager.instance!.GeneralKoKoBase.ActiveSelf));
        Assert.False(a.Sees("HeliTimer") || b.Sees("HeliTimer"));
        World.WaitUntil(() => a.Sees("MissionComplete") && b.Sees("MissionComplete"), within: 30);
        // Those who stayed behind get 83 coins, where a squad that flies home gets 250.
        Assert.Equal(coinsA + 83, a.Get(static () => Balance));
        Assert.Equal(coinsB + 83, b.Get(static () => Balance));
        Assert.Equal(2, b.Get(static () => Mission.MissionCompletedCount));
        // Each copy hears of the last document from both; the helicopter still lands, waits and leaves once.
        foreach (var client in World.Clients)
            Assert.Single(client.Logged, line => line == "MoveToGeneralKoKoBase");
    }

    /// <summary>
    /// The monsters are the master's, so they see the other rooster's seat from the master's copy: the first aboard
    /// takes the pilot's seat, and must be as safe there as in a passenger's while the squad is still coming.
    /// </summary>
    [Fact]
    public void MonstersAtTheHelicopterCannotHurtARoosterAboardWhoeverRunsThem()
    {
        var a = World.Host(GameMode.EliteSquad, MapID.PoliceStation);
        var b = World.Join();
        a.Press("StartNow");
        World.WaitUntil(() => !a.Get(static () => IsWaiting) && !b.Get(static () => IsWaiting));
        CollectAll(a);
        int heli = a.Get(static () => Heli.View.Id);
        World.Wait(12);
        Toughen();
        b.Board(heli);
        // Makes sure that b really sits in the pilot's place, the seat this test is about.
        Assert.True(b.Get(static () => GameController.instance.OurPlayer!.Object.Parent == Heli.PlayerPlacePivot));

        a.Do(static () =>
        {
            // A bare object 2.5 units to the right of the helicopter serves as the spawn point, so
            // the monsters appear within reach of the seats.
            var beside = new SceneObject("BesideTheHelicopter");
            beside.Position = Heli.Object.Position + Heli.Object.Right * 2.5f;
            // One monster of each entry that the first ordinary trap allows. They are made on a,
            // the master, which then runs them.
            var horde = Scenes.FindAll<ESZombieSpawnTrigger>().First(trap => !trap.isBossType).allowedMonsters;
            foreach (var monster in horde)
                ESZombieManager.instance!.CreateMonster(monster, beside);
        });
        // The six seconds count only once a monster is attacking. Without this, no damage could
        // simply mean that none had come near.
        World.WaitUntil(() => a.Get(static () => Scenes.FindAll<BotController>().Any(monster => monster.isAttacking)));
        World.Wait(6);
        Assert.True(b.IsSeated);
        Assert.Equal(0, DamageTo(b));
    }

    /// <summary>The name on each side of the helicopter reads, not mirrored, to someone who stands at that side.</summary>
    [Fact]
    public void TheNameOnTheHelicoptersSidesReadsFromOutside()
    {
        // The same word is built alone as a pattern to compare with, and its colour picks the
        // letters out of the hull's mesh.
        var word = new Model(m => m.Text("SQUAD", 0.42, Palette.White, sides: 2)).Mesh.Vertices;
        var white = word[0].Color;
        var a = World.Host(GameMode.EliteSquad, MapID.PoliceStation);
        var hull = a.Get(static () => Heli.heliBody.Get<MeshRenderer>()!.Mesh!.Vertices);
        var letters = hull.Where(vertex => vertex.Color == white).Select(vertex => vertex.Position).ToArray();
        Vector2[] read = [.. word.Select(vertex => new Vector2(vertex.Position.X, vertex.Position.Y))];
        // Turning the sign of X gives the word as a mirror would show it, the second candidate for
        // each side.
        Vector2[] mirrored = [.. read.Select(point => point with { X = -point.X })];
        foreach (int side in (int[])[1, -1])
        {
            // Facing the hull from its right-hand side, the reader's right is towards the nose; from the left, the tail.
            Vector2[] seen = [.. letters.Where(at => Math.Sign(at.X) == side).Select(at => new Vector2(at.Z * side, at.Y))];
            // Without letters on a side there is no centre and no average to work out, so this has
            // to come first.
            Assert.NotEmpty(seen);
            // Neither fit needs to be perfect; the readable word only has to lie closer than the
            // mirrored one.
            Assert.True(Misfit(seen, read) < Misfit(seen, mirrored), $"The name reads mirrored on the {side} side.");
        }

        // How far, on average, each point of one lettering lies from the nearest of the other, both centred.
        static float Misfit(Vector2[] seen, Vector2[] word)
        {
            var (c1, c2) = (Centre(seen), Centre(word));
            // Measured one way only, from the letters seen to the pattern, so a point of the
            // pattern with no partner does not add to the result.
            return seen.Average(p => word.Min(q => Vector2.Distance(p - c1, q - c2)));
        }

        static Vector2 Centre(Vector2[] points) => points.Aggregate(Vector2.Zero, (sum, p) => sum + p) / points.Length;
    }

    [Fact]
    public void ADocumentNumberFromAPeerThatNamesNoDocumentIsIgnored()
    {
        var a = World.Host(GameMode.EliteSquad, MapID.Prison1);
        var b = World.Join();
        // There are 8 documents, so 200 points far past the end of the list. It must neither raise
        // the count nor take a document away.
        b.Do(static () => Mission.View.Send(nameof(ElitSquadeGameManager.OnSecretDocCollectedR), To.All, (byte)200));
        World.Wait(0.5);
        Assert.Equal(0, a.Get(static () => Mission.CollectedSecretsCount));
        Assert.Equal(8, b.Get(static () => Mission.secretDocs.Count(document => document.Object.ActiveSelf)));
    }

    [Fact]
    public void MonstersAreMadeOnlyByTheMasterAfterTheLobbyWithinTheCapForTheSquadAndBossesApart()
    {
        var a = World.Host(GameMode.EliteSquad, MapID.Prison1);
        var b = World.Join();
        // The master itself asks here, so only the lobby can be the reason that no monster
        // appears.
        a.Do(static () => Summon(20, boss: false));
        World.Wait(0.5);
        Assert.Equal((0, 0), b.Get(static () => MonsterCount));

        a.Press("StartNow");
        World.WaitUntil(() => !a.Get(static () => IsWaiting) && !b.Get(static () => IsWaiting));
        // Now the mission runs, but b is not the master, so its request must come to nothing.
        b.Do(static () => Summon(5, boss: true));
        World.Wait(0.5);
        Assert.Equal((0, 0), a.Get(static () => MonsterCount));

        // Of 20 ordinary monsters 13 are made, and of 5 bosses 3. The bosses are still made with
        // the ordinary cap full, which shows that the two are counted apart.
        a.Do(static () => Summon(20, boss: false));
        a.Do(static () => Summon(5, boss: true));
        World.Wait(0.5);
        Assert.Equal((13, 3), b.Get(static () => MonsterCount));
        // A single boss asked for later is refused too, so the cap holds across requests and not
        // just within one.
        a.Do(static () => Summon(1, boss: true));
        World.Wait(0.5);
        Assert.Equal(3, b.Get(static () => MonsterCount.Bosses));
    }

    /// <summary>Asks for monsters as the map's spawners do, near the lobby.</summary>
    private static void Summon(int count, bool boss)
    {
        // Uses the rooster of the client it runs on as the spawn point. The kinds come from the
        // map's own traps, and First throws on a map that has no trap of the kind asked for.
        var point = GameController.instance.OurPlayer!.Object;
        var traps = Scenes.FindAll<ESZombieSpawnTrigger>();
        for (int i = 0; i < count; i++)
        {
            if (boss)
                ESZombieManager.instance!.CreateBossMonster(traps.First(trap => trap.isBossType).allowedMonsters[0], point);
            else
                ESZombieManager.instance!.CreateMonster(traps.First(trap => !trap.isBossType).allowedMonsters[0], point);
        }
    }

    /// <summary>Touches every document as our player would, without walking to them.</summary>
    private void CollectAll(TestClient collector)
    {
        // Reports each document on the collector's client, and the half second lets the news reach
        // the others. Callers first wait until the lobby is over.
        collector.Do(static () => Mission.secretDocs.ForEach(document => Mission.OnSecretDocCollected(document)));
        World.Wait(0.5);
    }
}
