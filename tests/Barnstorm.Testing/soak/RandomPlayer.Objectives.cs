namespace Barnstorm.Testing;

using Move = IEnumerable<double>;

// Each mode's own goal: the bomb and its sites, the cases and their homes, the documents, the monsters' ground, the gates.
internal sealed partial class RandomPlayer
{
    /// <summary>Gates that a car is put through in one go; a lap takes a few goes.</summary>
    private const int GatesAtOnce = 6;

    /// <summary>Steps in turn onto each place that the mode's goal asks for, as a player who knew the way would.</summary>
    private Move Pursue()
    {
        if (client.Get(static () => RaceGameController.instance.Exists()))
            return Drive();
        var stops = client.Get(Goals);
        if (stops.Any(choices => choices.Length == 0) || stops.Length == 0)
            return Fidget();
        trace($"{client} pursues {stops.Length} stops of its goal");
        return stops.SelectMany(choices => StepOnto(Pick(choices)).Concat(Repeat(3, Fidget)));
    }

    private Move StepOnto(Vector3 point)
    {
        client.Do(() => StepTo(point));
        yield return Between(0.5f, 2);
    }

    /// <summary>Puts our car through the next few gates of the ring, a few frames apart, as a fast lap would.</summary>
    private Move Drive()
    {
        for (var gate = 0; gate < GatesAtOnce && client.Get(static () => PutCarThroughNextGate()); gate++)
        {
            yield return Glance;
            if (Chance(0.1))
                break;
        }
        trace($"{client} drives on");
    }

    private static bool PutCarThroughNextGate()
    {
        if (RaceGameController.instance.OrNull()?.myCar.OrNull() is not { Alive: true } car)
            return false;
        var gates = TrackWaypointsEditor.instance.OrNull()?.waypoints;
        if (gates is not { Count: > 0 } || car.followAI.lastTrigWayPoint.OrNull()?.nextPoint.OrNull() is not { } next)
            return false;
        car.Object.SetPose(next.Object.Position, next.Object.Rotation);
        car.ResetPhysicsForStart();
        return true;
    }

    /// <summary>The places that the goal of the mode being played asks our rooster to go, in order, each one of a few.</summary>
    private static Vector3[][] Goals()
    {
        if (GameController.instance.OrNull()?.OurPlayer.OrNull() is not { IsAlive: true } us)
            return [];
        var team = us.myTeam;
        switch (MultiplayerController.gameType)
        {
            case GameMode.PlantBomb
                when PlantingBomb.instance.OrNull() is { } bomb && PlantBombManager.instance.OrNull() is { } sites:
                // The attackers carry it to a site; the defenders step onto it where it lies.
                return
                [
                    [bomb.Object.Position],
                    [.. sites.BombPlantZones.Select(site => site.Object.Position)],
                ];
            case GameMode.CaptureFlag when CaptureFlagManager.instance.OrNull() is { } flags:
                var (theirs, ours) =
                    team == TeamID.TeamA ? (SecretCaseID.CaseB, SecretCaseID.CaseA) : (SecretCaseID.CaseA, SecretCaseID.CaseB);
                if (flags.GetSecretCase(theirs).OrNull() is not { } taken || flags.GetSecretCase(ours).OrNull() is not { } home)
                    return [];
                return
                [
                    [taken.Object.Position],
                    [home.startPos.Position + new Vector3(1.5f, 0, 0)],
                ];
            case GameMode.EliteSquad when ElitSquadeGameManager.instance.OrNull() is { } mission:
                Vector3[] documents =
                [
                    .. mission
                        .secretDocs.Where(document => document.Object.IsActive)
                        .Select(document => document.Object.Position),
                ];
                return documents.Length == 0 ? [] : [documents];
            case GameMode.Z_WaVe when Scenes.Find<SirenHeadSpawnTrigger>() is { } trigger:
                return
                [
                    [trigger.Object.Find(SirenHeadSpawnTrigger.SpawnTriggerName)?.Position ?? trigger.Object.Position],
                ];
            default:
                return [];
        }
    }
}
