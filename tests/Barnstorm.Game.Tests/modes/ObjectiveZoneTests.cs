namespace Barnstorm.Game.Tests;

/// <summary>The rings where cases score and the sites where bombs are planted, seen by the guns round them.</summary>
public sealed class ObjectiveZoneTests : MatchTest
{
    private const float ShotDistance = 6;

    [Theory]
    [InlineData(GameMode.CaptureFlag, MapID.Farm2)]
    [InlineData(GameMode.PlantBomb, MapID.Dust2)]
    public void AShotReachesARoosterStandingInAZone(GameMode mode, MapID map)
    {
        var (victim, shooter) = World.StartMatch(mode, map);
        var zone = victim.Get(static () =>
            CaptureFlagManager.instance.Exists()
                ? CaptureFlagManager.instance.GetSecretCase(SecretCaseID.CaseA)!.startPos.Position
                : PlantBombManager.instance!.BombPlantZones[0].Object.Position
        );
        // Beside the case's plinth, and from the side of the map's middle.
        var inside = zone + new Vector3(1.5f, 0, 0);
        var outside = inside + (-inside.Flat).Normalized * ShotDistance;
        victim.Teleport(inside);
        shooter.Teleport(outside);
        World.Wait(1);
        shooter.AimAt(victim);
        shooter.Hold(Key.MouseLeft, until: () => victim.HitPoints < 100, within: 5);
    }
}
