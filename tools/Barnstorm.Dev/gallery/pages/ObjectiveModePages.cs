/*
 * Plays capture the flag and plant the bomb through to their results, with our client as host and
 * one rival on team B. Roosters are teleported onto cases, bombs and zones, and the game's own
 * rules then react to where they stand. Neither scenario takes our team for granted: each reads it
 * from the running game and assigns the roles from that. Later steps rely on earlier ones, such as
 * a case having to be carried before it can drop.
 */
using Barnstorm.Testing;

namespace Barnstorm.Dev;

/// <summary>Capture the flag and plant the bomb as their players see them.</summary>
internal sealed class ObjectiveModePages : IGalleryPages
{
    public void AddTo(Gallery gallery)
    {
        gallery.InEveryLanguage("CaptureFlag", CaptureFlag);
        gallery.InEveryLanguage("PlantBomb", PlantBomb);
    }

    private static void CaptureFlag(Studio studio, string prefix, LocalizedLabel2.LanguageCode language)
    {
        using var world = new TestWorld();
        var us = world.Host(
            GameMode.CaptureFlag,
            MapID.MagicForest,
            world.AddClient(() => StorageController.LanguageCode = language, studio.Attach)
        );
        var rival = world.Join(team: TeamID.TeamB);
        world.Wait(1.2);
        studio.Save($"{prefix}-Start", us.Engine);

        // Which case is ours follows from our team, and the other one is the target. On team A,
        // ours is CaseA and theirs is CaseB.
        var ours = us.Get(static () =>
            GameController.instance.OurPlayer!.myTeam == TeamID.TeamA ? SecretCaseID.CaseA : SecretCaseID.CaseB
        );
        var theirs = ours == SecretCaseID.CaseA ? SecretCaseID.CaseB : SecretCaseID.CaseA;
        // The rival goes to our case first, so that the next picture shows it with the case and
        // the hit below makes it drop it.
        rival.Teleport(rival.Get(() => Case(ours).Object.Position));
        us.Teleport(rival.Position + new Vector3(0, 0, 6));
        world.Wait(0.5);
        us.AimAt(rival);
        world.Wait(0.4);
        studio.Save($"{prefix}-Hud", us.Engine);

        us.Hit(rival, 500);
        world.Wait(1.5);
        us.AimAt(us.Get(() => Case(ours).Object.Position));
        world.Wait(0.6);
        studio.Save($"{prefix}-Dropped", us.Engine);

        us.Teleport(us.Get(() => Case(theirs).Object.Position));
        world.Wait(0.4);
        studio.Save($"{prefix}-Taken", us.Engine);

        // Each pass fetches their case and brings it to the start position of ours, stopping 1.5
        // to the side. Their case is looked up afresh each time because it moves. Three deliveries
        // bring the match to its results.
        for (int delivery = 0; delivery < 3; delivery++)
        {
            us.Teleport(us.Get(() => Case(theirs).Object.Position));
            us.Teleport(us.Get(() => Case(ours).startPos.Position) + new Vector3(1.5f, 0, 0));
        }
        world.WaitUntil(() => us.Sees("CaseResults"));
        world.Wait(1);
        studio.Save($"{prefix}-Results", us.Engine);
    }

    private static void PlantBomb(Studio studio, string prefix, LocalizedLabel2.LanguageCode language)
    {
        using var world = new TestWorld();
        var us = world.Host(
            GameMode.PlantBomb,
            MapID.Town3,
            world.AddClient(() => StorageController.LanguageCode = language, studio.Attach)
        );
        world.Wait(1);
        studio.Save($"{prefix}-Waiting", us.Engine);
        var rival = world.Join(team: TeamID.TeamB);
        world.Wait(1.2);
        studio.Save($"{prefix}-Start", us.Engine);
        bool weArePigs = us.Get(static () => GameController.instance.OurPlayer!.myTeam == TeamID.TeamB);
        // Team B plays the pigs, who carry and plant the bomb, while the roosters defuse it.
        // Either role may be ours, but the pictures always come from our client.
        var (pig, rooster) = weArePigs ? (us, rival) : (rival, us);

        pig.Teleport(pig.Get(static () => PlantingBomb.instance!.Object.Position));
        world.Wait(0.5);
        studio.Save($"{prefix}-Carrying", us.Engine);
        // The pig already has the bomb from the step before. Standing in the zone for the wait
        // that follows gives it time to plant.
        pig.Teleport(pig.Get(static () => PlantBombManager.instance!.BombPlantZones[0].Object.Position));
        world.Wait(2);
        // Sends the rooster to the planted bomb, so that the round can go on to its end while the
        // picture is taken.
        rooster.Teleport(rooster.Get(static () => PlantingBomb.instance!.Object.Position));
        world.Wait(3);
        studio.Save($"{prefix}-Planted", us.Engine);
        world.FrameTime = 0.1;
        world.WaitUntil(() => us.Sees("RoostersWinRound") || us.Sees("PigsWinRound"), within: 60);
        world.Wait(0.4);
        studio.Save($"{prefix}-Round", us.Engine);
        // Repeats rounds until team A has the winning score. Each pass first waits for play to
        // resume, since the bomb is only worth approaching in a running round, then sends the
        // rooster to it and waits for the round to end.
        while (!us.Get(static () => PlantBombManager.instance!.teamAscore == PlantBombManager.MAXScoreForGameWin))
        {
            world.WaitUntil(
                () => us.Get(static () => PlantBombManager.instance!.PbSessionStatus == PBSessionStatus.Playing),
                within: 10
            );
            rooster.Teleport(rooster.Get(static () => PlantingBomb.instance!.Object.Position));
            world.WaitUntil(
                () => us.Get(static () => PlantBombManager.instance!.PbSessionStatus != PBSessionStatus.Playing),
                within: 20
            );
        }
        world.WaitUntil(() => us.Sees("BombResults"), within: 20);
        world.Wait(1);
        studio.Save($"{prefix}-Results", us.Engine);
    }

    /// <summary>
    /// Reads a static instance, so it has to be called inside a client's Do or Get, as the callers
    /// above do.
    /// </summary>
    private static SecretCase Case(SecretCaseID id) => CaptureFlagManager.instance!.GetSecretCase(id)!;
}
