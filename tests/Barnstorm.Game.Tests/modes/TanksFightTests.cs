/*
 * Plays the tanks mode with up to three simulated clients and checks lobby, fight, late arrivals,
 * bonuses, scores and rewards. Fight returns a round that has started, while the longer tests walk
 * through the lobby themselves. A tank is known by its view id: a test reads it with OurTankId on
 * the owner and passes it to Tank, HitPoints or TagShown to look at the same tank as another
 * client sees it. Changes made inside one client are checked in others, so a Wait, Idle or Park
 * stands between the two to let the network carry them.
 */
namespace Barnstorm.Game.Tests;

public sealed class TanksFightTests : MatchTest
{
    /// <summary>
    /// Has a value only in a client that has been given its tank; before that myTank is null and
    /// using this fails.
    /// </summary>
    private static TankIoController OurTank => TanksGameController.instance!.myTank!;

    private static int OurTankId => OurTank.View.Id;

    /// <summary>
    /// Finds this client's copy of a tank by its network id. The ! operators check nothing at run
    /// time, so the id must belong to a tank that exists here.
    /// </summary>
    private static TankIoController Tank(int viewId) => Network.FindView(viewId)!.Get<TankIoController>()!;

    private static (short A, short B) Score =>
        (TanksGameController.instance!.teamA_score, TanksGameController.instance.teamB_score);

    /// <summary>Two tanks of a fight that has begun, ours facing the other's from ten metres.</summary>
    private (TestClient A, TestClient B) Fight()
    {
        var a = World.Host(GameMode.TanksTF, MapID.MilitaryBase2);
        var b = World.Join(team: TeamID.TeamB);
        a.Press("Sprout");
        b.Press("Rhino");
        // The idle time outlasts the lobby countdown, so both tanks are in the fight on return.
        Idle(32);
        return (a, b);
    }

    /// <summary>Frames slower than their cap do not hold a client's fight back: the lights come at the room clock's time.</summary>
    [Fact]
    public void SlowFramesStartTheFightOnTheRoomClock()
    {
        var a = World.Host(GameMode.TanksTF, MapID.MilitaryBase2);
        // The expected start lies on the room clock; at half a second per frame the lights may
        // come up to two seconds after it, but not before.
        var start = a.Get(static () => GameController.instance.gameStartTime + TanksLobbyManager.LobbySeconds);
        World.FrameTime = 0.5;
        World.WaitUntil(() => a.Sees("StartLights"), within: 40);
        Assert.InRange(a.Get(static () => Network.Time) - start, 0, 4 * World.FrameTime);
    }

    /// <summary>The lobby's count follows roosters coming in, before anyone has a tank.</summary>
    [Fact]
    public void TheLobbyCountsAJoinerBeforeItHasChosenATank()
    {
        var a = World.Host(GameMode.TanksTF, MapID.MilitaryBase2);
        World.Join(team: TeamID.TeamB);
        World.WaitUntil(() => a.Get(static () => GameController.instance.Players.Count) == 2);
        Assert.Equal(0, a.Get(static () => TanksGameController.instance!.allTanks.Count));
        Assert.StartsWith("2/", a.Label("Joined"));
    }

    /// <summary>Puts a client's own tank at a point, facing along +Z, and lets the stream carry it to the others.</summary>
    private void Park(TestClient client, Vector3 at)
    {
        client.Do(() =>
        {
            OurTank.Object.SetPose(at, Quaternion.Identity);
            // Without this the tank would carry its old speed away from the new spot.
            OurTank.rb.Velocity = Vector3.Zero;
        });
        World.Wait(0.5);
    }

    /// <summary>
    /// The filter drops labels that exist but are switched off, so an empty result means that no
    /// number is on display.
    /// </summary>
    private static string[] DamageNumbers() =>
        [
            .. TanksHudManager
                .instance!.Object.GetAllInChildren<Label>()
                .Where(number => number.Object.IsActive)
                .Select(number => number.Text),
        ];

    private static bool TagShown(int tankId) => Tank(tankId).Object.GetInChildren<TankIoHUD3D>()!.display!.IsActive;

    /// <summary>
    /// The cast drops the fraction, so 87.5 reads 87, and clients are compared by whole points.
    /// </summary>
    private static int HitPoints(TestClient viewer, int tankId) => viewer.Get(() => (int)Tank(tankId).hp);

    /// <summary>Waiting for its tank our rooster sees past its own head and every rooster, and nothing aims from the middle of the screen.</summary>
    [Fact]
    public void TheLobbyIsSeenPastOurOwnHeadAndOffersNoAim()
    {
        var a = World.Host(GameMode.TanksTF, MapID.MilitaryBase2);
        var b = World.Join(team: TeamID.TeamB);
        World.Wait(1);
        foreach (var client in new[] { a, b })
        {
            var mask = client.Get(static () => CarOrPlayerSwitcher.instance.cam.CullingMask);
            Assert.False(mask.Contains(Layers.FirstPersonHidden) || mask.Contains(Layers.Player));
            Assert.False(client.Sees("Crosshair") || client.Sees("Aim"));
        }

        a.Press("Sprout");
        World.WaitUntil(() => a.Get(static () => TanksGameController.instance!.myTank is not null), within: 10);
        Assert.True(a.Get(static () => CarOrPlayerSwitcher.instance.cam.CullingMask.Contains(Layers.Player)));
        Assert.False(a.Sees("Aim"));
    }

    /// <summary>
    /// The choice of tank leaves the lobby's countdown whole above it, on screens of every shape, and the time left does
    /// not run under the count of players.
    /// </summary>
    [Fact]
    public void TheChoiceOfTankLeavesTheCountdownInView()
    {
        var a = World.Host(GameMode.TanksTF, MapID.MilitaryBase2);
        World.WaitUntil(() => a.Sees("LobbyCountdown") && a.Sees("TankSelection"), within: 10);
        var (countdown, card, banner) = (
            a.FindAll("LobbyCountdown")[0],
            a.FindAll("TankSelection/Card")[0],
            a.FindAll("TankSelection/Banner")[0]
        );
        var (time, joined) = (a.FindAll("LobbyTimer")[0], a.FindAll("LobbyCountdown/Joined")[0]);
        // The three shapes are 16:9, a wide 64:27 and a narrow 4:3. The objects were looked up
        // once, but their rectangles are read again after the step that follows each change of
        // size.
        foreach (var shape in new Vector2[] { new(1280, 720), new(2560, 1080), new(800, 600) })
        {
            a.Feed.ScreenSize = shape;
            World.Step();
            var (timer, window, title) = a.Get(() => (Ui.ScreenRect(countdown), Ui.ScreenRect(card), Ui.ScreenRect(banner)));
            // Only an overlap with both width and height counts, so parts that merely touch along
            // an edge pass.
            foreach (var part in new[] { window, title })
                Assert.False(timer.Intersection(part) is { Width: > 0, Height: > 0 }, $"{part} meets {timer} at {shape}");
            Assert.True(window.Min.Y >= 0 && window.Max.Y <= shape.Y, $"{window} runs off a screen of {shape}");
            var (seconds, count) = a.Get(() => (Ui.ScreenRect(time), Ui.ScreenRect(joined)));
            Assert.False(seconds.Intersection(count) is { Width: > 0, Height: > 0 }, $"{seconds} runs under {count} at {shape}");
        }
    }

    /// <summary>Tanks of equal score take the same places on every client, whichever order each client met them in.</summary>
    /// <summary>Each side chooses among tanks in its own paint, as it will drive them.</summary>
    [Fact]
    public void TheChoiceShowsTheTanksInOurTeamsPaint()
    {
        var a = World.Host(GameMode.TanksTF, MapID.MilitaryBase2);
        var b = World.Join(team: TeamID.TeamB);
        World.Wait(0.5);
        static string[] Paints() =>
            [
                .. TankSelectionWindow.instance!.container.Children.Select(tile =>
                {
                    // A tile's name is the key to its item. The picture is compared with the
                    // item's own thumbnail for A and with the window's team B thumbnails for B;
                    // anything else gives ?, which fails the check of either team.
                    var picture = tile.Children[0].Get<Image>()!.Texture;
                    var tank = InvItemsPrefabDatabase.instance.GetItem(tile.Name, InventoryCategoryType.TankIO)!;
                    return picture == tank.thumbnail ? "A"
                        : picture == TankSelectionWindow.instance.teamBThumbnails[tile.Name] ? "B"
                        : "?";
                }),
            ];
        Assert.Equal((TeamID.TeamA, TeamID.TeamB), (a.Get(static () => Us.myTeam), b.Get(static () => Us.myTeam)));
        Assert.All(a.Get(Paints), paint => Assert.Equal("A", paint));
        Assert.All(b.Get(Paints), paint => Assert.Equal("B", paint));
        // Assert.All passes on an empty list, so this shows that b had tiles to compare.
        Assert.NotEmpty(b.Get(Paints));
    }

    [Fact]
    public void EqualScoresTakeTheSamePlacesOnEveryClient()
    {
        var (a, b) = Fight();
        // Nobody has scored, so the scores are equal; the opposite orders by view id in the two
        // lists must not show in the results.
        a.Do(static () => TanksGameController.instance!.allTanks.Sort((x, y) => x.View.Id.CompareTo(y.View.Id)));
        b.Do(static () => TanksGameController.instance!.allTanks.Sort((x, y) => y.View.Id.CompareTo(x.View.Id)));
        var places = new[] { a, b }
            .Select(client =>
                client.Get(static () =>
                {
                    var results = Scenes.FindAll<TanksFightGameOverWindow>()[0];
                    results.OnGameOver();
                    return string.Join(", ", results.rows!.Select(row => $"{row.playerPos.Text} {row.playerName.Text}"));
                })
            )
            .ToList();
        Assert.Equal(places[0], places[1]);
    }

    [Fact]
    public void ARoundRunsFromTheLobbyToItsResults()
    {
        var a = World.Host(GameMode.TanksTF, MapID.MilitaryBase2);
        var b = World.Join(team: TeamID.TeamB);
        Assert.True(a.Sees("TankSelection") && b.Sees("TankSelection"));
        a.Press("Sprout");
        World.Wait(1);
        var aTank = a.Get(() => OurTankId);
        Assert.Equal(TeamID.TeamA, a.Get(() => OurTank.GetTeamID()));
        Assert.True(a.Get(() => TanksLobbyManager.isWaiting));

        // Six seconds before the start, whoever has not chosen is given a tank, and the room is shut.
        Idle(b.Get(() => TanksLobbyManager.instance!.timer) - TanksLobbyManager.PickSeconds - 1);
        // One second before the pick falls due the window is still open; the two seconds that
        // follow carry the test past it.
        Assert.True(b.Sees("TankSelection"));
        Idle(2);
        Assert.False(b.Sees("TankSelection"));
        var bTank = b.Get(() => OurTankId);
        Assert.Equal(TeamID.TeamB, b.Get(() => OurTank.GetTeamID()));
        Assert.True(
            b.Get(() =>
                TanksLobbyManager.instance!.lobbyPointsContainerTeamB.Children.Any(point =>
                    Vector3.Distance(point.Position, OurTank.Object.Position) < 0.5f
                )
            )
        );
        // The light on side B is turned by half a circle against that on side A. Wrapping by 360
        // makes it irrelevant which angle is the larger.
        var aSun = a.Get(() => TanksLobbyManager.instance!.mapLights[0].Object.Euler.Y);
        var bSun = b.Get(() => TanksLobbyManager.instance!.mapLights[0].Object.Euler.Y);
        Assert.Equal(180, Maths.Wrap(bSun - aSun, 360), 1);
        Assert.False(a.Get(() => Network.Room!.IsVisible));
        // Damage dealt during the lobby must have no effect, so b still has full points by its own
        // count.
        a.Do(() => Tank(bTank).ApplyDamage(500, aTank));
        World.Wait(0.5);
        Assert.Equal(HitPoints(b, bTank), b.Get(() => (int)OurTank.maxHP));

        // Less than this is left of the lobby by now, so the fight has just begun when the clock
        // is read.
        Idle(TanksLobbyManager.PickSeconds);
        Assert.All(World.Clients, client => Assert.False(client.Get(() => TanksLobbyManager.isWaiting)));
        Assert.StartsWith("03:", a.Label("TankClock"));
        Assert.True(a.Get(() => Network.Room!.IsVisible && Network.Room.IsOpen));

        // Both tanks face +Z and stand 12 m apart, so a's gun points at b without any aiming.
        Park(a, new Vector3(0, 2.6f, -8));
        Park(b, new Vector3(0, 2.6f, 4));
        a.Hold("TankFire", until: () => b.Get(() => OurTank.crashed));
        World.Wait(0.5);
        Assert.False(a.Get(() => TagShown(bTank)), "the wreck kept its name");
        Assert.All(World.Clients, client => Assert.Equal(("1", "0"), (client.Label("TeamAScore"), client.Label("TeamBScore"))));
        Assert.Equal(1, b.Get(() => Tank(aTank).myScore));
        // With the half second above, six seconds have passed since the wreck: the tank must be
        // back with full points on both clients.
        World.Wait(5.5);
        var full = b.Get(() => (int)OurTank.maxHP);
        Assert.All(World.Clients, client => Assert.Equal(full, HitPoints(client, bTank)));
        // On its owner the tank is moved by physics again; the copy on a stays kinematic, since it
        // follows the network instead.
        Assert.True(b.Get(() => !OurTank.crashed && OurTank.tankVisibleBody.IsActive && !OurTank.rb.IsKinematic));
        Assert.True(a.Get(() => TagShown(bTank)));
        Assert.True(a.Get(() => Tank(bTank).rb.IsKinematic));

        int coinsBefore = a.Get(() => LocalStore.currencyBalance);
        // Leaves 28 seconds of the round, by which time the room must be off the list; the 29
        // seconds after that run one second past the end.
        Idle(a.Get(() => GameController.instance.TimeUntilTheEndOfLevel) - 28);
        Assert.False(a.Get(() => Network.Room!.IsVisible));
        Idle(29);
        Assert.All(World.Clients, client => Assert.True(client.Sees("TanksResults")));
        Assert.Equal(("52", "29"), (a.Label("TankRewardExp"), a.Label("TankRewardCoins")));
        Assert.Equal(("40", "20"), (b.Label("TankRewardExp"), b.Label("TankRewardCoins")));
        Assert.True(a.Sees("TankVictory") && !a.Sees("TankDefeat") && b.Sees("TankDefeat"));
        Assert.Equal(coinsBefore + 29, a.Get(() => LocalStore.currencyBalance));
        a.Press("TanksMenu");
        World.WaitUntil(() => a.Scene == "MainMenu");
    }

    [Fact]
    public void ALateJoinerSkipsTheLobbyGetsTheScoreAndCannotHurtItsTeam()
    {
        var (a, b) = Fight();
        var (aTank, bTank) = (a.Get(() => OurTankId), b.Get(() => OurTankId));
        // The frag is scored before c joins, so the 1:0 that c shows later cannot come from having
        // seen it.
        a.Do(() => Tank(bTank).ApplyDamage(1000, aTank));
        World.Wait(1);

        var c = World.Join(team: TeamID.TeamA);
        Assert.False(c.Get(() => TanksLobbyManager.isWaiting));
        Assert.False(c.Sees("LobbyCountdown"));
        Assert.Equal("7.0", c.Label("TankTimer"));
        c.Press("Twinkle");
        World.Wait(1);
        Assert.Equal(("1", "0"), (c.Label("TeamAScore"), c.Label("TeamBScore")));
        Assert.True(
            c.Get(() =>
                ArenaScript.instance.TeanARespawnPoints.Any(point =>
                    Vector3.Distance(point.Position, OurTank.Object.Position) < 0.5f
                )
            )
        );

        var cTank = c.Get(() => OurTankId);
        // c and a are on the same team, so the hit must leave a's points whole.
        c.Do(() => Tank(aTank).ApplyDamage(30, cTank));
        World.Wait(0.5);
        Assert.Equal(a.Get(() => (int)OurTank.maxHP), HitPoints(a, aTank));

        // The damage numbers show to the attacker and to its victim, and to nobody else.
        World.Wait(5);
        // The half point tells the two displays apart: the attacker reads 12.5, the victim a whole
        // 12.
        c.Do(() => Tank(bTank).ApplyDamage(12.5f, cTank));
        World.Wait(0.1);
        Assert.Equal(["12.5"], c.Get(DamageNumbers));
        Assert.Equal(["12"], b.Get(DamageNumbers));
        Assert.Empty(a.Get(DamageNumbers));
    }

    [Fact]
    public void TheHealthBonusHealsADamagedTankEverywhereAndFoodHealsNothing()
    {
        var (a, b) = Fight();
        var (aTank, bTank) = (a.Get(() => OurTankId), b.Get(() => OurTankId));
        b.Do(() => Tank(aTank).ApplyDamage(40, bTank));
        World.Wait(6);
        int hurt = HitPoints(a, aTank);
        Assert.True(hurt < a.Get(() => (int)OurTank.maxHP));
        var bonus = a.Get(() => Scenes.FindAll<TanksHPBonusSpawner>()[0].Object.Position);
        Assert.True(a.Get(() => Scenes.FindAll<TanksHPBonusSpawner>()[0].bonusBodyContainer.IsActive));

        Park(a, bonus + new Vector3(0, 0.2f, 0));
        World.Wait(1);
        Assert.All(World.Clients, client => Assert.Equal(client.Get(() => (int)Tank(aTank).maxHP), HitPoints(client, aTank)));
        Assert.All(
            World.Clients,
            client => Assert.False(client.Get(() => Scenes.FindAll<TanksHPBonusSpawner>()[0].bonusBodyContainer.IsActive))
        );
        // Moves the tank 12 m off, so that it does not take the bonus again as soon as it returns.
        Park(a, bonus + new Vector3(0, 0.2f, 12));
        World.Wait(5);
        Assert.True(b.Get(() => Scenes.FindAll<TanksHPBonusSpawner>()[0].bonusBodyContainer.IsActive));

        // Food vanishes into the tank that touches it, changes nothing, and grows again on the room clock.
        b.Do(() => Tank(aTank).ApplyDamage(40, bTank));
        World.Wait(1);
        // The bonus has healed the tank since the first reading, so its points are read anew after
        // the second hit.
        hurt = HitPoints(a, aTank);
        // FindIndex gives -1 when no food is out, which the next check catches before the index is
        // used.
        var food = a.Get(() =>
            TanksFoodManager.instance!.spawnPoints.FindIndex(point => point.myFood.Exists() && point.myFood.Object.IsActive)
        );
        Assert.True(food >= 0);
        Park(a, a.Get(() => TanksFoodManager.instance!.spawnPoints[food].Object.Position) + new Vector3(0, 0.2f, 0));
        World.Wait(0.5);
        Assert.False(a.Get(() => TanksFoodManager.instance!.spawnPoints[food].myFood!.Object.IsActive));
        Assert.Equal(hurt, HitPoints(a, aTank));
        Park(a, bonus + new Vector3(12, 0.2f, 0));
        World.Wait(12);
        Assert.True(a.Get(() => TanksFoodManager.instance!.spawnPoints[food].myFood!.Object.IsActive));
    }

    /// <summary>Two frags counted on two clients before either hears of the other must both stand.</summary>
    [Fact]
    public void CrossingScoresKeepEveryFrag()
    {
        var (a, _) = Fight();
        // The two calls stand for scores that crossed on the way. Each side keeps the higher of
        // its values: 2:0 and then 1:1 give 2:1, where taking the last message would lose a frag
        // of A.
        a.Do(() =>
        {
            TanksGameController.instance!.SyncScoreR(2, 0);
            TanksGameController.instance.SyncScoreR(1, 1);
        });
        Assert.Equal((2, 1), a.Get(() => ((int)Score.A, (int)Score.B)));
        Assert.Equal(("2", "1"), (a.Label("TeamAScore"), a.Label("TeamBScore")));
    }

    /// <summary>A player who arrives when the countdown has already run out starts its fight at once, with no tank yet to move.</summary>
    [Fact]
    public void ALateArrivalBeforeTheFightIsMarkedStartsWithoutATank()
    {
        var room = World.OpenRoom("Late", GameMode.TanksTF, MapID.MilitaryBase2);
        // The start is set 40 seconds back, beyond the length of the lobby, before a client joins
        // to begin the fight.
        room.Room!.SetProperty(GameController.StartTimeKey, room.Time - 40);
        World.Wait(0.5);
        var late = World.Join(room: "Late");
        World.Wait(1.5);
        Assert.False(late.Get(() => TanksLobbyManager.isWaiting));
        Assert.True(late.Get(() => TanksLobbyManager.IsGameAlreadyInitialized()));
        // The tank is picked only after the fight has begun, and the player must still end up
        // driving it.
        late.Press("Bulldog");
        World.Wait(1);
        Assert.True(late.Get(() => OurTank.Alive && Us.isInCar));
    }

    [Fact]
    public void AfterATanksRoundAFreeForAllEndsWithItsPeers()
    {
        var a = World.Host(GameMode.TanksTF, MapID.MilitaryBase2);
        a.Press("Sprout");
        Idle(2);
        // The tanks mode sets the round length in static configuration, which outlives the scene.
        // a then enters a farm match that is 50 seconds old, and must still end together with a
        // host that has not played tanks.
        Assert.Equal(TanksLobbyManager.RoundDuration, a.Get(() => GameController.gameConfigData.levelDuration));
        a.Do(() => GameController.instance.GoToMainMenu());
        World.WaitUntil(() => a.Scene == "MainMenu");

        var host = World.Host(GameMode.PvP, MapID.Farm2, room: "Farm");
        Idle(50);
        World.Join(a, room: "Farm");
        Idle(host.Get(() => GameController.instance.TimeUntilTheEndOfLevel) + 1);
        Assert.True(host.Sees("Results") && a.Sees("Results"));
    }

    [Fact]
    public void TheKeysDriveInWorldDirectionsAndSpaceFires()
    {
        var (a, b) = Fight();
        Park(a, new Vector3(-30, 0.3f, -30));
        Park(b, new Vector3(30, 0.3f, 30));
        var start = a.Get(() => OurTank.Object.Position);
        // Both tanks are parked facing +Z. W drives a along +Z but b along -Z, since ahead is
        // turned by half a circle for team B; the bound on X rules out a drift sideways.
        a.Hold(Key.W, 1.5);
        var moved = a.Get(() => OurTank.Object.Position) - start;
        Assert.True(moved.Z > 5 && Math.Abs(moved.X) < 1, $"moved {moved}");
        Assert.True(a.Get(() => OurTank.Object.Forward.Z) > 0.9f);

        start = b.Get(() => OurTank.Object.Position);
        b.Hold(Key.W, 1.5);
        moved = b.Get(() => OurTank.Object.Position) - start;
        Assert.True(moved.Z < -5 && Math.Abs(moved.X) < 1, $"moved {moved}");

        // Two quick presses fire one shell: the cycle has to end first.
        var shells = a.Get(() => OurTank.gunController!.ammo);
        a.Press(Key.Space);
        a.Press(Key.Space);
        World.Wait(0.3);
        Assert.Equal(shells - 1, a.Get(() => OurTank.gunController!.ammo));
    }

    /// <summary>
    /// The rows fit 26 coins for a win or 20 for a defeat, plus 3 for each frag: 26 + 4 * 3 = 38,
    /// while 20 + 12 * 3 = 56 is cut to 50. Experience follows the result alone in these rows, 52
    /// or 40. A win with one frag gives the 29 coins of the full round above.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 52, 38)]
    [InlineData(false, 12, 40, 50)]
    [InlineData(false, 0, 40, 20)]
    public void TheRewardPaysForTheResultAndTheFragsUpToFiftyCoins(bool won, int frags, int exp, int coins) =>
        Assert.Equal((exp, coins), TanksFightGameOverWindow.RewardFor(won, frags));
}
