namespace Barnstorm.Testing;

public sealed partial class TestClient
{
    private const float ChestHeight = 0.85f;
    private const float DegreesAcrossScreen = 320;
    private const float AimTolerance = 0.15f;
    private const int AimAttempts = 12;

    /// <summary>The view id of this client's rooster, by which <see cref="CharacterMotor.Find"/> finds its copies.</summary>
    public int PlayerId => Get(static () => GameController.instance.OurPlayer!.ViewID);

    public Vector3 Position => Get(static () => GameController.instance.OurPlayer!.Object.Position);

    public int HitPoints => HitPointsOf(this);

    /// <summary>Where this client shows another's rooster.</summary>
    public Vector3 PositionOf(TestClient other) => Get(PlayerPosition(other.PlayerId));

    /// <summary>The hit points that this client knows another's rooster to have.</summary>
    public int HitPointsOf(TestClient other)
    {
        int id = other.PlayerId;
        return Get(() => (int)CharacterMotor.Find(id)!.playerInfo.hitPoints);
    }

    /// <summary>Puts the rooster somewhere, and waits until the others have seen it arrive.</summary>
    public void Teleport(float x, float y, float z) => Teleport(new(x, y, z));

    /// <inheritdoc cref="Teleport(float, float, float)"/>
    public void Teleport(Vector3 position)
    {
        Do(() => GameController.instance.OurPlayer!.Object.Position = position);
        world.Wait(0.5 + 2 * world.Network.Delay);
    }

    /// <summary>Moves the mouse until the crosshair is on another rooster's chest.</summary>
    public void AimAt(TestClient other) => AimAt(PositionOf(other) + Vector3.Up * ChestHeight);

    /// <summary>Moves the mouse until the crosshair is on a point.</summary>
    public void AimAt(Vector3 point)
    {
        for (int attempt = 0; attempt < AimAttempts; attempt++)
        {
            if (AimError(point).Length() < AimTolerance)
                return;
            var pixels = MouseMotionTo(point);
            MoveMouse(pixels.X, pixels.Y);
            world.Wait(0.35);
        }
        throw new PlayException($"{Name} could not aim at {point}.");
    }

    /// <summary>Lands a hit on another's rooster as a weapon of this client would, and waits for the answer.</summary>
    public void Hit(TestClient victim, float damage)
    {
        var (from, to) = (PlayerId, victim.PlayerId);
        Do(() => CharacterMotor.Find(to)!.ApplyDamage(damage, from));
        world.Wait(0.1 + 4 * world.Network.Delay);
    }

    /// <summary>About the motion of the mouse that brings the crosshair onto a point.</summary>
    internal Vector2 MouseMotionTo(Vector3 point) => AimError(point) * Feed.ScreenSize.X / DegreesAcrossScreen;

    private Vector2 AimError(Vector3 point) =>
        Get(() =>
        {
            var eye = CarOrPlayerSwitcher.instance.cam.Object;
            var wanted = Quaternion.Look(point - eye.Position).EulerAngles;
            return new Vector2(Maths.AngleBetween(eye.Euler.Y, wanted.Y), Maths.AngleBetween(wanted.X, eye.Euler.X));
        });

    private static Func<Vector3> PlayerPosition(int id) => () => CharacterMotor.Find(id)!.Object.Position;
}
