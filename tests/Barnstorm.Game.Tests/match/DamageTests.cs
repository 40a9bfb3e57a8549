/*
 * Runs matches between simulated clients and checks that hits, deaths, scores and drops come out
 * as they should on the clients concerned. Most tests begin with FaceOff, act through one client,
 * let simulated time pass so that messages can arrive, and then read the result back from one or
 * more clients. A lambda given to Do or Get works on the state of the client it is called on, so
 * Us, Player and GameController.instance differ from client to client. That is why a player's id
 * is copied to a local before another client looks that player up.
 */
namespace Barnstorm.Game.Tests;

public sealed class DamageTests : MatchTest
{
    /// <summary>
    /// Goes through GameController.instance, so it has to be evaluated inside a client's Get.
    /// </summary>
    private static TeamsScores Totals => GameController.instance.teamScores;

    /// <summary>
    /// The expected values count whole points: 35.9 acts as 35, of which 20 go on armour and 15 on
    /// hit points, leaving 85, and 0.5 acts as 0. Negative, NaN and infinite damage must change
    /// nothing, while 1e20 is finite and has to empty both armour and hit points.
    /// </summary>
    [Fact]
    public void ArmourIsSpentFirstAndNonsenseDamageIsIgnored()
    {
        var (a, b) = FaceOff();
        int id = b.PlayerId;
        (short Armor, float Damage, int ArmorLeft, int HitPointsLeft)[] cases =
        [
            (20, 35.9f, 0, 85),
            (50, 30, 20, 100),
            (0, 0.5f, 0, 100),
            (10, -40, 10, 100),
            (10, float.NaN, 10, 100),
            (10, float.PositiveInfinity, 10, 100),
            (10, 1e20f, 0, 0),
        ];
        foreach (var hit in cases)
        {
            var (armor, damage) = (hit.Armor, hit.Damage);
            // The target's own client puts it back to 100 hit points and the case's armour on all
            // clients, so no case inherits the damage of the one before.
            b.Do(() => Us.View.Send(nameof(Us.UpdateHP_R), To.All, (short)100, armor, 0));
            // Sent bare, as a peer that skips the attacker's checks would.
            a.Do(() => Player(id).View.Send(nameof(Us.DamageRPC), Player(id).View.Owner, damage, Us.ViewID));
            // Leaves time for the reset, the hit and the owner's answer to arrive before the
            // clients are compared.
            World.Wait(0.2);
            foreach (var client in World.Clients)
                Assert.Equal(
                    (hit.ArmorLeft, hit.HitPointsLeft),
                    (client.Get(() => (int)Player(id).playerInfo.armor), client.HitPointsOf(b))
                );
        }
    }

    [Fact]
    public void AKillScoresTenAndTheVictimComesBack()
    {
        var (a, b) = FaceOff();
        var (killer, victim) = (a.PlayerId, b.PlayerId);
        a.AimAt(b);
        // Twenty bursts of 0.4 s cap the shooting at 8 s, so a gun that never hits fails the
        // assertions below and does not hang the test.
        for (int shot = 0; shot < 20 && b.HitPoints > 0; shot++)
            a.Hold(Key.MouseLeft, 0.4);
        World.Wait(0.2);

        Assert.True(b.Sees("DeathScreen"));
        Assert.False(a.Get(() => IsShown(victim)));
        Assert.All(
            World.Clients,
            client => Assert.Equal((10, 1), client.Get(() => (Player(killer).playerInfo.score, Player(killer).fragsCount)))
        );

        // Continue does not accept a press at once after a death; the next test polls the button's
        // Interactable flag where this one simply waits.
        World.Wait(3);
        b.Press("Continue");
        // Armour on the spawn point, touched before the hit points are back, must not count as a second death.
        b.Do(() => DropAtOurFeet(AmmoGenerator.instance.ArmorPrefab));
        World.Wait(1);
        Assert.True(a.Get(() => IsShown(victim)));
        // The restored hit points are read on the killer's client and the death count on the
        // victim's, so the return must also have reached the other side.
        Assert.Equal((100, 1), (a.HitPointsOf(b), b.Get(() => Us.playerInfo.deathCount)));
    }

    [Fact]
    public void ARoosterThatComesBackFacesTheWayItsSpawnPointFacesInEitherView()
    {
        var a = World.Host(GameMode.FreeMode, MapID.Farm2);
        // The order changes one thing at a time, either the view or the way of coming back, so
        // four passes cover both views with a death and with a fall.
        foreach (var (thirdPerson, felled) in new[] { (false, true), (true, true), (true, false), (false, false) })
        {
            // V toggles the view, so it is pressed only when the current view is not the wanted
            // one.
            if (thirdPerson != a.Get(static () => CarOrPlayerSwitcher.instance.IsTpsActive()))
                a.Press(Key.V);
            // Looking away from the middle, where every spawn point looks.
            a.AimAt(a.Position * 3 + new Vector3(0, 1, 0));
            if (felled)
            {
                a.Do(static () => Us.ApplyDamage(999, 0));
                // Until the window exists the null-conditional chain gives null, which is not
                // equal to true, so the wait goes on.
                World.WaitUntil(() => a.Get(static () => Scenes.Find<MyKillerWindow>()?.continueBtn.Interactable == true));
                a.Press("Continue");
                World.WaitUntil(() => a.HitPoints == 100);
            }
            else
                a.Do(static () => Us.RespawnAfterFall());
            World.Wait(0.5);

            var (body, view, point) = a.Get(static () =>
            {
                // The spawn point that was used is not reported, so the nearest one in the three
                // lists is taken for it. This holds only while the player has not moved away from
                // where it came back.
                var place = Us.Object.Position;
                var arena = ArenaScript.instance;
                var spawn = arena
                    .RespawnPoints.Concat(arena.TeanARespawnPoints)
                    .Concat(arena.TeanBRespawnPoints)
                    .MinBy(point => Vector3.Distance(point.Position, place))!;
                return (Us.Object.Euler.Y, CarOrPlayerSwitcher.instance.cam.Object.Euler.Y, spawn.Euler.Y);
            });
            // Both the body and the camera must match the point within 2 either way, since a
            // camera left at its old angle would not show in the body.
            Assert.InRange(Math.Abs(Maths.AngleBetween(point, body)), 0, 2);
            Assert.InRange(Math.Abs(Maths.AngleBetween(point, view)), 0, 2);
        }
    }

    [Fact]
    public void AGunThatPokesThroughAnEnemyHitsItAndOneThatPokesThroughAWallDoesNot()
    {
        var (a, b) = FaceOff();
        foreach (float gap in (float[])[0.9f, 1.3f, 1.8f])
        {
            // The shooter stands at z = -3, so the gap is the distance between the two: 0.9 puts
            // the target at z = -2.1.
            b.Teleport(0, 0, -3 + gap);
            a.AimAt(b.Position + Vector3.Up * 1.1f);
            // Damage adds up over the three distances, so each shot is judged against the hit
            // points just before it.
            int before = b.HitPoints;
            a.Press(Key.MouseLeft);
            World.Wait(0.3);
            Assert.True(b.HitPoints < before, $"missed from {gap} m");
        }

        b.Teleport(0, 0, 3);
        a.AimAt(b);
        // The wall is 0.2 m thick around z = -2.48, so it spans -2.58 to -2.38 and its near face
        // is 0.42 m from the shooter at -3. It exists only in the shooter's scene, so the shot has
        // to be stopped there.
        a.Do(() => new SceneObject("Wall") { Position = new(0, 0, -2.48f) }.Add(new BoxCollider { Size = new(6, 6, 0.2f) }));
        int sheltered = b.HitPoints;
        a.Hold(Key.MouseLeft, 0.5);
        World.Wait(0.3);
        // The shooter's own hit points are compared too, as firing into a wall this close must not
        // hurt it.
        Assert.Equal((100, sheltered), (a.HitPoints, b.HitPoints));
    }

    [Fact]
    public void KillsThatCrossOnTheWireBothCountForTheirTeams()
    {
        var (a, b) = FaceOff(GameMode.TeamFight);
        // With 0.1 s on the wire, each client strikes its enemy before it can hear that its own
        // player was killed.
        World.Network.Delay = 0.1;
        var (first, second) = (a.PlayerId, b.PlayerId);

        a.Do(() => Player(second).ApplyDamage(500, first));
        b.Do(() => Player(first).ApplyDamage(500, second));
        World.Wait(1.5);

        // Each kill is worth 10, so a kill dropped because its shooter was already dead would
        // leave one total at 0.
        foreach (var client in World.Clients)
            Assert.Equal((10, 10), client.Get(static () => (Totals.TeamAScore, Totals.TeamBScore)));
    }

    [Fact]
    public void HitsHeldBackByAReceiverReachTheTargetOnceItsPeriodEndsWithoutAnotherHit()
    {
        var (a, _) = FaceOff();
        a.Do(static () =>
        {
            // The tally sits on the parent and the receiver on the child, and they are joined
            // before the first hit so that the receiver has a target to pass damage to.
            var target = new SceneObject("Target").Add<Tally>();
            var receiver = new SceneObject("HitBox").Add<DamageReciver2>();
            receiver.Object.SetParent(target.Object);
            // Three pellets of one blast, from three shooters for the sake of telling them apart.
            for (var pellet = 1; pellet <= 3; pellet++)
                receiver.Damage(10, pellet);
        });
        World.Wait(0.05);
        // The first hit goes through at once; the other two are held back.
        Assert.Equal([(10f, 1)], Taken());
        World.Wait(0.2);
        // The held hits arrive as one sum, 10 + 10 = 20, under the last shooter's number, 3. No
        // further hit triggers this, so the period must run out by itself between the two checks.
        Assert.Equal([(10f, 1), (20f, 3)], Taken());

        (float, int)[] Taken() => a.Get(static () => Scenes.Find<Tally>()!.Taken.ToArray());
    }

    [Fact]
    public void OnlyTheMasterSetsTheTeamTotals()
    {
        var (a, b) = FaceOff(GameMode.TeamFight);
        // The first client hosts the match and is its master, so its 10 points must reach
        // everybody.
        a.Do(static () => GameController.instance.AddTeamScore(10, TeamID.TeamA));
        World.Wait(0.3);
        // The other client sends the totals message directly, to itself as well, and even its own
        // copy must stay at 10 to 0.
        b.Do(static () => GameController.instance.View.Send(nameof(GameController.SyncTeamScoreR), To.All, (short)99, (short)99));
        World.Wait(0.3);
        foreach (var client in World.Clients)
            Assert.Equal((10, 0), client.Get(static () => (Totals.TeamAScore, Totals.TeamBScore)));
    }

    [Fact]
    public void ADeathWithoutAKillerIsCountedByEverybodyAtOnce()
    {
        var (a, b) = FaceOff();
        int id = b.PlayerId;
        // A shooter id of 0 means that nobody made the kill.
        b.Do(static () => Us.ApplyDamage(500, 0));
        World.Wait(0.5);
        Assert.All(World.Clients, client => Assert.Equal(1, client.Get(() => Player(id).playerInfo.deathCount)));
    }

    [Fact]
    public void TheDeadStopNoShotsAndAreHiddenFromNewcomersToo()
    {
        var (a, b) = FaceOff();
        int id = b.PlayerId;
        a.AimAt(b);
        a.Draw("Bow");
        a.Press(Key.MouseLeft);
        // The arrow must be in the scene before the kill, or the check that it is gone could pass
        // because it had not been made yet.
        World.WaitUntil(() => a.Get(static () => Scenes.Find<Arrow>() is not null));
        a.Hit(b, 500);
        Assert.True(a.Get(static () => Scenes.Find<Arrow>() is null));

        // This client was not there for the death, so it can only learn from what it is given on
        // joining that the player is to be hidden.
        var behind = World.Join();
        Assert.False(behind.Get(() => IsShown(id)));
        // Shooter, dead player and newcomer stand in line at z = -3, 3 and 5, so the shot reaches
        // the newcomer only by passing through the place of the dead one.
        behind.Teleport(0, 0, 5);
        a.AimAt(behind);
        a.Press(Key.MouseLeft);
        World.WaitUntil(() => behind.HitPoints < 100, within: 1);

        World.Wait(3);
        b.Press("Continue");
        World.Wait(1);
        // Being visible is not enough: the hit boxes must run again too, or the returned player
        // could not be hit.
        Assert.True(behind.Get(() => IsShown(id) && Player(id).hitBoxes.All(box => box.IsRunning)));
    }

    [Fact]
    public void AWronglyPredictedKillShowsThePlayerAgain()
    {
        var (a, b) = FaceOff();
        int id = b.PlayerId;
        b.Do(() => DropAtOurFeet(AmmoGenerator.instance.ArmorPrefab));
        World.Wait(0.2);
        // A client that joined after the pickup knows nothing of the armour.
        a.Do(() => Player(id).playerInfo.armor = 0);

        // The shooter believes in 100 hit points and no armour, so 120 looks deadly and hides the
        // target before any answer comes.
        a.Do(() => Player(id).ApplyDamage(120, Us.ViewID));
        Assert.False(a.Get(() => IsShown(id)));
        World.Wait(0.2);
        // The owner still counts 50 points of armour: 120 - 50 = 70, and 100 - 70 = 30.
        Assert.Equal(30, a.HitPointsOf(b));
        Assert.True(a.Get(() => IsShown(id) && Player(id).killFXgo is null));
    }

    [Fact]
    public void OnlyTheOwnerSpeaksForItsCharacterAndBadIndexesChangeNothing()
    {
        var (a, b) = FaceOff();
        int id = a.PlayerId;
        string gun = a.Get(() => Us.playerWeaponManager.CurrentWeapon!.gunId);
        b.Do(() =>
        {
            // Here a client speaks for a character it does not own, and then ends the match
            // without being master; the others must ignore both.
            Player(id).View.Send(nameof(Us.UpdateHP_R), To.Others, (short)0, (short)0, Us.ViewID);
            GameController.instance.View.Send(nameof(GameController.BattleRoyalePvPFinishedR), To.Others, Us.ViewID);
        });
        a.Do(() =>
        {
            // These messages come from the character's owner, so only the index 250, which matches
            // no item, is put to the test.
            Us.View.Send(nameof(PlayerWeaponManager.CreateWeaponRPC), To.All, (byte)250);
            Us.View.Send(nameof(Us.UpdateHP_BR), To.All, (short)100, (short)0, 0, new byte[] { 250 });
        });
        World.Wait(0.2);
        Assert.Equal(100, a.HitPoints);
        Assert.False(a.Get(() => GameController.instance.battleRoyaleMatchFinished));
        // If no weapon is held the lambda gives a null id and false, which fails the comparison
        // with a readable difference instead of throwing.
        Assert.Equal(
            (gun, true),
            b.Get(() => Player(id).playerWeaponManager.CurrentWeapon is { } held ? (held.gunId, held.IsRunning) : default)
        );
    }

    [Fact]
    public void AReceiverHoldsBackQuickHitsAndAZoneHurtsOnlyItsOwnClientsPlayer()
    {
        var (a, b) = FaceOff();
        a.Do(() =>
        {
            // Of two hits in the same frame the first lands at once, giving 90, and the second is
            // held until the period ends, giving 80.
            Us.damageReciver.Damage(10, 0);
            Us.damageReciver.Damage(10, 0);
        });
        World.Wait(0.05);
        Assert.Equal(90, a.HitPoints);
        World.Wait(1);
        Assert.Equal(80, a.HitPoints);
        // After a quiet second the receiver holds nothing back, so this hit must land within two
        // frames.
        a.Do(() => Us.damageReciver.Damage(10, 0));
        World.Step(2);
        Assert.Equal(70, a.HitPoints);

        // Lets the period opened by the last hit run out, so that it does not delay the zone's
        // first hit.
        World.Wait(0.2);
        a.Do(() =>
        {
            // The sphere of radius 10 covers both players but exists only in the first client's
            // scene.
            var zone = new SceneObject("Zone") { Layer = Layers.Sensors };
            zone.Add(new SphereCollider { Radius = 10, IsTrigger = true });
            zone.Add(new DamageZome { damageVal = 5 });
        });
        World.Wait(0.95);
        // Four hits of 5 fit into 0.95 s, taking 70 to 50. The other player is inside the zone as
        // well, but its own client has no zone, so it stays at 100.
        Assert.Equal((50, 100), (a.HitPoints, b.HitPoints));
    }

    [Fact]
    public void TheLastBattleRoyaleDeathDropsLootAndNamesTheWinner()
    {
        var (a, b) = FaceOff();
        int winner = a.PlayerId;
        // The match starts as ordinary PvP, and each client is then switched by hand, because
        // these settings are not sent between clients here.
        foreach (var client in World.Clients)
            client.Do(() =>
            {
                MultiplayerController.gameType = GameMode.BattleRoyalePvP;
                BattleRoyaleLobby.isWaiting = true;
                GameController.BattleRoyalePvPFinished += player => Log.Message($"winner {player?.ViewID}");
            });
        a.Hit(b, 500);
        // While the lobby is waiting, even 500 damage must leave the hit points alone.
        Assert.Equal(100, b.HitPoints);

        foreach (var client in World.Clients)
            client.Do(() => BattleRoyaleLobby.isWaiting = false);
        // Gives the victim a gun that is not free, so that there is a gun to leave behind as loot.
        b.Do(() =>
            Us.playerWeaponManager.AddWeapon(InvItemsPrefabDatabase.instance.PlayerGuns.First(gun => !gun.gunInfo.isFreeItem).id)
        );
        a.Hit(b, 500);
        World.Wait(1);
        var body = b.Position;
        foreach (var client in World.Clients)
        {
            // The winner must be announced exactly once on each client.
            Assert.Single(client.Logged, $"winner {winner}");
            // Loot is recognised by lying 1.7 m from the body, give or take 0.05, which keeps
            // other objects out. The tags are sorted because the order of the roots does not
            // matter, so the expected list must be in sorted order too.
            Assert.Equal(
                [Tags.Grenade, Tags.LootGun, Tags.Meds],
                client.Get(() =>
                    Scenes
                        .Roots.Where(item => item.IsActive && MathF.Abs(Vector3.Distance(item.Position, body) - 1.7f) < 0.05f)
                        .Select(item => item.Tag)
                        .Order()
                        .ToArray()
                )
            );
        }
    }

    [Fact]
    public void DyingInCaptureTheFlagDropsAPaidGunForAFreeOne()
    {
        var (a, b) = FaceOff();
        int id = b.PlayerId;
        foreach (var client in World.Clients)
            client.Do(() => MultiplayerController.gameType = GameMode.CaptureFlag);
        b.Do(() =>
            Us.playerWeaponManager.SelectWeapon(
                InvItemsPrefabDatabase.instance.PlayerGuns.FindIndex(gun => !gun.gunInfo.isFreeItem)
            )
        );
        World.Wait(0.2);
        a.Hit(b, 500);
        foreach (var client in World.Clients)
        {
            // The swap to a free gun and the single dropped gun must show on both clients, not
            // just on the victim's.
            Assert.True(client.Get(() => Player(id).playerWeaponManager.CurrentWeapon!.gunInfo.isFreeItem));
            Assert.Equal(
                1,
                client.Get(() =>
                    Scenes
                        .FindAll<LootGunBonus>()
                        .Count(loot => Vector3.Distance(loot.Object.Position, Player(id).Object.Position) < 2)
                )
            );
        }
    }

    [Fact]
    public void ABodyguardFollowsStrikesBackAndDies()
    {
        var (a, b) = FaceOff();
        // The guard starts 8 m from its owner, who stands at (0, 0, -3), so it has to walk to pass
        // the distance check.
        a.Do(() => Network.Spawn("Bodyguard", new(8, 0, -3), Quaternion.Identity)!.Get<Bodyguard>()!.SetOwner(Us));
        World.Wait(2);
        var guard = b.Get(() => Scenes.Find<Bodyguard>()!.Object.Position);
        // Read on the other client, so the walk must have been sent across; 1.9 to 2.2 m from the
        // owner is accepted.
        Assert.Equal(2.05, Vector3.Distance(guard, a.Position), 0.15);

        b.Teleport(guard + Vector3.Forward * 1.5f);
        // One point of damage to the owner is enough to provoke the guard, which has the culprit
        // 1.5 m away.
        b.Hit(a, 1);
        World.WaitUntil(() => b.HitPoints < 100);

        b.Do(() => Scenes.Find<Bodyguard>()!.ApplyDamage(1000, Us.ViewID));
        // The guard may stay for a while after its death, but must be gone from the other client
        // within 3.5 s.
        World.WaitUntil(() => b.Get(() => Scenes.Find<Bodyguard>() is null), within: 3.5);
    }

    /// <summary>
    /// Stands in for a character behind a receiver and keeps each hit as it is delivered, so that
    /// both the sums and the shooter ids can be compared.
    /// </summary>
    private sealed class Tally : Component, IDestroyable
    {
        public List<(float, int)> Taken { get; } = [];

        public void ApplyDamage(float val, int fromWhom) => Taken.Add((val, fromWhom));

        public void ApplyHeal(float val) { }
    }
}
