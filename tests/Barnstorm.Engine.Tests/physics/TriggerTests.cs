namespace Barnstorm.Engine.Tests;

public class TriggerTests : PhysicsTest
{
    [Theory]
    [InlineData("character")]
    [InlineData("kinematic")]
    [InlineData("free")]
    [InlineData("trigger")]
    [InlineData("hull")]
    [InlineData("mesh")]
    public void BothSidesHearOfEnteringStayingAndLeaving(string kind)
    {
        var zone = Block(default, new(3));
        zone.IsTrigger = true;
        var visitor = new SceneObject("Visitor") { Position = new(9, 0, 0) };
        if (kind is "kinematic" or "free")
            Shape(visitor.Add(new Body { IsKinematic = kind == "kinematic", UseGravity = false }).Object.Child("Part"), "box");
        else if (kind == "character")
            visitor.Add<CharacterMover>();
        else if (kind == "trigger")
            Shape(visitor, "sphere").IsTrigger = true;
        else
            Shape(visitor, kind);
        Witness[] sides = [zone.Object.Add<Witness>(), visitor.Add<Witness>()];

        foreach (var x in new[] { 9, 1.5f, 1.2f, -9 })
        {
            visitor.Position = new(x, 0, 0);
            Seconds(0.2);
        }

        Assert.All(sides, side => Assert.Equal(["enter", "exit"], side.Events));
        Assert.All(sides, side => Assert.InRange(side.Stays, 18, 20));
    }

    [Fact]
    public void APickupThatHidesItselfIsTakenOnceAndAgainWhenItReturns()
    {
        var pickup = Block(default, Vector3.One);
        pickup.IsTrigger = true;
        var taken = pickup.Object.Add(new Witness { React = _ => pickup.Object.SetActive(false) });
        Witness[] takers = [Block(default, Vector3.One).Object.Add<Witness>(), Block(default, Vector3.One).Object.Add<Witness>()];
        Seconds(0.2);
        Assert.Equal(["enter"], takers.SelectMany(taker => taker.Events));

        pickup.Object.SetActive(true);
        Seconds(0.2);
        Assert.Equal(["enter", "enter"], taken.Events);
    }

    [Fact]
    public void ASweptTriggerMeetsTheWallItJumpedAndIgnoredLayersStaySilent()
    {
        Block(new(0, 0, 5), new(9, 9, 0.05f));
        Physics.IgnoreLayers(0, 3);
        var missiles = new[] { 0, 3 }
            .Select(layer => new SceneObject("Missile") { Layer = layer, Position = new(layer, 0, 0) })
            .ToList();
        foreach (var missile in missiles)
            missile
                .Add(
                    new SphereCollider
                    {
                        Radius = 0.1f,
                        IsTrigger = true,
                        IsSwept = true,
                    }
                )
                .Object.Add<Witness>();
        Frames(2);
        missiles.ForEach(missile => missile.Position += new Vector3(0, 0, 9));
        Frames(2);
        Assert.Equal(["enter"], missiles[0].Get<Witness>()!.Events.Take(1));
        Assert.Empty(missiles[1].Get<Witness>()!.Events);
    }
}
