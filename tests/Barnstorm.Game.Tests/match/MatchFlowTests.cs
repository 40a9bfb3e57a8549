/*
 * Checks what surrounds the fighting in a match: the shared clock, joining late, choosing teams,
 * leaving, playing again, and where players appear. The clock rests on a start time kept as a room
 * property, from which each client works out its own seconds left, so the tests compare clients
 * with each other as well as with fixed numbers. Long stretches are passed with Idle, which uses
 * longer frames than World.Wait normally does. Scores and hit points are used as evidence that
 * state outlives a join, a restart or a change of master.
 */
namespace Barnstorm.Game.Tests;

public sealed class MatchFlowTests : MatchTest
{
    /// <summary>
    /// One client's own reckoning; the test of all modes takes a value above 0 to mean that the
    /// mode is timed.
    /// </summary>
    private static double SecondsLeft(TestClient client) => client.Get(() => GameController.instance.TimeUntilTheEndOfLevel);

    [Fact]
    public void WhenTwoClientsWriteTheClockEverybodyFollowsTheLaterWrite()
    {
        var (a, b) = FaceOff();
        // As a client does whose own write crossed the master's on the way.
        b.Do(static () => Network.Room!.SetProperty(GameController.StartTimeKey, GameController.instance.gameStartTime + 0.6));
        World.Wait(0.3);
        // The start time is one shared value and must match exactly, while the time left is worked
        // out by each client and may differ by 0.05 s.
        Assert.Equal(
            a.Get(static () => GameController.instance.gameStartTime),
            b.Get(static () => GameController.instance.gameStartTime)
        );
        Assert.Equal(SecondsLeft(a), SecondsLeft(b), 0.05);
    }

    [Fact]
    public void ALateJoinerSharesTheClockAndBothPlayAgainAfterThePeriod()
    {
        var a = World.Host(GameMode.PvP, MapID.Farm2);
        Idle(100);
        var b = World.Join();
        // A match lasts 220 s, so 100 s of idling leaves at most 120, less whatever hosting and
        // joining took.
        Assert.InRange(SecondsLeft(a), 110, 120);
        Assert.Equal(SecondsLeft(a), SecondsLeft(b), 0.05);

        // Leaves one player dead and the other with points, so the restart has something to undo.
        a.Hit(b, 500);
        // Stops a second before the end, so that the 1.2 s wait further down crosses it by about
        // 0.2 s.
        Idle(SecondsLeft(a) - 1);
        Assert.DoesNotContain(World.Clients, client => client.Sees("Results"));
        World.Wait(1.2);
        Assert.All(World.Clients, client => Assert.True(client.Sees("Results")));

        World.Wait(6);
        a.Press("PlayAgain");
        b.Press("PlayAgain");
        World.Wait(1);
        foreach (var client in World.Clients)
        {
            // Each client checks its copy of all players, including the one who was dead when the
            // period ended.
            Assert.True(
                client.Get(() =>
                    GameController.instance.Players.All(player =>
                        player is { isPaused: false, HP: 100, playerInfo.score: 0 } && IsShown(player.ViewID)
                    )
                )
            );
            var start = client.Position;
            client.Hold(Key.W, 0.3);
            // At a running speed of about 5.5 m/s, 0.3 s covers some 1.65 m, so the range proves
            // that the controls work again without asking for an exact start.
            Assert.InRange(Vector3.Distance(start, client.Position), 1, 2.5);
        }
    }

    [Fact]
    public void AFullTeamIsClosedToAnIdleJoinerAndTeamMatesAreSafe()
    {
        var a = World.Host(GameMode.TeamFight, MapID.Farm2);
        // Four places mean two for each team, so the host and the mate fill team A.
        a.Do(() => Network.Room!.MaxPlayers = 4);
        var mate = World.Join(team: TeamID.TeamA);

        // Goes through the menu by hand, because it has to stay on the team choice without picking
        // anything.
        var idler = World.AddClient();
        idler.Press("MainMenu/TeamFight");
        World.WaitUntil(() => idler.Sees("TeamChoice"));
        World.Wait(1.5);
        Assert.Equal((false, true), (idler.Sees("JoinTeamA"), idler.Sees("JoinTeamB")));
        Assert.True(idler.Get(() => GameWindow.instance.teamSelectionPanel.FullTeamA_Btn.IsActive));
        // A joiner who picks nothing is put into a team after a while, and only team B has room.
        Idle(13);
        Assert.Equal(TeamID.TeamB, idler.Get(() => Us.myTeam));

        // Neither a team mate's hit nor a player's own may cost hit points.
        a.Hit(mate, 500);
        a.Hit(a, 500);
        Assert.Equal((100, 100), (mate.HitPoints, a.HitPoints));

        mate.Hit(idler, 500);
        // Joins after the kill, so it must be given the 10 points rather than count them itself.
        var late = World.Join();
        Assert.All(
            World.Clients,
            client => Assert.Equal(10, client.Get(() => GameController.instance.GetTeamScore(TeamID.TeamA)))
        );
        Assert.Equal(0, late.Get(() => GameController.instance.GetTeamScore(TeamID.TeamB)));
    }

    [Fact]
    public void TheMatchGoesOnWhenTheMasterLeaves()
    {
        var (master, b) = FaceOff();
        var c = World.Join();
        // Leaves 40 of 100 hit points. The same hit after the master has gone must then kill,
        // which it does only if the damage was remembered.
        b.Hit(c, 60);
        // A changed duration must not outlast the match: back in the menu it is 220 again.
        master.Do(() => GameController.gameConfigData.levelDuration = 230);
        master.AimAt(b);
        // The button is never released, so the master leaves in the middle of firing.
        master.Feed.Press(Key.MouseLeft);
        World.Step(5);
        master.Do(() => GameController.instance.GoToMainMenu());
        World.WaitUntil(() => master.Scene == "MainMenu");
        World.Wait(0.5);

        Assert.Equal(220, master.Get(() => GameController.gameConfigData.levelDuration));
        Assert.True(b.Get(() => Network.IsMaster));
        b.Hit(c, 60);
        Assert.Equal((2, 10), b.Get(() => (GameController.instance.Players.Count, Us.playerInfo.score)));
        // The former master comes back as an ordinary client and must take over the running clock.
        World.Join(master);
        Assert.Equal(SecondsLeft(b), SecondsLeft(master), 0.05);
    }

    /// <summary>Each room's master has no game behind it, so the clock is written by our retry.</summary>
    [Fact]
    public void EveryModeGivesATeamAGunAndItsKindOfClock()
    {
        (GameMode Mode, bool HasTeam, bool IsTimed)[] modes =
        [
            (GameMode.CaptureFlag, true, false),
            (GameMode.PlantBomb, true, false),
            (GameMode.BattleRoyaleTeams, true, false),
            (GameMode.Duel, true, false),
            (GameMode.ZombieSurvival, true, false),
            (GameMode.Campaign, true, true),
            (GameMode.TanksTF, true, true),
            (GameMode.BattleRoyalePvP, false, false),
            (GameMode.EliteSquad, false, false),
            (GameMode.Z_WaVe, false, false),
            (GameMode.Racing, false, false),
            (GameMode.Sandbox, false, true),
        ];
        // Frames of 0.05 s instead of a sixtieth of a second mean fewer steps for twelve rooms in
        // a row.
        World.FrameTime = 0.05;
        var client = World.AddClient();
        foreach (var expected in modes)
        {
            World.OpenRoom($"{expected.Mode}", expected.Mode);
            World.Join(client, room: $"{expected.Mode}");
            World.WaitUntil(() => client.Get(() => GameController.instance.isJoinedRoom));
            World.Step();
            // The mode is part of the compared tuple, so a failure shows which one broke.
            Assert.Equal(expected, (expected.Mode, client.Get(() => Us.myTeam != TeamID.None), SecondsLeft(client) > 0));
            Assert.True(client.Get(() => Us.playerWeaponManager.CurrentWeapon!.gunId == Us.playerWeaponManager.DefaultGun.id));

            // The same client plays all the rooms, so it must be back in the menu before it can
            // join the next.
            client.Do(() => GameController.instance.GoToMainMenu());
            World.WaitUntil(() => client.Scene == "MainMenu");
        }
    }

    [Fact]
    public void ARoosterComesBackClearOfTheRoosterStandingOnItsSpawnPoint()
    {
        const float clearance = 1.5f;
        const int lives = 100;
        var (a, b) = FaceOff();
        var taken = a.Get(static () => ArenaScript.instance.RespawnPoints[0].Position);
        b.Teleport(taken);
        World.Wait(1);
        // A single life could avoid the occupied point by chance, so the return is repeated a
        // hundred times.
        for (int life = 0; life < lives; life++)
        {
            a.Do(static () => Us.Respawn());
            World.Step();
            Assert.True(Vector3.Distance(a.Position, taken) > clearance, $"Life {life} began inside the other rooster.");
        }
    }

    [Fact]
    public void ThePlacesWherePlayersAppearLookOutOverOpenGroundInAMatch()
    {
        // As they are laid out, some of the classroom's points face a wall 2.5 m away.
        var a = World.Host(GameMode.TeamFight, MapID.Classroom);
        var nearest = a.Get(static () =>
        {
            var arena = ArenaScript.instance;
            // Takes the worst point of all three lists, so one bad point is enough to fail.
            return arena
                .RespawnPoints.Concat(arena.TeanARespawnPoints)
                .Concat(arena.TeanBRespawnPoints)
                .Min(point => SpawnOutlook.Clearance(point.Position, point.Euler.Y));
        });
        Assert.True(nearest >= 4, $"a spawn point faces a wall {nearest:F1} m away");
    }

    /// <summary>
    /// The allowed list counts only in battle royale, where food is refused for not being on it.
    /// The excluded list counts in the team fight as well, where pets are refused but food is not.
    /// In single play neither applies.
    /// </summary>
    [Theory]
    [InlineData(GameMode.BattleRoyalePvP, true, false, false)]
    [InlineData(GameMode.TeamFight, true, true, false)]
    [InlineData(GameMode.Single, true, true, true)]
    public void ABattleRoyaleMapLimitsBuildingByMode(GameMode mode, bool props, bool food, bool pets)
    {
        var allowed = World
            .AddClient()
            .Get(() =>
            {
                // No match is needed: the mode and a bare arena are all the rule looks at here,
                // and the lobby border is what marks the map as one for battle royale.
                MultiplayerController.gameType = mode;
                var map = new SceneObject("Arena");
                var arena = map.Add(
                    new ArenaScript
                    {
                        BRLobbyBorder = map.Child("Border"),
                        allowedInvCategories = [InventoryCategoryType.Props],
                        excludedInvCategories = [InventoryCategoryType.Pets],
                        Enabled = false,
                    }
                );
                return (
                    arena.IsCategoryAllowed(InventoryCategoryType.Props),
                    arena.IsCategoryAllowed(InventoryCategoryType.Food),
                    arena.IsCategoryAllowed(InventoryCategoryType.Pets)
                );
            });
        Assert.Equal((props, food, pets), allowed);
    }
}
