/*
 * Checks single rules of the racing mode: the start on the room clock, cars put back at their last
 * gate, records, rival tags, late arrivals and rewards. Many tests open a room with Host, wait
 * until RacersInfos holds an entry, which marks the cars as being on the grid, and then move a car
 * with Pass or by setting its pose. The record tests work on a bare Runtime without clients. After
 * a change inside one client, a Wait or Step has to come before its effect is read, above all when
 * another client reads it.
 */
namespace Barnstorm.Game.Tests;

public sealed class RaceRuleTests : RaceTest
{
    /// <summary>Frames slower than their cap do not hold a client's start back: the lights come at the room clock's time.</summary>
    [Fact]
    public void SlowFramesStartTheRaceOnTheRoomClock()
    {
        var a = Host();
        var start = a.Get(static () => GameController.instance.gameStartTime + RacingLobbyManager.LobbySeconds);
        World.FrameTime = 0.5;
        World.Wait(10);
        var shown = double.Parse(a.Label("RaceTimer"));
        // With 20 seconds left by the clock a label from 19 to 21 passes, which leaves room for
        // rounding and one long frame.
        Assert.InRange(shown - (start - a.Get(static () => Network.Time)), -1, 1);
        World.WaitUntil(() => a.Sees("StartLights"), within: 45);
        // Seen within the few long frames that the start sequence takes.
        Assert.InRange(a.Get(static () => Network.Time) - start, 0, 4 * World.FrameTime);
    }

    [Fact]
    public void AOnePlayerRoomStartsWithARandomCarCatchesItsFallsAndKeepsItsRecords()
    {
        var a = Host(players: 1);
        World.WaitUntil(() => a.Get(static () => RaceGameController.instance?.RacersInfos.Count > 0), within: 30);
        Assert.Equal("Runabout", a.Get(static () => OurCar.carID));

        Pass(a, 0, 1);
        // Gates 0 and 1 are passed, so the car dropped 45 m below has to come back at gate 1.
        a.Do(static () => OurCar.Object.Position = Gates[1].Position + new Vector3(0, -45, 0));
        World.Step(3);
        // The dot product with the car's forward direction gives its signed forward speed: the car
        // must come back rolling forward, neither standing nor sliding backwards.
        var (at, speed) = a.Get(static () =>
            (OurCar.Object.Position, Vector3.Dot(OurCar.vehicleParent!.Body.Velocity, OurCar.Object.Forward))
        );
        Assert.True(Vector3.Distance(at, a.Get(static () => Gates[1].Position)) < 1, $"the car lies at {at}");
        Assert.InRange(speed, 2, 3.5f);

        // Three waits of 20 seconds plus the time spent on the gates give the twenty-odd seconds
        // per lap and sixty-odd per race that the patterns below expect.
        DriveRace(a, lapSeconds: 20);
        World.WaitUntil(() => a.Sees("RaceResults"));
        a.Press("ResultsMenu");
        World.WaitUntil(() => a.Scene == GameContent.FirstScene);
        // The restarted client is handed to Host, so the records shown must have outlived the
        // session that drove them.
        a = Host(players: 1, client: World.Restart(a));
        World.WaitUntil(() => a.Get(static () => RaceGameController.instance?.myCar != null), within: 30);
        World.Wait(0.5);
        Assert.Matches(@"^2\d\.\d\d$", a.Label("RecordLap"));
        Assert.Matches(@"^6\d\.\d\d$", a.Label("RecordRace"));
    }

    /// <summary>A car that gets past the barriers is put back at the last gate it passed, as a fallen one is.</summary>
    [Theory]
    [InlineData(MapID.RallyTrack1)]
    [InlineData(MapID.Race2)]
    public void ACarPastTheBarriersIsPutBackAtItsLastGate(MapID map)
    {
        var a = Host(players: 1, map: map);
        World.WaitUntil(() => a.Get(static () => RaceGameController.instance?.RacersInfos.Count > 0), within: 30);
        Pass(a, 0, 1, 2);
        var (verges, onRoad) = a.Get(static () =>
        {
            var catchers = Scenes.Roots.First(root => root.Name == "Race").Find("Verges")!.Children;
            // Gates and start slots stand for the road here. If one of them lay inside a catcher,
            // a car driving properly would be put back, so the count must be 0.
            var road = Gates
                .Select(gate => gate.Position)
                .Concat(RaceArenaScript.instance!.PinstonCupStartPoints.Select(slot => slot.Position));
            return (catchers.Count, road.Count(point => catchers.Any(catcher => IsInside(catcher, point))));
        });
        // The minimum also makes sure that stretch 40, used below, exists.
        Assert.True(verges > 100, $"only {verges} stretches behind the barriers catch cars");
        Assert.Equal(0, onRoad);
        a.Do(static () =>
        {
            var verge = Scenes.Roots.First(root => root.Name == "Race").Find("Verges")!.Children[40];
            OurCar.Object.SetPose(verge.Position, verge.Rotation);
        });
        World.Step(3);
        var at = a.Get(static () => OurCar.Object.Position);
        Assert.True(Vector3.Distance(at, a.Get(static () => Gates[2].Position)) < 1, $"the car lies at {at}");
    }

    /// <summary>
    /// Tests a point against the catcher's box in the catcher's own space, so a turned box needs no
    /// extra work. The box is taken as centred on the local origin, and its faces count as outside:
    /// with a size of (2, 4, 6) the local point (0.5, 1, 2.9) is inside and (0.5, 1, 3) is not. The
    /// catcher must carry a BoxCollider.
    /// </summary>
    private static bool IsInside(SceneObject catcher, Vector3 point)
    {
        var local = catcher.ToLocal(point);
        var half = catcher.Get<BoxCollider>()!.Size / 2;
        return MathF.Abs(local.X) < half.X && MathF.Abs(local.Y) < half.Y && MathF.Abs(local.Z) < half.Z;
    }

    /// <summary>The lobby's count follows roosters coming in, before anyone has a car.</summary>
    /// <summary>Before the first line is crossed a racer is on lap one; before it has a car it has no place yet.</summary>
    [Fact]
    public void TheRaceBoardReadsLapOneBeforeTheStart()
    {
        var a = Host(players: 2);
        World.Wait(1);
        Assert.Equal(("-", "1/3", "0.0"), (a.Label("RacePlace"), a.Label("RaceLap"), a.Label("RaceLapTime")));
        World.WaitUntil(() => a.Sees("StartLights"), within: 60);
        World.Wait(0.5);
        Assert.Equal(("1/1", "1/3"), (a.Label("RacePlace"), a.Label("RaceLap")));
    }

    [Fact]
    public void TheLobbyCountsAJoinerBeforeItHasChosenACar()
    {
        var a = Host();
        Join();
        World.WaitUntil(() => a.Get(static () => GameController.instance.Players.Count) == 2);
        // With no car in the room yet, the 2 in the label has to come from the players; 20 is
        // Host's default limit.
        Assert.Equal(0, a.Get(static () => RaceGameController.instance!.allCars.Count));
        Assert.Equal("2/20", a.Label("JoinedCount"));
    }

    [Fact]
    public void LeavingDuringTheLightsLeavesNoCarLocked()
    {
        var a = Host(players: 1);
        World.WaitUntil(() => a.Sees("RedLight1"), within: 30);
        // The lock is a static flag, which a change of scene does not reset by itself, so it is
        // checked again after the way back to the menu.
        Assert.True(a.Get(static () => RacingLobbyManager.lockCarControls));
        a.Press(Key.Escape);
        a.Press("Menu");
        World.WaitUntil(() => a.Scene == GameContent.FirstScene);
        Assert.False(a.Get(static () => RacingLobbyManager.lockCarControls));
    }

    [Fact]
    public void ALateArrivalStartsAtOnceWithACarOnTheGrid()
    {
        var a = Host(players: 2);
        // Moving the start 100 seconds into the past makes the lobby count as over before b
        // arrives; the short wait lets the property settle first.
        a.Do(static () => Network.Room!.SetProperty(GameController.StartTimeKey, Network.Time - 100));
        World.Wait(0.2);
        var b = Join();
        World.WaitUntil(() => b.Get(static () => RaceGameController.instance?.RacersInfos.Count > 0), within: 20);
        Assert.True(b.Get(static () => OurCar.followAI.lapStartTime > 0));
        var (at, slot) = b.Get(static () =>
            (OurCar.Object.Position, RaceArenaScript.instance!.PinstonCupStartPoints[1].Position)
        );
        Assert.True(Vector3.Distance(at, slot) < 2, $"the late car stands at {at}, not on its slot at {slot}");
    }

    [Fact]
    public void ACarWithoutADriverRacesWithoutAPortraitOrATag()
    {
        var a = Host(players: 2);
        var b = Join();
        World.Wait(1);
        a.Do(static () =>
        {
            var paddock = RacingLobbyManager.instance!.GetPoint(19);
            Network.Spawn("Runabout", paddock.Position, paddock.Rotation, [new[] { "-1", "255", "nobody" }]);
        });
        World.WaitUntil(() => b.Get(static () => RaceGameController.instance!.allCars.Count) == 3, within: 40);
        World.WaitUntil(() => b.Get(static () => RaceGameController.instance!.RacersInfos.Count) > 0, within: 40);
        var driverless = b.Get(static () => Race.RacersInfos.Count(info => info.name == "" && info.myPhoto == null));
        Assert.Equal(1, driverless);
        // Three cars yield one tag, the one for a: b's own car and the driverless car get none.
        Assert.Equal(1, b.Get(static () => RaceHudManager.instance!.huds.Count));
    }

    [Fact]
    public void AMissingLastGateIsReportedAndTheProgressStaysWhereItWas()
    {
        var a = Host(players: 1);
        World.WaitUntil(() => a.Get(static () => RaceGameController.instance?.RacersInfos.Count > 0), within: 30);
        // Reading completedDistance without a last gate reports an error that Do raises as
        // PlayException, yet the lambda runs to its end. The stored 0 proves it: had SetFloat been
        // skipped, the default of -1 would come back. The gate is restored inside the same lambda,
        // before the client goes on.
        var error = Assert.Throws<PlayException>(() =>
            a.Do(static () =>
            {
                var racer = OurCar.followAI;
                var gate = racer.lastTrigWayPoint;
                racer.lastTrigWayPoint = null;
                Preferences.SetFloat("progress", racer.completedDistance - racer.completedWayLength);
                racer.lastTrigWayPoint = gate;
            })
        );
        Assert.Contains("NULLLL Runabout", error.Message);
        Assert.Equal(0, a.Get(static () => Preferences.GetFloat("progress", -1)));
    }

    [Fact]
    public void TheLobbyFenceAndTheBarriersHoldACarThatIsFlungAtThem()
    {
        var a = Host(players: 2);
        a.Press("CarSelection/Runabout");
        World.WaitUntil(() => a.Get(static () => RaceGameController.instance?.myCar != null), within: 20);

        // Nose first at the end of the lobby, and then at the side of the track.
        Vector3 Fling(float turn) =>
            a.Get(() =>
            {
                OurCar.Object.Rotation *= Quaternion.Euler(0, turn, 0);
                // The returned position is taken before physics moves the car. At 25 m/s, two
                // seconds would carry a free car about 50 m, well beyond either limit checked
                // below.
                OurCar.vehicleParent!.Body.Velocity = OurCar.Object.Forward * 25;
                return OurCar.Object.Position;
            });
        var start = Fling(0);
        World.Wait(2);
        // Our lobby point is the first of the back row, 24 m short of the far wall.
        var reached = a.Get(static () => OurCar.Object.Position);
        Assert.True(reached.Z < start.Z + 24, $"the car left the lobby at {reached}");

        World.WaitUntil(() => a.Get(static () => RaceGameController.instance!.RacersInfos.Count > 0), within: 40);
        start = Fling(90);
        World.Wait(2);
        Assert.True(Vector3.Distance(start, a.Get(static () => OurCar.Object.Position)) < 14, "the car left the track");
    }

    [Fact]
    public void ATagFarAwayIsParkedOffTheScreen()
    {
        var a = Host(players: 2);
        var b = Join();
        World.WaitUntil(() => b.Get(static () => RaceHudManager.instance!.huds.Count) == 1, within: 40);
        World.WaitUntil(() => a.Get(static () => RaceGameController.instance?.myCar != null), within: 40);
        // a moves its own car and b learns of it over the network, hence the wait before the tag
        // is read. The tag stays in b's list and is only moved aside.
        a.Do(static () => OurCar.Object.Position = new Vector3(1200, 300, 0));
        World.Wait(0.6);
        Assert.Equal(
            new Vector2(RaceHudManager.OffScreen),
            b.Get(static () => RaceHudManager.instance!.huds[0].rectTr.AnchoredPosition)
        );
    }

    /// <summary>The race panel is see-through, so a rival's tag that would pass under the minimap or the dial is not shown.</summary>
    [Fact]
    public void ATagIsNotShownUnderTheRacePanel()
    {
        var a = Host(players: 2);
        var b = Join();
        World.WaitUntil(() => b.Get(static () => RaceHudManager.instance!.huds.Count) == 1, within: 40);
        World.WaitUntil(() => a.Get(static () => RaceGameController.instance?.myCar != null), within: 40);
        // The tag hangs on the pivot, not on the car's origin, so this offset is subtracted later
        // to bring the pivot onto the aimed point.
        var lift = a.Get(static () => OurCar.hudPivot!.Position - OurCar.Object.Position);
        // Panels 0 and 2 must hide the tag; -1 selects the middle of the screen, where the tag has
        // to show.
        foreach (var (panel, under) in (ReadOnlySpan<(int, bool)>)[(0, true), (2, true), (-1, false)])
        {
            // A point 25 m out along the ray through the panel's middle, or through the middle of the screen.
            var spot = b.Get(() =>
            {
                var view = CarOrPlayerSwitcher.instance.cam;
                var at = panel < 0 ? view.PixelSize / 2 : RaceHudManager.instance!.coveringPanels[panel].ScreenRect.Center;
                var ray = view.ScreenRay(at);
                return ray.Origin + ray.Direction * 25;
            });
            a.Do(() =>
            {
                // A kinematic body stays where it is put instead of falling while b catches up.
                OurCar.vehicleParent!.Body.IsKinematic = true;
                OurCar.Object.Position = spot - lift;
            });
            World.Wait(0.6);
            var tag = b.Get(static () => RaceHudManager.instance!.huds[0].rectTr.AnchoredPosition);
            Assert.True((tag == new Vector2(RaceHudManager.OffScreen)) == under, $"the tag under panel {panel} stood at {tag}");
        }
    }

    [Fact]
    public void RecordsKeepEachCarsBestAndTheTracksLatestImprovement()
    {
        using var engine = new Runtime();
        RaceDataModel.SetRecordLapTime("Race2", "Comet", 60);
        RaceDataModel.SetRecordLapTime("Race2", "Comet", 65);
        Assert.Equal(
            (60f, 60f),
            (RaceDataModel.GetRecordLapTime("Race2", "Comet"), RaceDataModel.GetRecordLapTimeCarIndependent("Race2"))
        );
        // 70 is the first time for this car, hence an improvement for it, and it replaces the
        // track's 60 although it is slower. Comet's own record stays.
        RaceDataModel.SetRecordLapTime("Race2", "Runabout", 70);
        Assert.Equal(
            (60f, 70f),
            (RaceDataModel.GetRecordLapTime("Race2", "Comet"), RaceDataModel.GetRecordLapTimeCarIndependent("Race2"))
        );
        RaceDataModel.SetRecordRaceTime("Race2", "Comet", 190);
        Assert.Equal(
            (190f, 0f),
            (RaceDataModel.GetRecordRaceTime("Race2", "Comet"), RaceDataModel.GetRecordRaceTime("Race3", "Comet"))
        );
    }

    [Fact]
    public void ASavedSceneTitleNeverWritesOrRemovesARaceRecord()
    {
        using var engine = new Runtime();
        RaceDataModel.SetRecordLapTime("Race2", "Comet", 61.5f);
        // These titles repeat the track and car of the record. Saving might overwrite it and
        // removing might delete it, so both are tried.
        foreach (var title in (string[])["lap_Race2", "lap_Race2_Comet"])
        {
            GameSavingManager.SaveGameInPrefs(title, "{\"scene_name\":\"Race2\"}");
            GameSavingManager.RemoveGame(title);
        }
        Assert.Equal(
            (61.5f, 61.5f),
            (RaceDataModel.GetRecordLapTime("Race2", "Comet"), RaceDataModel.GetRecordLapTimeCarIndependent("Race2"))
        );
    }

    /// <summary>
    /// Places count from 0. Among four racers the winner gets 28 and the second 25; a fifth racer
    /// lifts the winner to 29, and place -1 still pays 21. Experience is twice the coins, so 28
    /// coins go with 56.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 28)]
    [InlineData(4, 1, 25)]
    [InlineData(8, 5, 23)]
    [InlineData(5, 0, 29)]
    [InlineData(3, -1, 21)]
    public void TheRewardGrowsWithThePlaceAndTheField(int racers, int place, int coins)
    {
        Assert.Equal(coins, RaceRewards.Coins(20, place, racers));
        Assert.Equal(2 * coins, RaceRewards.Experience(RaceRewards.Coins(20, place, racers)));
    }
}
