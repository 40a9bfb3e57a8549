/*
 * Checks water planes, explosives, eggs, shooting targets and fire pits, both in rooms with one
 * host and in matches of two. A test spawns a prop, edits or damages it on one client, lets
 * simulated time pass and then reads the state on each client concerned. Water is compared through
 * the array it would save, joined into one string by WaterOf. Damage is applied to a client's own
 * copy of the prop, found by its network id, so the waits leave time for the result to reach the
 * other player.
 */
namespace Barnstorm.Game.Tests;

public sealed class WaterAndSmallPropTests : SandboxTest
{
    /// <summary>
    /// Ten entries in the order in which GetExtraDataArrayToSave returns them. Tests take a slice
    /// or a copy, since the array is shared and must stay as it is.
    /// </summary>
    private static readonly string[] SavedWater =
    [
        "FF0000",
        "00FF00",
        "2",
        "0.20",
        "0.50",
        "0.60",
        "1.00",
        "2.00",
        "3.00",
        "4.00",
    ];

    private (TestClient Master, TestClient Guest) TwoPlayers(GameMode mode = GameMode.Sandbox)
    {
        var (a, b) = World.StartMatch(mode, MapID.Empty2Grass);
        return (InTheField(a, x: -4), InTheField(b));
    }

    private static void LookAt(TestClient client, SceneObject prop) =>
        client.AimAt(client.Get(() => prop.Get<Collider>()!.Bounds.Center));

    /// <summary>
    /// Reads the one plane that Scenes.Find returns, so it suits scenes with a single water plane;
    /// the test with two planes picks its own.
    /// </summary>
    private static string WaterOf(TestClient client) =>
        client.Get(() => string.Join(' ', Scenes.Find<WaterPlaneInvObj>()!.GetExtraDataArrayToSave()!));

    [Fact]
    public void ABurstOfWaterEditsReachesTheOthersInOneMessageHalfASecondAfterTheLast()
    {
        var (a, b) = TwoPlayers();
        Order(b, "Water Plane");
        var before = WaterOf(a);
        LookAt(b, The(b, "Water Plane"));
        b.Press("PropMenu");
        foreach (var value in new[] { 0.05f, 0.1f, 0.15f, 0.2f, 0.25f })
        {
            b.Slide("WaveScale", value);
            World.Step(3);
        }
        // The five edits come three steps apart, and none may have reached the other client yet.
        // After a further 0.7 seconds both sides must hold the same, changed values.
        Assert.Equal(before, WaterOf(a));
        World.Wait(0.7);
        var after = WaterOf(a);
        Assert.Equal(WaterOf(b), after);
        Assert.NotEqual(before, after);
    }

    /// <summary>
    /// Ten entries come back as stored at Top, while at Strong the third reads 0 instead of 2. Nine
    /// entries are too few, and the null then stands for the values of a fresh plane.
    /// </summary>
    [Theory]
    [InlineData(10, DevicePower.Top, "FF0000 00FF00 2 0.20 0.50 0.60 1.00 2.00 3.00 4.00")]
    [InlineData(10, DevicePower.Strong, "FF0000 00FF00 0 0.20 0.50 0.60 1.00 2.00 3.00 4.00")]
    [InlineData(9, DevicePower.Top, null)]
    public void ASavedWaterPlaneComesBackWholeOrNotAtAllAndBelowTopIsSimple(int entries, DevicePower tier, string? expected)
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        a.Do(() => Device.ForceChangeTo(tier));
        // A plane spawned without saved data, at the same tier, gives the values to expect when
        // the saved array is refused.
        var template = a.Get(() =>
        {
            var fresh = Network.SpawnRoomObject("Water Plane", new(10, 0, 10), Quaternion.Identity)!;
            return string.Join(' ', fresh.Get<WaterPlaneInvObj>()!.GetExtraDataArrayToSave()!);
        });
        // The string array is wrapped in another array, so it travels as one item of spawn data
        // and not as ten.
        a.Do(() => Network.SpawnRoomObject("Water Plane", new(0, 0, 6), Quaternion.Identity, [SavedWater[..entries]]));
        World.Wait(0.3);
        // The template plane is still in the scene, so the plane with the highest view id is
        // taken, which is the one spawned last.
        var restored = a.Get(() =>
            string.Join(' ', Scenes.FindAll<WaterPlaneInvObj>().OrderBy(water => water.View.Id).Last().GetExtraDataArrayToSave()!)
        );
        Assert.Equal(expected ?? template, restored);
    }

    [Fact]
    public void ABadEntryLeavesOnlyThatValueAtTheTemplatesAndTheWaterStaysFlat()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        string[] saved = [.. SavedWater];
        // A decimal comma makes this entry unreadable. Index 3 then shows the template's 0.07,
        // while its neighbours at 0 and 4 still load.
        saved[3] = "0,20";
        // Asks for a height scale of 3; the check below expects 1, with the width and depth of 2
        // kept.
        a.Do(() => Network.SpawnRoomObject("Water Plane", new(0, 0, 6), Quaternion.Identity, [saved])!.LocalScale = new(2, 3, 2));
        World.Wait(0.3);
        var parts = WaterOf(a).Split(' ');
        Assert.Equal(("FF0000", "0.07", "0.50"), (parts[0], parts[3], parts[4]));
        Assert.Equal(new Vector3(2, 1, 2), a.Get(() => Scenes.Find<WaterPlaneInvObj>()!.Object.LocalScale));
    }

    [Fact]
    public void AnExplosiveBlowsUpOnceInFreeModeAndNeverInTheSandbox()
    {
        var (a, b) = TwoPlayers(GameMode.FreeMode);
        var barrel = a.SpawnInRoom("Explosive Barrel", new(0, 0, 6));
        World.Wait(0.5);
        // Listening starts before the damage, so the explosion cannot be missed on either client.
        var (heardA, heardB) = (a.Listen(), b.Listen());
        // Both clients run out of the barrel's hit points at once and both ask for its end.
        foreach (var client in new[] { a, b })
            client.Do(() => Network.FindView(barrel)!.Get<DamageReciver2>()!.Damage(1000, -1));
        World.Wait(1);

        Assert.False(a.Has(barrel));
        // Assert.Single fails on two matches as well as on none, so a blast played once for each
        // request would be caught.
        Assert.All([heardA, heardB], heard => Assert.Single(heard, sound => sound == "Explosion"));
    }

    [Fact]
    public void DamageLeavesAnExplosiveWholeInTheSandbox()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        var barrel = a.SpawnInRoom("Explosive Barrel", new(0, 0, 6));
        World.Wait(0.3);
        // The same 1000 points that destroy the barrel in free mode must leave it standing here.
        a.Do(() => Network.FindView(barrel)!.Get<DamageReciver2>()!.Damage(1000, -1));
        World.Wait(0.5);
        Assert.True(a.Has(barrel));
    }

    [Fact]
    public void AnEggHatchesItsFollowUpOnceWhereverItBreaks()
    {
        var (a, b) = TwoPlayers(GameMode.FreeMode);
        var egg = a.SpawnInRoom("Surprise Egg", new(0, 0, 6));
        World.Wait(0.5);
        // The guest breaks an egg that the other player spawned, and both must then see exactly
        // one duck.
        b.Do(() => Network.FindView(egg)!.Get<InventoryObject>()!.ApplyDamage(1000, -1));
        World.Wait(1);
        Assert.All([a, b], client => Assert.Single(Copies(client, "Rubber Duck")));

        // When the player who spawned the egg leaves, the duck must neither vanish with them nor
        // hatch a second time.
        a.Do(() => GameController.instance.GoToMainMenu());
        World.WaitUntil(() => a.Scene == "MainMenu");
        World.Wait(1);
        Assert.Single(Copies(b, "Rubber Duck"));
    }

    [Fact]
    public void AShootingTargetHitTwiceWithinItsSwingReactsOnce()
    {
        var (a, _) = TwoPlayers(GameMode.FreeMode);
        var target = a.SpawnInRoom("Shooting Target", new(0, 0, 6));
        World.Wait(0.3);
        a.Do(() => Network.FindView(target)!.Get<ShootingTargetInvObject>()!.ApplyDamage(10, -1));
        World.Wait(0.2);
        a.Do(() => Network.FindView(target)!.Get<ShootingTargetInvObject>()!.ApplyDamage(10, -1));
        World.Wait(1.2);
        a.Do(() => Network.FindView(target)!.Get<ShootingTargetInvObject>()!.ApplyDamage(10, -1));
        // The hits fall at about 0, 0.2 and 1.4 seconds. The second lands within the swing of the
        // first and is ignored, so three hits give two reactions.
        Assert.Equal(2, a.Get(() => Network.FindView(target)!.Get<ShootingTargetInvObject>()!.Reactions));
        Assert.True(a.Has(target));
    }

    [Fact]
    public void AFireFlickersBelowItsStartingBrightness()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        var fire = a.SpawnInRoom("Fire Pit", new(0, 0, 6));
        var seen = new List<float>();
        for (int i = 0; i < 30; i++)
        {
            World.Step(2);
            seen.Add(a.Get(() => Network.FindView(fire)!.Get<FirepitInvObj>()!.fireLight!.Intensity));
        }
        // The 30 samples, two steps apart, must peak between 0.5 and 1.4 and differ by more than
        // 0.05, so a steady light fails too.
        Assert.InRange(seen.Max(), 0.5f, 1.4f);
        Assert.True(seen.Max() - seen.Min() > 0.05f);
    }
}
