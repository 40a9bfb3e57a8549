/*
 * Sets up the capture-the-flag objects for a map that has case bases and does nothing for other
 * maps. Build adds the manager only when that mode is being played, then calls Base once per team
 * and Barrier for each wall if the map has them. Base makes a fixed yard with the scoring zone,
 * and a separate case whose parts are all handed to one SecretCase component.
 */
namespace Barnstorm.Content;

/// <summary>Puts capture the flag on a map: the manager, both cases, the rings where they score and the bases' barriers.</summary>
internal static class CaptureFlagRig
{
    /// <summary>Two friends on one machine can play: the game starts at the second player.</summary>
    private const int MinPlayers = 3;

    /// <summary>
    /// The dial's canvas is 100 units wide, so at 0.01 metres per unit it measures one metre.
    /// </summary>
    private const float TouchRadius = 1.1f,
        HoverHeight = 0.55f,
        TimerMetresPerUnit = 0.01f;

    /// <summary>Where the return dial over a dropped case stands, and where the case's marker stands, clear above it.</summary>
    private static readonly Vector3 TimerHeight = new(0, 1.25f, 0);
    /// <summary>
    /// Half of the one-metre dial above 1.25 reaches 1.75, which leaves 0.2 below the marker.
    /// </summary>
    private static readonly Vector3 HudHeight = new(0, 1.95f, 0);

    public static void Build(MapPlan plan)
    {
        if (plan.Cases is not { } bases)
            return;
        var root = new SceneObject("CaptureFlag");
        if (MultiplayerController.gameType == GameMode.CaptureFlag)
        {
            var manager = root.Child("CaptureFlagManager");
            manager.Add<NetworkView>();
            manager.Add(new CaptureFlagManager { minPlayersCount = MinPlayers });
        }
        Base(root, SecretCaseID.CaseA, bases.CaseA, TeamColours.A, Tags.CaseA, Tags.CaseABase, bases.ScoringRadius);
        Base(root, SecretCaseID.CaseB, bases.CaseB, TeamColours.B, Tags.CaseB, Tags.CaseBBase, bases.ScoringRadius);
        // The pattern also tests for null: a map without barriers skips both calls.
        if (bases.Barriers is var (barrierA, barrierB))
        {
            Barrier(root, TeamID.TeamA, barrierA);
            Barrier(root, TeamID.TeamB, barrierB);
        }
    }

    private static void Base(
        SceneObject root,
        SecretCaseID id,
        Spot home,
        Paint team,
        string caseTag,
        string baseTag,
        float radius
    )
    {
        var yard = root.Child(baseTag, home.Position);
        yard.Euler = new Vector3(0, home.Yaw, 0);
        yard.AddSolid(CaseModels.Plinth(team));
        var zone = yard.Child("ScoringZone");
        (zone.Tag, zone.Layer) = (baseTag, Layers.Zones);
        // The sphere's centre is one metre up, so at floor level the ring is slightly narrower
        // than the radius: with 3.5 it is the root of 12.25 - 1, about 3.35.
        zone.Add(
            new SphereCollider
            {
                Radius = radius,
                Center = Vector3.Up,
                IsTrigger = true,
            }
        );

        var start = yard.Child("CaseHome", Vector3.Up * HoverHeight);
        // The case is not a child of the yard or the root, so it can be carried off while its home
        // stays put. It starts at the home's position, 0.55 above the base.
        var box = new SceneObject(caseTag)
        {
            Position = start.Position,
            Tag = caseTag,
            Layer = Layers.Sensors,
        };
        box.Add(
            new SphereCollider
            {
                Radius = TouchRadius,
                Center = Vector3.Up * 0.3f,
                IsTrigger = true,
            }
        );
        // Kinematic at the start, so that the case hovers at home instead of falling.
        var body = box.Add(new Body { IsKinematic = true, Mass = 4 });
        // The solid box sits on a child because it needs another layer than the touch trigger on
        // the case itself.
        var solid = box.Child("Solid");
        solid.Layer = Layers.Props;
        var landing = solid.Add(new BoxCollider { Center = new(0, 0.3f, 0), Size = new(0.8f, 0.55f, 0.26f) });
        box.Add<NetworkView>();
        var sync = box.Add(new SyncMove());
        // Only the pivot spins, one turn in six seconds, so the colliders and the dial do not turn
        // with the model.
        var pivot = box.Pivot("CasePivot");
        pivot.Child("Model", CaseModels.Case(team));
        var spinner = pivot.Add(new Spinner { DegreesPerSecond = new(0, 60, 0) });
        var (timer, fill) = ReturnTimer(box, team);
        // Added last, since it takes references to the parts made above.
        box.Add(
            new SecretCase
            {
                caseId = id,
                rigidBody = body,
                startPos = start,
                smoothSyncMovement = sync,
                dropImg = fill,
                dropImgCanvas = timer,
                casePivot = pivot,
                hudPivot = box.Pivot("HudPivot", HudHeight),
                animator = spinner,
                solidCollider = landing,
            }
        );
    }

    /// <summary>A dial over a dropped case that fills up until the case goes home.</summary>
    private static (SceneObject, Image) ReturnTimer(SceneObject box, Paint team)
    {
        var canvas = box.WorldCanvas("ReturnTimer", 100, 100, TimerMetresPerUnit, TimerHeight);
        var dial = canvas.Group("Dial");
        dial.Icon(Icons.Circle, 92, Theme.Ink.WithAlpha(0.55f));
        // Drawn over a dark disc of 92, the fill of 80 leaves a rim of 6 all round. It starts at
        // zero, an empty dial.
        var fill = dial.Icon(Icons.Circle, 80, team.Color);
        fill.FillKind = FillKind.Radial;
        fill.FillAmount = 0;
        dial.Icon(Icons.Clock, 46, Color.White);
        return (canvas.Object, fill);
    }

    private static void Barrier(SceneObject root, TeamID team, Model wall)
    {
        var barrier = root.Child($"Barrier{team}");
        barrier.AddSolid(wall);
        // The team given here is the one that owns the base, not the one kept out.
        barrier.Add(new BaseEnterTrigger { team = team });
    }
}
