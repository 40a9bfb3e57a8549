namespace Barnstorm.Game.Tests;

/// <summary>Two players on an empty field, where vehicles can be hurt.</summary>
public abstract class VehicleTest : IDisposable
{
    protected VehicleTest()
    {
        (A, B) = World.StartMatch(GameMode.FreeMode, MapID.Empty2Grass);
        A.Teleport(-30, 0.1f, -100);
        B.Teleport(30, 0.1f, -100);
    }

    protected TestWorld World { get; } = new();
    protected TestClient A { get; }
    protected TestClient B { get; }

    public void Dispose() => World.Dispose();

    /// <summary>Has the host create a vehicle that faces the length of the field.</summary>
    protected int Place(string id, float x = 0, float z = -100)
    {
        var view = A.SpawnInRoom(id, new Vector3(x, 0.1f, z));
        World.Wait(0.6);
        return view;
    }

    /// <summary>The velocity of a vehicle over the next moment, as a client sees it.</summary>
    protected Vector3 Velocity(TestClient client, int view, double seconds = 0.5)
    {
        var before = client.PositionOf(view);
        World.Wait(seconds);
        return (client.PositionOf(view) - before) / (float)seconds;
    }

    protected static void Damage(TestClient client, int view, float share) =>
        client.Do(() => Find<Vehicle>(view).ApplyDamage(Find<Vehicle>(view).maxHP * share, 0));

    protected static T Find<T>(int view)
        where T : class => Network.FindView(view)!.Object.GetInChildren<T>(includeInactive: true)!;
}
