/*
 * Runs plant-the-bomb matches between test clients and checks what each of them sees of bomb,
 * score, session and screen. Tests mostly open with Started, which returns the two players by
 * side, pigs on team B and roosters on team A. Teleporting a player onto the bomb or a site
 * triggers the pick-up, planting or defusing, and TimeOut moves the shared start time so that a
 * session ends on its clock. Clients learn of a change at different moments, so a step waits until
 * the state has arrived before the next one builds on it.
 */
namespace Barnstorm.Game.Tests;

/// <summary>Plant the bomb played by whole clients, from the waiting panel to the result window.</summary>
public sealed class PlantBombTests : MatchTest
{
    /// <summary>
    /// Belongs inside a client's Get or Do: the same static expression yields that client's own
    /// bomb, which is how two clients' views can be compared.
    /// </summary>
    private static PlantingBomb Bomb => PlantingBomb.instance!;

    private static PlantBombManager Manager => PlantBombManager.instance!;

    /// <summary>
    /// Includes inactive objects, so the widget is found even while it is switched off.
    /// </summary>
    private static PlantBombWidget Widget => Scenes.Find<PlantBombWidget>(includeInactive: true)!;

    private static TeamID TeamOf(TestClient client) => client.Get(static () => Us.myTeam);

    private static PlantingBomb.PlantBombStatus BombOn(TestClient client) => client.Get(static () => Bomb.status);

    private static PBSessionStatus SessionOn(TestClient client) => client.Get(static () => Manager.PbSessionStatus);

    /// <summary>The host waits alone; a second player starts the game. Returns the attacker (team B) and the defender.</summary>
    private (TestClient Pig, TestClient Rooster) Started()
    {
        var host = World.Host(GameMode.PlantBomb, MapID.Dust2);
        World.Wait(1);
        Assert.True(host.Sees("BombWaiting"));
        Assert.Equal(PBSessionStatus.Waiting, SessionOn(host));
        var guest = World.Join(team: TeamID.TeamB);
        // The host was alone and Waiting a moment ago; the second player's arrival is what takes
        // the session to Playing on both clients.
        World.WaitUntil(() => World.Clients.All(client => SessionOn(client) == PBSessionStatus.Playing));
        Assert.False(host.Sees("BombWaiting"));
        Assert.NotEqual(TeamOf(host), TeamOf(guest));
        // Sorts the pair by the team each client really has, not by who hosted, so the master may
        // be either of the two.
        return TeamOf(host) == TeamID.TeamB ? (host, guest) : (guest, host);
    }

    /// <summary>
    /// Asks the clients afresh on each poll and passes only when they all agree at the same moment,
    /// late joiners included.
    /// </summary>
    private void AllSee(PlantingBomb.PlantBombStatus status, double within = 10) =>
        World.WaitUntil(() => World.Clients.All(client => BombOn(client) == status), within);

    private static Vector3 SitePosition(TestClient client, BombPlantSiteId site) =>
        client.Get(() => Manager.BombPlantZones.First(zone => zone.suteId == site).Object.Position);

    /// <summary>
    /// Touching the bomb picks it up, and carrying it onto a site plants it. The wait for Hold
    /// between the teleports matters: leaving sooner could take the pig away before the pick-up has
    /// reached everyone.
    /// </summary>
    private void Plant(TestClient pig, BombPlantSiteId site = BombPlantSiteId.SiteA)
    {
        pig.Teleport(pig.Get(static () => Bomb.Object.Position));
        AllSee(PlantingBomb.PlantBombStatus.Hold);
        pig.Teleport(SitePosition(pig, site));
        AllSee(PlantingBomb.PlantBombStatus.Planted);
    }

    /// <summary>
    /// Returns at once if every client already reads Playing, so a caller must first have seen the
    /// previous session end, by its score or its status.
    /// </summary>
    private void NextSession() =>
        World.WaitUntil(() => World.Clients.All(client => SessionOn(client) == PBSessionStatus.Playing), within: 8);

    [Fact]
    public void PigsPlantRoostersDefuseAndTheThirdWinPaysOnceAndClosesTheRoom()
    {
        var (pig, rooster) = Started();

        pig.Teleport(pig.Get(static () => Bomb.Object.Position));
        AllSee(PlantingBomb.PlantBombStatus.Hold);
        Assert.True(pig.Sees("DeliverBomb") && !rooster.Sees("DeliverBomb"));
        pig.Teleport(SitePosition(pig, BombPlantSiteId.SiteB));
        AllSee(PlantingBomb.PlantBombStatus.Planted);
        World.Wait(1.5);
        Assert.True(pig.Sees("BombPlanted") && rooster.Sees("BombPlanted") && !pig.Sees("DeliverBomb"));
        int left = int.Parse(pig.Label("BombCountdown"));
        // Read at least 1.5 seconds after planting, hence a range and not one number. The
        // rooster's clock may differ by a second because the two labels are read one after the
        // other.
        Assert.InRange(left, 38, 42);
        Assert.InRange(int.Parse(rooster.Label("BombCountdown")), left - 1, left + 1);

        // A late joiner counts down from the same planting.
        var late = World.Join(team: TeamID.TeamA);
        World.Wait(1.5);
        // With left at 40, this accepts 34 to 39. The label must have gone down by at least one
        // since it was read, which a countdown begun afresh on joining would not show.
        Assert.InRange(int.Parse(late.Label("BombCountdown")), left - 6, left - 1);
        World.Quit(late);

        // Touching the bomb shows the defuse on the defender's screen alone, and walking off cancels it.
        var beside = rooster.Position;
        rooster.Teleport(rooster.Get(static () => Bomb.Object.Position));
        World.Wait(1);
        Assert.True(rooster.Sees("Defusing") && !pig.Sees("Defusing"));
        rooster.Teleport(beside);
        World.Wait(1);
        Assert.False(rooster.Sees("Defusing"));

        // Nobody defuses now, so the bomb runs out and team B scores. Fifty seconds outlasts the
        // longest countdown accepted above, 42.
        World.WaitUntil(() => World.Clients.All(client => client.Get(static () => Manager.teamBscore) == 1), within: 50);
        Assert.True(pig.Sees("PigsWinRound") && rooster.Sees("PigsWinRound"));
        Assert.Equal("1", rooster.Label("PigsWins"));
        NextSession();
        Assert.True(pig.Get(static () => Bomb.status == PlantingBomb.PlantBombStatus.Waiting));

        // A killed carrier drops the bomb.
        pig.Teleport(pig.Get(static () => Bomb.Object.Position));
        AllSee(PlantingBomb.PlantBombStatus.Hold);
        rooster.Hit(pig, 500);
        AllSee(PlantingBomb.PlantBombStatus.Dropped);
        // Reads the message's own active flag, not what the screen shows, so a hidden parent could
        // not make this pass.
        Assert.False(pig.Get(static () => Widget.deliverBombMsg.ActiveSelf));

        // Taken after the pigs' win and before the roosters' first, so the difference at the end
        // covers just the roosters' three wins.
        int coins = rooster.Get(static () => LocalStore.currencyBalance);
        for (int win = 1; win <= 3; win++)
        {
            // The first time round the bomb lies where the killed pig dropped it, later where the
            // new session put it. The rooster wins by staying on it, planted or not, and 14
            // seconds leaves room for the whole defuse.
            rooster.Teleport(rooster.Get(static () => Bomb.Object.Position));
            World.WaitUntil(() => World.Clients.All(client => client.Get(static () => Manager.teamAscore) == win), within: 14);
            // The third win ends the game, so no further session would come and waiting for one
            // would fail.
            if (win < 3)
                NextSession();
        }
        World.WaitUntil(() => pig.Sees("BombResults") && rooster.Sees("BombResults"));
        Assert.True(rooster.Sees("RoostersWin") && !rooster.Sees("PigsWin"));
        Assert.False(rooster.Get(static () => Network.Room!.IsOpen));
        // Gives a second payment time to arrive; the exact sum of 15 then shows that the game was
        // paid once and not per session.
        World.Wait(5);
        Assert.Equal(coins + 15, rooster.Get(static () => LocalStore.currencyBalance));
        Assert.Equal(PBSessionStatus.Finished, SessionOn(rooster));
    }

    /// <summary>Makes the running session run out of time at once.</summary>
    private static void TimeOut(TestClient master) =>
        master.Do(static () =>
            Network.Room!.SetProperty(PlantBombManager.StartTimeKey, Network.Time - Manager.raundDuration + 0.05)
        );

    /// <summary>
    /// Asks only the first client; if it is not the master, the second is taken to be, so both must
    /// be the room's only players.
    /// </summary>
    private static TestClient MasterOf(TestClient a, TestClient b) => a.Get(static () => Network.IsMaster) ? a : b;

    /// <summary>The roosters win three sessions on the clock; the pig holds the bomb, away from its start, at the end.</summary>
    private void RoostersWinOnTheClock(TestClient pig, TestClient rooster)
    {
        for (int win = 1; win <= PlantBombManager.MAXScoreForGameWin; win++)
        {
            // Before the last session the bomb is picked up and carried six units off. Otherwise a
            // restart that forgot to put it back or free it from its carrier would go unnoticed.
            if (win == PlantBombManager.MAXScoreForGameWin)
            {
                pig.Teleport(pig.Get(static () => Bomb.Object.Position));
                AllSee(PlantingBomb.PlantBombStatus.Hold);
                pig.Teleport(pig.Position + new Vector3(6, 0, 0));
            }
            // TimeOut backdates the start to leave 0.05 seconds. At time 500 with a duration of
            // 120, the start becomes 380.05 and the session ends at 500.05, a win for team A.
            TimeOut(MasterOf(pig, rooster));
            World.WaitUntil(() => World.Clients.All(client => client.Get(static () => Manager.teamAscore) == win));
            if (win < PlantBombManager.MAXScoreForGameWin)
                NextSession();
        }
        World.WaitUntil(() => pig.Sees("BombResults") && rooster.Sees("BombResults"));
    }

    [Fact]
    public void PlayAgainStartsAFreshGameWithTheBombBackAtItsStart()
    {
        var (pig, rooster) = Started();
        // Must be read before anyone touches the bomb, as it is the place the restarted game is
        // measured against.
        var start = pig.Get(static () => Bomb.Object.Position);
        RoostersWinOnTheClock(pig, rooster);

        rooster.Press("PlayAgain");
        NextSession();
        Assert.False(rooster.Sees("BombResults"));
        // Only the rooster pressed the button: the new game runs in the room while the pig still
        // looks at its results.
        Assert.True(rooster.Sees("BombScores") && pig.Sees("BombResults"));
        AllSee(PlantingBomb.PlantBombStatus.Waiting);
        World.Wait(1);
        Assert.All(
            World.Clients,
            client =>
            {
                Assert.Equal((0, 0), client.Get(static () => ((int)Manager.teamAscore, (int)Manager.teamBscore)));
                Assert.InRange(Vector3.Distance(start, client.Get(static () => Bomb.Object.Position)), 0, 0.1f);
                Assert.True(client.Get(static () => Network.Room!.IsOpen));
            }
        );
        Assert.Equal("0", rooster.Label("RoostersWins"));

        // Whoever comes back later joins the game under way, and the bomb can be carried again.
        double session = pig.Get(static () => Manager.sessionStartTime);
        // Sets the pig's press at least two seconds after the session began, so a restart caused
        // by it would show as a different start time.
        World.Wait(2);
        pig.Press("PlayAgain");
        World.Wait(1);
        Assert.False(pig.Sees("BombResults"));
        Assert.Equal(session, pig.Get(static () => Manager.sessionStartTime));
        pig.Teleport(start);
        AllSee(PlantingBomb.PlantBombStatus.Hold);
    }

    [Fact]
    public void PlayAgainAloneWaitsForAnotherPlayer()
    {
        var (pig, rooster) = Started();
        RoostersWinOnTheClock(pig, rooster);
        World.Quit(rooster);
        pig.Press("PlayAgain");
        // With the rooster gone, the same button leads back to Waiting instead of a session, and
        // the three wins are wiped from the score.
        World.WaitUntil(() => SessionOn(pig) == PBSessionStatus.Waiting);
        World.Wait(0.5);
        Assert.True(pig.Sees("BombWaiting"));
        Assert.Equal("0", pig.Label("RoostersWins"));

        World.Join(team: TeamID.TeamA);
        NextSession();
        Assert.False(pig.Sees("BombWaiting"));
        Assert.Equal(PlantingBomb.PlantBombStatus.Waiting, BombOn(pig));
    }

    /// <summary>How far our view's heading is from the way the spawn point our rooster stands on faces, in degrees.</summary>
    private static float TurnFromSpawn(TestClient client) =>
        client.Get(static () =>
        {
            // Takes the spawn point of the player's own team nearest to where it stands, so the
            // answer means something only while the player is still at its spawn.
            var team =
                Us.myTeam == TeamID.TeamA ? ArenaScript.instance.TeanARespawnPoints : ArenaScript.instance.TeanBRespawnPoints;
            var spawn = team.MinBy(point => Vector3.Distance(point.Position, Us.Object.Position))!.Euler.Y;
            // Wraps the difference into -180 to 180 before dropping the sign. A camera at 350 and
            // a spawn at 10 give 340 + 540 = 880, remainder 160, less 180 is -20, so 20 degrees.
            // Adding 540, not 180, keeps the remainder from going negative.
            return MathF.Abs((CarOrPlayerSwitcher.instance.cam.Object.Euler.Y - spawn + 540) % 360 - 180);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterTheBreakEveryoneFacesTheWayTheSpawnFaces(bool thirdPerson)
    {
        var (pig, rooster) = Started();
        foreach (var client in World.Clients)
        {
            if (thirdPerson)
                client.Press(Key.V);
            // A point ten units to the right turns the view by roughly 90 degrees. The check below
            // proves the view really left the spawn's heading, without which the final check could
            // pass with nothing reset.
            var aside = client.Get(static () => Us.Object.Position + Us.Object.Right * 10 + Vector3.Up * 1.2f);
            client.AimAt(aside);
            Assert.InRange(TurnFromSpawn(client), 60, 180);
        }
        TimeOut(MasterOf(pig, rooster));
        World.WaitUntil(() => SessionOn(pig) == PBSessionStatus.Finished);
        NextSession();
        World.Wait(0.5);
        Assert.All(World.Clients, client => Assert.InRange(TurnFromSpawn(client), 0, 5));
    }

    [Fact]
    public void TheNextSessionStartsEvenWhenTheMasterLeavesInTheLastSecondOfTheBreak()
    {
        var (pig, rooster) = Started();
        var master = pig.Get(static () => Network.IsMaster) ? pig : rooster;
        var other = master == pig ? rooster : pig;
        TimeOut(master);
        World.WaitUntil(() => SessionOn(other) == PBSessionStatus.Finished);
        // Counted from when the remaining client saw the finish. The master leaves while the break
        // still runs, so the start of the next session falls to the client left behind.
        World.Wait(2.6);
        World.Quit(master);
        World.WaitUntil(() => SessionOn(other) == PBSessionStatus.Playing, within: 5);
    }

    [Fact]
    public void ASessionEndsOnceWhateverEndsItAndNothingEndsOneThatIsOver()
    {
        var (pig, rooster) = Started();
        var master = pig.Get(static () => Network.IsMaster) ? pig : rooster;
        // Two explosions in one go, then a time-out, then another explosion after the finish. If
        // more than the first counted, team B would have over one point or team A would have some;
        // (0, 1) rules out both.
        master.Do(static () =>
        {
            Manager.OnBombExploded();
            Manager.OnBombExploded();
        });
        TimeOut(master);
        World.Wait(1);
        master.Do(static () => Manager.OnBombExploded());
        World.Wait(1);
        Assert.All(
            World.Clients,
            client => Assert.Equal((0, 1), client.Get(static () => ((int)Manager.teamAscore, (int)Manager.teamBscore)))
        );
    }

    [Fact]
    public void ADroppedBombThatRollsIntoASiteIsNotPlanted()
    {
        var (pig, rooster) = Started();
        pig.Teleport(pig.Get(static () => Bomb.Object.Position));
        AllSee(PlantingBomb.PlantBombStatus.Hold);
        rooster.Hit(pig, 500);
        AllSee(PlantingBomb.PlantBombStatus.Dropped);
        var site = SitePosition(pig, BombPlantSiteId.SiteA);
        // Moves the bomb itself and no player, so it reaches the site without a carrier. The
        // result is read on the rooster, to show what the other client makes of it.
        pig.Do(() => Bomb.Object.Position = site + Vector3.Up * 0.2f);
        World.Wait(1);
        Assert.Equal(PlantingBomb.PlantBombStatus.Dropped, BombOn(rooster));
    }

    [Fact]
    public void ADefuseEndsWhenTheBombIsCarriedOffAndTheBombCanBeDefusedWherePlanted()
    {
        var (pig, rooster) = Started();
        var start = rooster.Get(static () => Bomb.Object.Position);
        var aside = rooster.Position;
        // The bomb has not been planted yet: a rooster can start defusing it at its starting place
        // too.
        rooster.Teleport(start);
        World.Wait(0.5);
        Assert.True(rooster.Sees("Defusing"));
        pig.Teleport(start);
        AllSee(PlantingBomb.PlantBombStatus.Hold);
        rooster.Teleport(aside);
        World.Wait(1);
        Assert.False(rooster.Sees("Defusing"));

        // Long after the defuse would have run out, no session has been won by the defender who walked away.
        World.Wait(11);
        Assert.Equal(0, rooster.Get(static () => (int)Manager.teamAscore));
        pig.Teleport(SitePosition(pig, BombPlantSiteId.SiteA));
        AllSee(PlantingBomb.PlantBombStatus.Planted);
        World.Wait(1.5);
        rooster.Teleport(rooster.Get(static () => Bomb.Object.Position));
        World.WaitUntil(() => World.Clients.All(client => client.Get(static () => Manager.teamAscore) == 1), within: 14);
    }

    [Fact]
    public void ALateJoinerSeesTheBombOnItsCarrier()
    {
        var (pig, _) = Started();
        pig.Teleport(pig.Get(static () => Bomb.Object.Position));
        AllSee(PlantingBomb.PlantBombStatus.Hold);

        var late = World.Join(team: TeamID.TeamA);
        // The carrier moves after the late client has joined, so that client must know who holds
        // the bomb and follow; a copy left at the joining position would be five units off.
        pig.Teleport(pig.Position + new Vector3(5, 0, 0));
        World.Wait(1);

        var carried = pig.Get(static () => Bomb.Object.Position);
        Assert.InRange(Vector3.Distance(carried, late.Get(static () => Bomb.Object.Position)), 0, 0.1f);
    }

    [Fact]
    public void TheBombIsNotDefusedBeforeTheRoomIsSetUp()
    {
        // A master without a game behind it never sets the room up, so the defender meets the bomb before any session.
        var master = World.OpenRoom("Bare barn", GameMode.PlantBomb, MapID.Dust2);
        var rooster = World.Join(team: TeamID.TeamA, room: "Bare barn");
        var start = rooster.Get(static () => Bomb.Object.Position);
        var aside = rooster.Position;
        rooster.Teleport(start);
        Assert.False(rooster.Sees("Defusing"));
        // Steps off so that the later teleport is a new contact with the bomb, made once the
        // session is Playing.
        rooster.Teleport(aside);

        // Writes the statuses by hand in the order a game passes through them, cast to byte
        // because that is how the property is stored.
        master.Room!.SetProperty(PlantBombManager.SessionStatusKey, (byte)PBSessionStatus.Waiting);
        master.Room!.SetProperty(PlantBombManager.SessionStatusKey, (byte)PBSessionStatus.Playing);
        World.Wait(0.5);
        rooster.Teleport(start);
        Assert.True(rooster.Sees("Defusing"));
    }

    [Fact]
    public void ATimeOutTakesTheCarriersMessageAway()
    {
        var (pig, rooster) = Started();
        pig.Teleport(pig.Get(static () => Bomb.Object.Position));
        AllSee(PlantingBomb.PlantBombStatus.Hold);
        Assert.True(pig.Sees("DeliverBomb"));
        TimeOut(pig.Get(static () => Network.IsMaster) ? pig : rooster);
        World.WaitUntil(() => SessionOn(pig) == PBSessionStatus.Finished);
        World.Wait(0.2);
        Assert.False(pig.Get(static () => Widget.deliverBombMsg.ActiveSelf));
    }

    [Fact]
    public void MessagesFromTheWrongSenderChangeNothing()
    {
        var (pig, rooster) = Started();
        var notMaster = pig.Get(static () => Network.IsMaster) ? rooster : pig;
        // Sends the messages directly, past whatever the sending client would check first, so it
        // is up to the receivers to refuse them. Some come from a client that is not the master,
        // others from the pig, who may neither report a defuse nor name the rooster as owner.
        notMaster.Do(static () =>
        {
            Manager.View.Send(nameof(PlantBombManager.SessionFinishedR), To.All, (byte)TeamID.TeamB);
            Manager.View.Send(nameof(PlantBombManager.StartPlantBombGameR), To.All);
        });
        pig.Do(static () => Manager.View.Send(nameof(PlantBombManager.OnBombDiffusedR), To.All));
        notMaster.Do(static () => Bomb.View.Send(nameof(PlantingBomb.BombHasPlanteR), To.All, Network.Time));
        int roosterId = rooster.PlayerId;
        pig.Do(() => Bomb.View.Send(nameof(PlantingBomb.SetOwnerR), To.All, roosterId));
        World.Wait(1);
        Assert.All(
            World.Clients,
            client => Assert.Equal((0, 0), client.Get(static () => ((int)Manager.teamAscore, (int)Manager.teamBscore)))
        );
        Assert.All(World.Clients, client => Assert.Equal(PlantingBomb.PlantBombStatus.Waiting, BombOn(client)));
        Assert.Equal(PBSessionStatus.Playing, SessionOn(rooster));
    }

    [Fact]
    public void ThePropertiesViewerReadsAFreshRoomAndAPlantedBomb()
    {
        var host = World.Host(GameMode.PlantBomb, MapID.Town3);
        // A function and not a stored string, so each check reads the log as it stands at that
        // moment.
        string Log() => host.Get(static () => Scenes.Find<RoomPropsViewer>(includeInactive: true)!.log.Text);
        host.Press(Key.Escape);
        host.Press("OpenDeveloperTools");
        host.Press("OpenRoomProps");
        World.Wait(0.2);
        Assert.True(host.Sees("RoomProps"));
        Assert.Contains("SessionStatus = Waiting \n", Log());
        Assert.Contains("BombOwner = -1 \nBombPlantTime = -1 \nBombStatus = Waiting \nA score = 0 \nB score = 0 \n", Log());
        var pig = World.Join(team: TeamID.TeamB);
        World.WaitUntil(() => SessionOn(host) == PBSessionStatus.Playing);
        // The host may have landed on either team, and only a pig can plant.
        var planter = TeamOf(pig) == TeamID.TeamB ? pig : host;
        Plant(planter);
        World.Wait(0.5);
        Assert.Contains("BombOwner = 0 \n", Log());
        Assert.Contains("BombStatus = Planted \n", Log());
        // The space after -1 ends the number, so only the unset value matches and not a longer one
        // that starts with the same characters.
        Assert.DoesNotContain("BombPlantTime = -1 ", Log());
    }
}
