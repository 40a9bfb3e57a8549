/*
 * Follows monsters through their whole life on networked clients: spawning, choosing and reaching
 * a victim, striking, flashing when hurt, dying and being removed. A host spawns most of them with
 * SpawnInRoom, which gives the view id by which Monster finds the same creature on any client.
 * Tests steer whom it hunts by where they put the roosters, then wait for hit points to fall or
 * for the id to disappear. Several let the guest act or the host leave, to check who is in charge
 * of a monster.
 */
namespace Barnstorm.Game.Tests;

public sealed class MonsterTests : CombatTest
{
    /// <summary>
    /// Looks the monster up on the client whose code is running, so it has to be called inside that
    /// client's Do or Get, as PlaceOf does.
    /// </summary>
    private static BotController Monster(int id) => Network.FindView(id)!.Get<BotController>()!;

    private static Vector3 PlaceOf(TestClient client, int id) => client.Get(() => Monster(id).Object.Position);

    [Fact]
    public void AMonsterHuntsTheNearestLivingPlayerRoundAWallHurtsFlashesAndDies()
    {
        var (a, b) = FaceOff(GameMode.FreeMode);
        // Far off in the corner, a is farther from the monster than b, which makes b the first
        // victim.
        a.Teleport(-13, 0, -9);
        foreach (var client in World.Clients)
            client.Do(static () => BuildWall(new(0, 2, 6), new(10, 4, 0.2f)));
        int id = a.SpawnInRoom("Tomcat", new(0, 0, 10));

        float widest = 0;
        // The first half is true in every frame and only records the greatest sideways distance;
        // the wait ends when b is hurt.
        World.WaitUntil(() => (widest = Math.Max(widest, Math.Abs(PlaceOf(a, id).X))) >= 0 && b.HitPoints < 100);
        // The wall reaches from x = -5 to 5, so walking round it takes the monster beyond 5, while
        // 7 bars a needless detour.
        Assert.InRange(widest, 5, 7);
        Assert.Equal(100, a.HitPoints);
        Assert.True(b.Get(() => Monster(id).isAttacking));

        b.Do(() => Monster(id).Damage(10, 0));
        World.Wait(0.15);
        Assert.All(World.Clients, client => Assert.NotEqual(Glow(client, flashing: false), Glow(client, flashing: true)));
        World.Wait(0.5);
        Assert.Equal(Glow(a, flashing: false), Glow(a, flashing: true));

        World.WaitUntil(() => b.HitPoints <= 0);
        // b is dead now, so the monster must turn to a, the only one still living.
        World.WaitUntil(() => a.HitPoints < 100);
        a.Do(static () => Us.playerInfo.hitPoints = Plenty);
        a.AimAt(PlaceOf(a, id) + Vector3.Up * 0.8f);
        a.Hold(Key.MouseLeft, until: () => a.Get(() => Monster(id).hp <= 0));
        Assert.Equal(2.5, World.WaitUntil(() => !a.Has(id) && !b.Has(id)), 0.2);

        // Compares the resting colour with the current emission of the last renderer. They differ
        // 0.15 seconds after a hit and are equal again half a second later.
        Color Glow(TestClient client, bool flashing) =>
            client.Get(() => flashing ? Monster(id).renderSet.renderers[^1].Material!.Emission : Monster(id).initColor);
    }

    [Fact]
    public void EveryMonsterHurtsAndIsRemovedAfterItsDeath()
    {
        var (a, b) = FaceOff(GameMode.FreeMode);
        a.Teleport(-13, 0, -9);
        World.FrameTime = 1.0 / 30;
        foreach (string name in a.Get(static () => Monsters.Templates.Select(template => template.Name).ToArray()))
        {
            Toughen();
            int id = a.SpawnInRoom(name, new(0, 0, 9));
            World.WaitUntil(() => DamageTo(b) > 0, within: 8, $"{name} to hurt");
            World.Wait(0.2);
            // Wipes out the damage of the attack, so that what is read below comes from the time
            // after the fatal hit, such as the pumpkin's blast.
            Toughen();
            b.Do(() => Monster(id).Damage(40000, 0));
            World.WaitUntil(() => !a.Has(id) && !b.Has(id), within: 2.8, $"{name} to be removed");
            if (name == "BoomPumpkin")
                Assert.InRange(DamageTo(b), 25, 26);
            Assert.Equal(name == "BadEgg", b.Sees("Hatchling"));
            // Clears away whatever is left, hatchlings included, which would otherwise hurt b and
            // be seen in the next round.
            a.Do(static () => Scenes.FindAll<BotController>().ForEach(monster => monster.DestroySelf()));
            World.Wait(0.3);
        }
    }

    [Fact]
    public void APumpkinsBlastHurtsEachRoosterBesideItOnceWhateverItsHitBoxes()
    {
        var (a, b) = FaceOff(GameMode.FreeMode);
        var c = World.Join();
        var pumpkin = new Vector3(0, 0, 10);
        // Out of its reach, so that it cannot strike before it dies, and well inside its blast.
        var places = new[] { new Vector3(3, 0, 0), new Vector3(-3, 0, 0), new Vector3(0, 0, 3) };
        foreach (var (client, offset) in new[] { a, b, c }.Zip(places))
            client.Teleport(pumpkin + offset);
        int id = a.SpawnInRoom("BoomPumpkin", pumpkin);
        // Has to be read while the monster still exists, since its id is gone after the blast.
        float blast = a.Get(() => Monster(id).damagePerAttack * 3.2f);
        a.Do(() => Monster(id).Damage(40000, 0));
        Toughen();
        World.WaitUntil(() => !a.Has(id), within: 3);
        World.Wait(0.3);
        // Each rooster stands 3 units from the pumpkin. One counted once per hit box would lose a
        // multiple of this.
        Assert.All(World.Clients, client => Assert.Equal(blast, DamageTo(client), 1.0));
    }

    [Fact]
    public void WithoutPathFindingAMonsterWalksStraightAndFalls()
    {
        var a = World.Host(GameMode.FreeMode, MapID.Farm2);
        a.Teleport(0, 0, 0);
        a.Do(static () => ArenaScript.instance.isNavMeshArena = false);
        int id = a.SpawnInRoom("ZombieRooster", new(0, 3, 9));
        World.WaitUntil(() => a.HitPoints < 100);
        // It started at a height of 3, so ending near 0 shows that it fell to the ground without
        // path finding.
        Assert.Equal(0, PlaceOf(a, id).Y, 0.15f);
    }

    [Fact]
    public void ANewMasterTakesOverTheLivingAndTheDead()
    {
        var (a, b) = FaceOff(GameMode.FreeMode);
        b.Teleport(-13, 0, -9);
        var (living, dead) = (a.SpawnInRoom("WalkingScarecrow", new(12, 0, 12)), a.SpawnInRoom("Tomcat", new(-12, 0, 12)));
        World.Wait(0.3);
        b.Do(() => Monster(dead).Damage(999, 0));
        World.Wait(0.3);

        World.Quit(a);

        // The monster was struck 0.3 seconds before the host left. Its removal, 2.5 seconds after
        // death, is still pending then and must be completed by the new master.
        World.WaitUntil(() => !b.Has(dead), within: 2.6);
        World.WaitUntil(() => b.HitPoints < 100);
        Assert.True(Vector3.Distance(PlaceOf(b, living), b.Position) < 3);
    }

    [Fact]
    public void AMonsterPlacedByAGuestHuntsAndIsRemovedLikeAnyOther()
    {
        var (a, b) = FaceOff(GameMode.FreeMode);
        a.Teleport(-13, 0, -9);
        b.AimAt(new Vector3(0, 1, 12));
        b.Do(static () =>
            Us.playerInventaryManager.CreateItem(
                InvItemsPrefabDatabase.instance.GetItem("ZombieRooster", InventoryCategoryType.Pets)!
            )
        );
        World.WaitUntil(() => b.HitPoints < 100);

        b.Do(static () => Scenes.Find<BotController>()!.Damage(999, 0));
        World.WaitUntil(() => !a.Sees("ZombieRooster") && !b.Sees("ZombieRooster"), within: 3);
    }

    [Fact]
    public void OnlyItsOwnerCommandsAMonster()
    {
        var (a, b) = FaceOff(GameMode.FreeMode);
        int id = a.SpawnInRoom("ZombieRooster", new(12, 0, 12));
        World.Wait(0.3);
        b.Do(() =>
        {
            // b does not own this monster, so a must ignore both messages. The state is checked
            // after each of 20 steps, so that even a brief change would show.
            Monster(id).View.Send(nameof(BotController.DieR), To.Others);
            Monster(id).View.Send(nameof(BotController.StartAttackR), To.Others);
        });
        for (int frame = 0; frame < 20; frame++)
        {
            World.Step();
            Assert.Equal((90, false), a.Get(() => (Monster(id).hp, Monster(id).isAttacking)));
        }
    }

    [Fact]
    public void OnlyTheMastersPlayerSummonsTheScarecrowAndOnlyOneAtATime()
    {
        var (a, b) = FaceOff(GameMode.Sandbox);
        foreach (var client in World.Clients)
            client.Do(static () => Monsters.AddScarecrowHaunt(new(8, 1, 0), radius: 2, (-12, 0, 12)));
        // Inside the haunt, at about 1.4 from its centre with a radius of 2, but b is not the
        // master's player.
        b.Teleport(8, 0, 1);
        Assert.False(a.Sees("WalkingScarecrow"));
        // Walks a in, out and in again: the second entry must not add another scarecrow.
        foreach (float x in (float[])[8, 0, 8])
            a.Teleport(x, 0, -1);
        Assert.All(World.Clients, client => Assert.Single(client.FindAll("WalkingScarecrow")));
    }
}
