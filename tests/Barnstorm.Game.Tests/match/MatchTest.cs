namespace Barnstorm.Game.Tests;

/// <summary>A world for one test, and short names for what lambdas reach inside a client.</summary>
public abstract class MatchTest : IDisposable
{
    protected TestWorld World { get; } = new();

    protected static CharacterMotor Us => GameController.instance.OurPlayer!;

    public void Dispose() => World.Dispose();

    protected static CharacterMotor Player(int id) => CharacterMotor.Find(id)!;

    protected static bool IsShown(int id) => Player(id).characterAnimation.topBody.IsActive;

    protected static void DropAtOurFeet(Template pickup) => Pool.Spawn(pickup, Us.Object.Position, Quaternion.Identity);

    /// <summary>Two roosters six metres apart on open ground.</summary>
    protected (TestClient A, TestClient B) FaceOff(GameMode mode = GameMode.PvP)
    {
        var (a, b) = World.StartMatch(mode, MapID.Farm2);
        a.Teleport(0, 0, -3);
        b.Teleport(0, 0, 3);
        return (a, b);
    }

    /// <summary>Lets time pass in long frames.</summary>
    protected void Idle(double seconds)
    {
        double usual = World.FrameTime;
        World.FrameTime = Time.MaxDelta;
        World.Wait(seconds);
        World.FrameTime = usual;
    }
}
