/*
 * Checks each map in the atlas by building it and asking the physics and navigation about it, as a
 * player would meet it. The usual order is to create a Runtime, register and load the scene, and
 * run one physics step; only then do rays, routes and blocked volumes give answers. Faults,
 * Misplaced and Coplanar gather readable descriptions instead of stopping at the first problem, so
 * that one failure lists several places to mend. Deliberately broken sites and a broken map show
 * that these searches do find what they look for.
 */
namespace Barnstorm.Game.Tests;

public class MapTests
{
    /// <summary>
    /// Half the width of a standing player, used both for the rooster that walks and for the room a
    /// spawn point needs.
    /// </summary>
    private const float Radius = 0.4f;

    private static readonly Vector3 EyeHeight = new(0, 1.5f, 0);

    public static TheoryData<MapID> Maps => [.. Atlas.Maps.Select(map => map.Id)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void AMapCanBePlayed(MapID id)
    {
        var faults = Faults(Atlas.Maps.Single(map => map.Id == id));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(MapID.SmallTown, -28, 3.6f, 10)]
    [InlineData(MapID.Base01, 0, 7.2f, 0)]
    [InlineData(MapID.Bank, 19.5f, 4.4f, -14)]
    [InlineData(MapID.Dungeons, 42, 4.4f, 0)]
    [InlineData(MapID.Warehouse, -27, 4.4f, 0)]
    [InlineData(MapID.House, -30, 8.2f, 26.5f)]
    [InlineData(MapID.Office2, 0, 2, 31)]
    public void ARoosterWalksThroughDoorsAndUpStairs(MapID id, float x, float y, float z)
    {
        // Each move covers 0.1 along the ground, and the 3000 steps are shared by the whole route,
        // so a rooster gives up after at most 300 units.
        const float stride = 0.1f;
        const int mostSteps = 3000;
        var map = Atlas.Maps.Single(map => map.Id == id);
        using var engine = new Runtime();
        Scenes.Register("Map", map.BuildEmpty);
        Scenes.Load("Map");
        // The step puts the colliders just loaded into the physics, on which the route and the
        // moves below depend.
        engine.Step(Time.PhysicsStep);
        var rooster = new SceneObject("Rooster") { Position = map.Plan.TeamA[0].Position + Vector3.Up * 0.1f };
        var mover = rooster.Add(
            new CharacterMover
            {
                Radius = Radius,
                Height = 1.7f,
                Center = Vector3.Up * 0.85f,
            }
        );
        engine.Step(Time.PhysicsStep);

        var goal = new Vector3(x, y, z);
        var steps = 0;
        // Without a route nothing moves, and the distance check at the end reports the failure.
        foreach (var corner in Navigation.FindRoute(rooster.Position, goal) ?? [])
        {
            // A corner counts as reached within 0.2, measured flat so that height on stairs does
            // not matter. The downward part of each move holds the rooster to the floor, since
            // nothing else here pulls it down.
            while ((corner - rooster.Position).Flat is var way && way.Length() > 0.2f && steps++ < mostSteps)
                mover.Move((way.Normalized + Vector3.Down) * stride);
        }
        // The full distance is measured, height included, so standing right below the goal on a
        // lower floor fails.
        Assert.True(Vector3.Distance(rooster.Position, goal) < 1, $"stuck at {rooster.Position}");
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void NothingFloatsOrSinks(MapID id)
    {
        var map = Atlas.Maps.Single(map => map.Id == id);
        var faults = Misplaced(map.Site).Take(5).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void NoTwoFacesFightForOnePlace(MapID id)
    {
        var map = Atlas.Maps.Single(map => map.Id == id);
        using var engine = new Runtime();
        Scenes.Register("Map", map.BuildEmpty);
        Scenes.Load("Map");
        // The scene is loaded only for IsOpen, which asks the physics whether a face is covered by
        // something solid and so cannot be seen.
        engine.Step(Time.PhysicsStep);
        var site = map.Site;
        var faults = Coplanar([.. site.Scenery.Faces(), .. site.Backdrop.Faces(), .. site.Decoration.Faces()], IsOpen)
            .Take(5)
            .ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void AFloatingCrateAndTwoFightingFloorsAreFoundOut()
    {
        var site = new Site();
        // The land rises 0.2 for each unit of x. Under a crate 1 wide that is 0.1 either way, well
        // within what Misplaced allows, so only the second crate, raised by 2, is reported.
        site.Land((100, 100), 10, (x, _) => x * 0.2, Palette.Grass)
            .Put(new Model(m => m.Box(1, Palette.Wood, on: (0, 0, 0)).Solid()), 20, 0)
            .Put(new Model(m => m.Box(1, Palette.Wood, on: (0, 2, 0)).Solid()), -20, 0);
        // Both decals lie at height 0.5, and the middle of the small one is inside the large one,
        // so the pair must be found. The pair checked last is 0.02 apart, ten times the snap of
        // Coplanar, and must not be.
        site.Scenery.Decal((4, 4), Palette.Red, (0, 0.5, 30)).Decal((2, 2), Palette.Blue, (1, 0.5, 31));

        Assert.Equal(["floating"], Misplaced(site).Select(fault => fault.Split(' ')[0]));
        Assert.NotEmpty(Coplanar(site.Scenery.Faces()));
        Assert.Empty(
            Coplanar(new Model(m => m.Decal((4, 4), Palette.Red, (0, 0.5, 0)).Decal((2, 2), Palette.Blue, (0, 0.52, 0))).Faces())
        );
    }

    public static TheoryData<MapID> WaitingMaps =>
        [.. Atlas.Maps.Where(map => map.Use.HasFlag(MapUse.BattleRoyale) || map.Use.HasFlag(MapUse.Duel)).Select(map => map.Id)];

    /// <summary>Those who wait for a battle or a duel stand on a floor, and walls on every side keep them there.</summary>
    [Theory]
    [MemberData(nameof(WaitingMaps))]
    public void AWaitingRoomHoldsItsPlayers(MapID id)
    {
        var map = Atlas.Maps.Single(map => map.Id == id);
        using var engine = new Runtime();
        var plan = map.Plan;
        Scenes.Register(
            "Map",
            () =>
            {
                // The waiting rooms are separate models of the plan, so they are added to the
                // scene here; a plan without such a room has null.
                map.BuildEmpty();
                foreach (var room in new[] { plan.LobbyBorder, plan.DuelLobbyRoom })
                    if (room is not null)
                        new SceneObject("Room").AddScenery(room);
            }
        );
        Scenes.Load("Map");
        engine.Step(Time.PhysicsStep);

        Spot[] spots =
        [
            .. plan.BattleRoyaleLobby,
            .. plan.BattleRoyaleLobbyA,
            .. plan.BattleRoyaleLobbyB,
            .. plan.DuelLobbyA,
            .. plan.DuelLobbyB,
        ];
        Assert.NotEmpty(spots);
        // The comparison works both ways: a map marked for battle royale needs at least 20 common
        // places and some for each team, and a map with all of these must carry the mark.
        Assert.Equal(
            map.Use.HasFlag(MapUse.BattleRoyale),
            plan.BattleRoyaleLobby.Length >= 20 && plan.BattleRoyaleLobbyA.Length > 0 && plan.BattleRoyaleLobbyB.Length > 0
        );
        Assert.Equal(map.Use.HasFlag(MapUse.Duel), plan.DuelLobbyA.Length > 0 && plan.DuelLobbyB.Length > 0);
        foreach (var at in spots.Select(spot => spot.Position))
        {
            // The ray starts 0.3 above the spot and is 0.6 long, so the floor may lie at most 0.3
            // below it.
            Assert.True(Physics.CastRay(at + Vector3.Up * 0.3f, Vector3.Down, out _, distance: 0.6f), $"no floor at {at}");
            // With the radius of 0.4 added at both ends, the space from 0.3 to 1.8 above the spot
            // must be free.
            Assert.False(Physics.IsBlocked(at + Vector3.Up * 0.7f, at + Vector3.Up * 1.4f, Radius), $"blocked at {at}");
            // Looks from eye height to the four sides and up: a wall or a ceiling must stand
            // within 30 in each direction.
            foreach (var way in new[] { Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward, Vector3.Up })
                Assert.True(Physics.CastRay(at + EyeHeight, way, out _, distance: 30), $"open to the {way} at {at}");
        }
    }

    public static TheoryData<MapID> VehicleMaps =>
        [.. Atlas.Maps.Where(map => map is RaceTrackDesign or TanksMap).Select(map => map.Id)];

    /// <summary>Where a mode puts its players in cars or tanks, a car's body has room clear of every solid.</summary>
    [Theory]
    [MemberData(nameof(VehicleMaps))]
    public void NoVehicleIsPutInsideASolid(MapID id)
    {
        const float length = 4.2f;
        const float breadth = 2;
        const float body = 0.5f;
        var map = Atlas.Maps.Single(map => map.Id == id);
        using var engine = new Runtime();
        Scenes.Register("Map", map.BuildEmpty);
        Scenes.Load("Map");
        engine.Step(Time.PhysicsStep);

        Spot[] spots = map switch
        {
            RaceTrackDesign race => [.. race.Course.Grid, .. race.Course.Lobby],
            TanksMap tanks =>
            [
                .. tanks.Tanks.LobbyPvP,
                .. tanks.Tanks.LobbyA,
                .. tanks.Tanks.LobbyB,
                .. map.Plan.TeamA,
                .. map.Plan.TeamB,
            ],
            _ => [],
        };
        // A vehicle map for which the switch above yields no spots fails here instead of passing
        // without a check.
        Assert.NotEmpty(spots);
        var faults = new List<string>();
        foreach (var spot in spots)
        {
            var turn = Quaternion.Euler(0, spot.Yaw, 0);
            // The rounded ends of the tested volume add its radius, so half the length of 4.2 is
            // shortened to 1.6 and half the breadth of 2 to 0.5.
            var (along, across) = (turn * Vector3.Forward * (length / 2 - body), turn * Vector3.Right * (breadth / 2 - body));
            // Two heights with a radius of 0.5 cover the body from 0.5 to 2 above the spot, once
            // along the car and once across it.
            foreach (var lift in (ReadOnlySpan<float>)[1, 1.5f])
            {
                var middle = spot.Position + Vector3.Up * lift;
                if (
                    Physics.IsBlocked(middle - along, middle + along, body)
                    || Physics.IsBlocked(middle - across, middle + across, body)
                )
                    faults.Add($"no room for a vehicle at {spot.Position}");
            }
        }
        // A spot blocked at both heights is reported twice, so repeats are dropped before five are
        // shown.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(5)));
    }

    /// <summary>Nobody appears with their beak to a wall: once the points are turned, each sees open ground.</summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void EverySpawnPointLooksOutOnceTurnedTowardsOpenGround(MapID id)
    {
        const float nearestWall = 4;
        var map = Atlas.Maps.Single(map => map.Id == id);
        using var engine = new Runtime();
        Scenes.Register("Map", map.BuildEmpty);
        Scenes.Load("Map");
        engine.Step(Time.PhysicsStep);
        // SpawnOutlook works on scene objects, so each spot of the plan gets one with its position
        // and yaw.
        var points = map
            .Plan.Spawns.Concat(map.Plan.TeamA)
            .Concat(map.Plan.TeamB)
            .Select(spot => new SceneObject("Point") { Position = spot.Position, Euler = new(0, spot.Yaw, 0) })
            .ToList();
        // Turns the objects in place; the clearance below is measured along their new yaw and not
        // the one in the plan.
        SpawnOutlook.TurnTowardsOpenGround(points);
        var faults = points
            .Where(point => SpawnOutlook.Clearance(point.Position, point.Euler.Y) < nearestWall)
            .Select(point => $"the spawn point at {point.Position} faces a wall")
            .ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void ASpawnPointTurnsOnlyAsFarAsItNeedsToSeeOpenGround()
    {
        using var engine = new Runtime();
        // A wall 2 m ahead of the first point, from far to its left to just past straight ahead: open to its right.
        new SceneObject("Wall") { Position = new(-2.85f, 1, 2) }.Add(new BoxCollider { Size = new(6.3f, 2, 0.2f) });
        var facingWall = new SceneObject("Point") { Euler = new(0, 0, 0) };
        var facingAway = new SceneObject("Point") { Euler = new(0, 180, 0) };
        engine.Step(Time.PhysicsStep);

        SpawnOutlook.TurnTowardsOpenGround([facingWall, facingAway]);

        Assert.Equal(180, facingAway.Euler.Y, 0.01f);
        // The wall ends at x 0.3 and its near face is 1.9 ahead, so its edge is about 9 degrees
        // off. At 15 degrees the view passes that face at x 0.51 and is clear. Abs leaves the sign
        // open.
        Assert.Equal(15, Math.Abs(Maths.AngleBetween(0, facingWall.Euler.Y)), 0.01f);
        Assert.Equal(SpawnOutlook.OpenGround, SpawnOutlook.Clearance(facingWall.Position, facingWall.Euler.Y));
    }

    [Fact]
    public void ABrokenMapIsFoundOut()
    {
        // Each expected phrase belongs to a different check: two spawn points are too few, one is
        // inside bricks, one is over the gap, no route joins the islands, the teams see each
        // other, and no bonus gives Ammo.
        var faults = string.Join('\n', Faults(new BrokenMap()));
        foreach (var expected in (string[])["too few", "blocked", "no ground", "no way", "line of fire", "Ammo"])
            Assert.Contains(expected, faults);
    }

    /// <summary>Things stood on sloping ground whose feet leave it, or that are half buried, at a corner of their footprint.</summary>
    private static IEnumerable<string> Misplaced(Site site)
    {
        const double gap = 0.4;
        // The least depth that counts as sunk. Taller things may go deeper, up to half the height
        // of their top: one 3 high may sink 1.5, a crate of 1 only 0.6.
        const double buried = 0.6;
        foreach (var thing in site.Standing)
        {
            // The corners are points on the ground plan, so their Y is the Z of the map. The
            // lowest ground decides whether a thing floats, the highest whether it is sunk.
            var ground = thing.Corners().Select(corner => site.On(corner.X, corner.Y).Y).ToArray();
            if (ground.Min() < thing.Foot - gap)
                yield return $"floating {thing.Foot - ground.Min():0.00} m at {thing.At}";
            else if (ground.Max() > thing.At.Y + Math.Max(buried, thing.Model.Bounds.Max.Y * thing.Scale / 2))
                yield return $"sunk {ground.Max() - thing.At.Y:0.00} m at {thing.At}";
        }
    }

    /// <summary>Faces of different paint that lie in one plane and overlap, which flicker as the view moves.</summary>
    private static IEnumerable<string> Coplanar(IEnumerable<Face> faces, Func<Vector3, bool>? isSeen = null)
    {
        // Heights are rounded to this step to make planes that can be looked up: 0.5 becomes 250
        // and 0.52 becomes 260, so those two never meet.
        const float snap = 0.002f;
        // Faces in a plane are filed by their middle in squares of this size, so each is compared
        // with its surroundings and not with the whole map.
        const float cell = 2;
        // Twice the area of the smallest triangle that counts: a flicker smaller than a hand goes unseen.
        const float smallest = 0.1f;
        const int Up = 1;
        var planes = new Dictionary<(int Axis, int Offset), Dictionary<(int, int), List<Face>>>();
        foreach (var face in faces)
        {
            var normal = face.Normal;
            // The position in the array names the direction a face looks in, and 1 is straight up.
            // A slanted face matches none and gets -1.
            var axis = Array.FindIndex(
                [normal.X, normal.Y, normal.Z, -normal.X, -normal.Y, -normal.Z],
                along => along > 0.99999f
            );
            // Only faces that look up go on. The cross product's length is twice the triangle's
            // area, which is why the limit is doubled too.
            if (axis != Up || Vector3.Cross(face.B - face.A, face.C - face.A).Length() < smallest)
                continue;
            var middle = face.Middle;
            // For faces that look up the depth is the height Y, and the square is found from X and
            // Z.
            float depth = (axis % 3) switch
            {
                0 => middle.X,
                1 => middle.Y,
                _ => middle.Z,
            };
            (float u, float v) = (axis % 3) switch
            {
                0 => (middle.Y, middle.Z),
                1 => (middle.X, middle.Z),
                _ => (middle.X, middle.Y),
            };
            var key = (axis, (int)MathF.Round(depth / snap));
            if (!planes.TryGetValue(key, out var cells))
                planes[key] = cells = [];
            var at = ((int)MathF.Floor(u / cell), (int)MathF.Floor(v / cell));
            if (!cells.TryGetValue(at, out var list))
                cells[at] = list = [];
            list.Add(face);
        }
        foreach (var cells in planes.Values)
        foreach (var ((cu, cv), list) in cells)
        foreach (var face in list)
            for (var du = -1; du <= 1; du++)
            for (var dv = -1; dv <= 1; dv++)
            {
                // The eight squares around are searched as well, because faces that overlap may
                // have their middles on either side of a border.
                if (!cells.TryGetValue((cu + du, cv + dv), out var near))
                    continue;
                // A pair counts when the middle of one lies inside the other. Every face takes its
                // turn as the one tested, so a small face on a large one is found whichever was
                // filed first. Without isSeen all points count as visible.
                foreach (var other in near)
                    if (
                        (Unlike(other.Color, face.Color) || other.Surface != face.Surface)
                        && other.Covers(face.Middle)
                        && isSeen?.Invoke(face.Middle) != false
                    )
                        yield return $"two faces at {face.Middle}";
            }
    }

    /// <summary>Whether the air just above a point is free, so that a face there can be seen.</summary>
    private static bool IsOpen(Vector3 point) =>
        !Physics.IsBlocked(point + Vector3.Up * 0.03f, point + Vector3.Up * 0.05f, 0.01f, triggers: false);

    /// <summary>Colours far enough apart for a flicker between them to show, past the shading of a shape's foot.</summary>
    private static bool Unlike(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) > 0.3f;

    private static List<string> Faults(MapDesign map)
    {
        using var engine = new Runtime();
        var faults = new List<string>();
        // Attached before the scene is loaded, so that whatever the engine logs while building the
        // map counts as a fault.
        engine.Logged += (_, text) => faults.Add(text);
        Scenes.Register("Map", map.BuildEmpty);
        Scenes.Load("Map");
        engine.Step(Time.PhysicsStep);

        var (plan, extent) = (map.Plan, map.Site.Extent);
        if (
            plan.Spawns.Length < 20
            || plan.TeamA.Length < 10
            || plan.TeamB.Length < 10
            || plan.Bonuses.Length < 3
            || plan.LootBoxes.Length < 2
        )
            faults.Add("too few spawn points, bonus points or loot boxes");
        if (plan.FixedBonuses.Count(bonus => bonus.Kind == BonusType.Ammo) != 1)
            faults.Add("one bonus point must always give Ammo");
        // Concerns fighting maps alone; other maps may do without a fixed gun.
        if (map.Use.HasFlag(MapUse.Fighting) && !plan.FixedBonuses.Any(bonus => bonus.Kind == BonusType.LootGun))
            faults.Add("the random draw gives no guns, so a bonus point must");

        Spot[] spots =
        [
            .. plan.Spawns,
            .. plan.TeamA,
            .. plan.TeamB,
            .. plan.Bonuses,
            .. plan.FixedBonuses.Select(bonus => bonus.At),
            .. plan.LootBoxes,
        ];
        foreach (var at in spots.Select(spot => spot.Position))
        {
            // Room is checked only where there is ground, so one spot gives one of these two
            // faults. Triggers count here, which is how hazards are noticed although they stop
            // nobody.
            if (!Physics.CastRay(at + Vector3.Up * 0.3f, Vector3.Down, out _, distance: 0.6f))
                faults.Add($"no ground at {at}");
            else if (Physics.IsBlocked(at + Vector3.Up * 0.7f, at + Vector3.Up * 1.4f, Radius, triggers: true))
                faults.Add($"blocked or in a hazard at {at}");
            // The extent is the full size of a map centred on the origin, so half of it is the
            // limit on either side; its Y runs along Z.
            if (Math.Abs(at.X) > extent.X / 2 || Math.Abs(at.Z) > extent.Y / 2)
                faults.Add($"outside the map at {at}");
        }

        var home = plan.TeamA[0].Position;
        // One point of team A serves as the goal for all routes. Team B's first place is put in
        // front, so it is among the at most three that are reported.
        var unreachable = plan.Spawns.Prepend(plan.TeamB[0]).Where(spot => Navigation.FindRoute(spot.Position, home) is null);
        faults.AddRange(unreachable.Take(3).Select(spot => $"no way from {spot.Position} to team A"));
        // CastLine gives false when nothing stands between two pairs of eyes, which would let
        // teams shoot each other where they appear. The query is lazy, so the casting stops after
        // three finds.
        if (map.Use.HasFlag(MapUse.Fighting))
            faults.AddRange(
                (
                    from a in plan.TeamA
                    from b in plan.TeamB
                    where !Physics.CastLine(a.Position + EyeHeight, b.Position + EyeHeight, out _)
                    select $"line of fire from {a.Position} to {b.Position}"
                ).Take(3)
            );
        return faults;
    }

    /// <summary>Two islands in plain sight of each other, with one spawn point in a wall and one over the gap.</summary>
    private sealed class BrokenMap() : MapDesign(MapID.Empty, "Broken", MapUse.Fighting)
    {
        public override (Xyz, Xyz) Postcard => default;

        protected override Mood Mood => Mood.Noon;

        protected override MapPlan Compose(Site site)
        {
            // Mirroring gives islands from z 5 to 15 and from -5 to -15, with a gap of 10 between
            // them that no route crosses. The bricks at (10, 0, 10) enclose the first spawn point
            // below.
            site.Scenery.MirrorZ(island => island.Slab((30, 1, 10), Palette.Grass, (0, -0.5, 10)).Solid())
                .Slab(3, Palette.Bricks, on: (10, 0, 10))
                .Solid();
            // Bonuses and loot boxes are left out, which brings up the Ammo fault. Team B is
            // turned by 180 degrees to look across the gap at team A.
            return new()
            {
                Spawns = [(10, 0, 10), (0, 0, 0)],
                TeamA = site.Team((0, 0, -10)),
                TeamB = site.Team((0, 0, 10, 180)),
            };
        }
    }
}
