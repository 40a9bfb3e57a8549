/*
 * Checks the rules of battle royale for teams, capture the flag and the elite squad, and a match
 * that ends while a player is still choosing a team. The mode tests start an ordinary match first,
 * so that players and teams exist, and then change gameType on the clients with SwitchTo. What a
 * special map would supply is built by hand, from bare templates and managers that hold only the
 * parts the rules use. Templates and managers are set up on all clients before anything is spawned
 * in the room, since each client makes its own copy.
 */
namespace Barnstorm.Game.Tests;

/// <summary>What the match and the character do for the modes that have managers of their own.</summary>
public sealed class ModeRuleTests : MatchTest
{
    [Fact]
    public void ABattleOfTeamsStartsOnceAndEndsWithTheLastTeamStanding()
    {
        // A team fight gives the players their teams: the first client is in team A, the other two
        // in team B.
        var (a, b) = FaceOff(GameMode.TeamFight);
        var mate = World.Join(team: TeamID.TeamB);
        SwitchTo(GameMode.BattleRoyaleTeams);
        OnEveryClient(static () =>
        {
            // The lobby state and the handlers belong to each client, so each leaves its own lobby
            // and keeps its own log.
            BattleRoyaleLobby.isWaiting = true;
            GameController.BattleRoyaleStarted += () =>
            {
                BattleRoyaleLobby.isWaiting = false;
                Log.Message("started");
            };
            GameController.BattleRoyaleTeamsFinished += team => Log.Message($"won by {team}");
        });

        // Both clients ask for the start before hearing of each other, yet each log may hold
        // "started" only once.
        b.Do(static () => GameController.instance.StartBattleRoyaleGame());
        a.Do(static () => GameController.instance.StartBattleRoyaleGame());
        World.Wait(0.3);
        Assert.False(a.Get(static () => Network.Room!.IsOpen));
        Assert.True(a.Get(static () => StandsOnOneOf(ArenaScript.instance.TeanARespawnPoints)));
        Assert.True(b.Get(static () => StandsOnOneOf(ArenaScript.instance.TeanBRespawnPoints)));

        a.Hit(b, 500);
        // The victim's team mate is still standing, so the match must go on.
        Assert.False(a.Get(static () => GameController.instance.battleRoyaleMatchFinished));
        // Leaving counts as falling.
        World.Quit(mate);
        World.WaitUntil(() => b.Logged.Contains("won by TeamA"));
        // The winner dies after the end, which must not announce a second result.
        a.Do(static () => Us.ApplyDamage(500, 0));
        World.Wait(0.3);
        // Compares the whole sequence, so a repeated or misplaced line fails as well. The client
        // that quit is left out.
        foreach (var client in (TestClient[])[a, b])
            Assert.Equal(["started", "won by TeamA"], client.Logged.Where(line => line == "started" || line.StartsWith("won")));
    }

    [Fact]
    public void OnlyTheOtherTeamTakesACaseAndOnlyOnceTheMatchHasStarted()
    {
        var (a, b) = FaceOff(GameMode.TeamFight);
        SwitchTo(GameMode.CaptureFlag);
        OnEveryClient(static () =>
        {
            var manager = new SceneObject("Manager");
            manager.Add<NetworkView>();
            manager.Add<CaptureFlagManager>();
            Templates.Register(BareCase);
        });
        a.SpawnInRoom(Tags.CaseA, new(8, 0, 0));
        // Steps onto the case and back again, so that each call enters the trigger afresh. It
        // counts as taken only when no client can still pick it up.
        bool IsTakenBy(TestClient player)
        {
            var home = player.Position;
            player.Teleport(8, 0, 0);
            player.Teleport(home);
            return World.Clients.All(client => client.Get(static () => !Scenes.Find<SecretCase>()!.IsPickable));
        }

        // The order matters: first the right team too early, then the wrong team after the start,
        // and last the one touch that does take the case.
        Assert.False(IsTakenBy(b));
        a.Do(static () => Network.Room!.SetProperty(CaptureFlagManager.StartedKey, (byte)1));
        Assert.False(IsTakenBy(a));
        Assert.True(IsTakenBy(b));
    }

    [Fact]
    public void ASquadCollectsDocumentsForEverybodyAndOnlyMonstersHurtIt()
    {
        var (a, b) = FaceOff();
        SwitchTo(GameMode.EliteSquad);
        OnEveryClient(static () =>
            Templates.Register(
                new Template(
                    "Mission",
                    root =>
                    {
                        root.Add<NetworkView>();
                        root.Add(new ElitSquadeGameManager { secretDocsContainer = root.Child("Documents") });
                    }
                )
            )
        );
        a.SpawnInRoom("Mission", Vector3.Zero);
        World.Wait(0.2);
        OnEveryClient(static () =>
        {
            // Each client makes its own documents, in the same order, so the lists agree between
            // clients.
            foreach (float x in (float[])[-8, 8])
                ElitSquadeGameManager.instance!.secretDocs.Add(
                    Pickup<SecretDoc>(Tags.SecretDocs).Instantiate(new(x, 0, 0), Quaternion.Identity).Get<SecretDoc>()!
                );
        });

        b.Teleport(8, 0, 0);
        // One player's touch at x = 8 must remove that document everywhere, leaving just the one
        // at -8.
        Assert.All(World.Clients, client => Assert.Equal(-8, Assert.Single(client.FindAll(Tags.SecretDocs)).Position.X));

        int victim = b.PlayerId;
        a.Hit(b, 50);
        // The 50 from another player are ignored, while the 10 from shooter 0 count: 100 - 10 =
        // 90.
        a.Do(() => Player(victim).ApplyDamage(10, 0));
        World.Wait(0.2);
        Assert.Equal(90, b.HitPoints);
    }

    [Fact]
    public void AMatchMayEndAndGoOnWhileWeAreStillChoosingATeam()
    {
        World.Host(GameMode.TeamFight, MapID.Farm2);
        var late = World.AddClient();
        late.Press("MainMenu/TeamFight");
        World.WaitUntil(() => late.Sees("TeamChoice"));

        // This client has no character yet, so both the end of the match and the restart must
        // manage without one.
        late.Do(static () => GameController.instance.CaptureFlagMatchFinished());
        World.Wait(1);
        late.Do(static () => GameController.instance.OnClickPlayAgain());

        World.Enter(late, TeamID.TeamB);
        // Full hit points and a visible Jump button show that joining still works and the playing
        // controls are back.
        Assert.Equal((100, true), (late.HitPoints, late.Sees("Jump")));
    }

    /// <summary>
    /// Us is the player of the client that runs the lambda, so this must be called inside Get.
    /// </summary>
    private static bool StandsOnOneOf(SceneObject[] points) =>
        points.Any(point => Vector3.Distance(point.Position, Us.Object.Position) < 1);

    /// <summary>A case with nothing but what its rules touch.</summary>
    private static Template BareCase =>
        new(
            Tags.CaseA,
            root =>
            {
                (root.Tag, root.Layer) = (Tags.CaseA, Layers.Sensors);
                root.Add(new SphereCollider { Radius = 1, IsTrigger = true });
                root.Add<NetworkView>();
                var timer = root.Child("Timer");
                root.Add(
                    new SecretCase
                    {
                        rigidBody = root.Add(new Body { IsKinematic = true }),
                        smoothSyncMovement = root.Add(new SyncMove()),
                        startPos = root.Child("Home"),
                        dropImgCanvas = timer,
                        dropImg = timer.Add(new Image()),
                        casePivot = root.Child("Pivot"),
                        hudPivot = root,
                    }
                );
            }
        );

    /// <summary>
    /// Makes a pickup that is touched within 1 m of its centre; the tag serves as the template's
    /// name and as the tag by which the objects are found.
    /// </summary>
    private static Template Pickup<T>(string tag)
        where T : Component, new() =>
        new(
            tag,
            root =>
            {
                (root.Tag, root.Layer) = (tag, Layers.Sensors);
                root.Add(new SphereCollider { Radius = 1, IsTrigger = true });
                root.Add<NetworkView>();
                root.Add<T>();
            }
        );

    private void SwitchTo(GameMode mode) => OnEveryClient(() => MultiplayerController.gameType = mode);

    /// <summary>
    /// Reaches only the clients present at the time of the call; one that joins later is not
    /// changed.
    /// </summary>
    private void OnEveryClient(Action action)
    {
        foreach (var client in World.Clients)
            client.Do(action);
    }
}
