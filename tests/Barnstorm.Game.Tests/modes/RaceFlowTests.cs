/*
 * Drives simulated clients through the racing mode, from the lobby to the results, and checks what
 * each one sees. Host and Join from RaceTest put clients into one room; a lambda passed to a
 * client's Get runs inside that client, so the same static names give one car for a and another
 * for b. Time moves through World.Wait, WaitUntil and the driving helpers, so the order of steps
 * matters: lights, laps and results must be reached before they are checked.
 */
namespace Barnstorm.Game.Tests;

public sealed class RaceFlowTests : RaceTest
{
    private static CharacterMotor Us => GameController.instance.OurPlayer!;

    /// <summary>
    /// Sorting by sibling index puts the texts in table order, so index 0 is the top row whatever
    /// order the search returns.
    /// </summary>
    private static string[] RaceTimes() =>
        [.. Scenes.FindAll<RacingRowFinal>().OrderBy(row => row.Object.SiblingIndex).Select(row => row.raceTime.Text)];

    [Fact]
    public void TwoPlayersRaceFromTheLobbyToTheResults()
    {
        var a = Host();
        var b = Join();
        var countdown = double.Parse(a.Label("RaceTimer"));
        Assert.InRange(countdown, 20, RacingLobbyManager.LobbySeconds);
        a.Press("CarSelection/Runabout");

        // B picks nothing and is given a car when the lobby is nearly over; the room leaves the list before that.
        World.WaitUntil(() => !a.Get(static () => Network.Room!.IsVisible), within: 40);
        // The wait above ends at the first check that finds the room hidden, so this bound shows
        // that it happens with about seven seconds left and not earlier.
        Assert.True(b.Get(static () => RaceCarSelectionWidget.instance!.timer) < 7.1f);
        World.WaitUntil(() => a.Sees("StartLights") && b.Sees("StartLights"), within: 10);
        Assert.Equal("Runabout", a.Get(static () => OurCar.carID));
        Assert.True(b.Get(static () => GameController.instance.OurPlayer!.Get<PlayerRacingController>()!.myCar != null));

        // Samples at about 0.5 s and 1.3 s after the lights appear bracket the second light: dark
        // at the first, lit at the second, with the third yet to come.
        World.Wait(0.5);
        Assert.True(a.Sees("RedLight1") && !a.Sees("RedLight2"));
        World.Wait(0.8);
        Assert.True(a.Sees("RedLight2") && !a.Sees("RedLight3"));
        var grid = a.Get(static () => Race.allCars.Select(car => car.Object.Position).ToArray());
        var slots = a.Get(static () =>
            RaceArenaScript.instance!.PinstonCupStartPoints.Take(2).Select(slot => slot.Position).ToArray()
        );
        Assert.All(grid, at => Assert.Contains(slots, slot => Vector3.Distance(slot, at) < 1.5f));
        Assert.NotEqual(grid[0], grid[1]);

        // Throttle held on red must not move the car. Two more seconds of the same key run past
        // the green, so there it has to gain speed.
        a.Hold(Key.W, 1);
        Assert.True(Vector3.Distance(grid[0], a.Get(static () => OurCar.Object.Position)) < 0.5f, "the car moved on red");
        a.Hold(Key.W, 2);
        Assert.True(a.Sees("GoGoGo") || !a.Sees("StartLights"));
        Assert.True(
            a.Get(static () => OurCar.vehicleParent!.Speed) > 3,
            a.Get(static () =>
                $"{Us.myCar} {Us.Get<PlayerRacingController>()!.myCar} {Us.Get<PlayerRacingController>()!.Enabled} {OurCar.Car?.isBusyByPlayer} {OurCar.Car?.IsAlive()} {OurCar.Car?.IsDriverPlaceFree()} {CarInputController.instance?.accel} {Us.isInCar} {CarInputController.instance?.carController} {RacingLobbyManager.lockCarControls} {OurCar.vehicleParent!.Enabled} {OurCar.vehicleParent!.Accelerator}"
            )
        );
        World.Wait(1.2);
        Assert.False(a.Sees("StartLights"));

        DriveRace(a);
        World.WaitUntil(() => a.Sees("RaceResults"));
        // The finishing time varies, so any time is flattened to 0.00 and only the dashes of the
        // unfinished rival are compared as they stand.
        Assert.Equal(["0.00", "--"], a.Get(RaceTimes).Select(time => time == "--" ? time : "0.00"));
        Assert.Equal("24", a.Label("RewardCoins"));
        Assert.Equal("48", a.Label("RewardExp"));
        Assert.Equal("3/3", a.Get(static () => Scenes.Find<Radar>(includeInactive: true)!.lapPosInRace.Text));

        // b finishes second and earns one coin less than a. The short wait after its results lets
        // its time reach a's table, where the dashes must then be gone.
        DriveRace(b);
        World.WaitUntil(() => b.Sees("RaceResults"));
        Assert.Equal("23", b.Label("RewardCoins"));
        World.Wait(0.2);
        Assert.DoesNotContain("--", a.Get(RaceTimes));
    }

    /// <summary>On each racer's minimap its own car alone wears our colour, so two players can tell their markers apart.</summary>
    [Fact]
    public void EachRacerFindsItsOwnCarOnTheMinimap()
    {
        var a = Host();
        var b = Join();
        a.Press("CarSelection/Runabout");
        b.Press("CarSelection/Runabout");
        WaitForGreen(a, b);
        foreach (var client in new[] { a, b })
        {
            var markers = client.Get(static () =>
                Scenes
                    .FindAll<RadarCar>()
                    .Select(marker => (Ours: marker.myCar == OurCar, marker.icon.Color, marker.ourCarColor))
                    .ToArray()
            );
            Assert.Equal(2, markers.Length);
            // Comparing two booleans fails both for our car without our colour and for a rival's
            // car that wears it.
            Assert.All(markers, marker => Assert.Equal(marker.Ours, marker.Color == marker.ourCarColor));
        }
    }

    /// <summary>On foot in the lobby our rooster sees neither its own head nor any rooster, and has nothing to build or aim.</summary>
    [Fact]
    public void TheLobbyIsSeenPastTheRoostersAndOffersNoTools()
    {
        var a = Host(players: 2);
        var b = Join();
        World.Wait(1);
        foreach (var client in new[] { a, b })
        {
            var (drawsHead, drawsRoosters) = client.Get(static () =>
            {
                var mask = CarOrPlayerSwitcher.instance.cam.CullingMask;
                return (mask.Contains(Us.playerClothingManager.limbs.heads.Layer), mask.Contains(Layers.Player));
            });
            Assert.False(drawsHead || drawsRoosters);
            Assert.True(client.Get(static () => Us.playerClothingManager.limbs.heads.Layer == Layers.FirstPersonHidden));
            Assert.Equal(
                (false, false, false, false),
                (client.Sees("Build"), client.Sees("TakeProp"), client.Sees("Crosshair"), client.Sees("Aim"))
            );
        }

        a.Press("CarSelection/Runabout");
        World.WaitUntil(() => a.Get(static () => Us.isInCar), within: 10);
        // Sitting in the car lifts the restriction: the camera draws the roosters' layer again.
        Assert.True(a.Get(static () => CarOrPlayerSwitcher.instance.cam.CullingMask.Contains(Layers.Player)));
        Assert.False(a.Sees("Build") || a.Sees("TakeProp") || a.Sees("Aim"));
    }

    /// <summary>Escape opens the pause window over the choice of car, and closes it again; the choice is still there.</summary>
    [Fact]
    public void EscapeOpensThePauseWindowOverTheChoiceOfCar()
    {
        var a = Host(players: 2);
        Assert.True(a.Sees("CarSelection"));
        a.Press(Key.Escape);
        Assert.True(a.Sees("PauseWindow"));
        // Racers stay in their cars, so there is no loot to take or fence to take down.
        Assert.True(a.Sees("HideNames"));
        Assert.False(a.Sees("ShowLoot") || a.Sees("HideFence"));
        a.Press(Key.Escape);
        Assert.False(a.Sees("PauseWindow"));
        a.Press("CarSelection/Runabout");
        Assert.False(a.Sees("CarSelection"));
    }

    [Fact]
    public void AGateSkippedStopsTheCountUntilItIsPassed()
    {
        var a = Host(players: 1);
        // While the controller is null the comparison is false, so this waits for the controller
        // and for its first racer.
        World.WaitUntil(() => a.Get(static () => RaceGameController.instance?.RacersInfos.Count > 0), within: 30);
        var count = a.Get(static () => Gates.Count);
        var lap = a.Get(static () => TrackWaypointsEditor.instance!.LapLengthInMeters);

        // Gate 2 is left out, so 3 and 4 do not count and gate 1 stays the last one. With ten
        // gates the next call passes 2, 3 and then 4 to 9, which closes the lap.
        Pass(a, 0, 1, 3, 4);
        Assert.Equal(1, a.Get(static () => OurCar.followAI.lastTrigWayPoint!.Object.SiblingIndex));
        Pass(a, [2, 3, .. Enumerable.Range(4, count - 4)]);
        Assert.Equal(2, a.Get(static () => OurCar.followAI.CurrentLap));
        Assert.Equal(1 + lap, a.Get(static () => OurCar.followAI.completedWayLength), 1);

        // Backing over the last gate again adds nothing.
        Pass(a, count - 1, 0, 0);
        // The last gate was already counted, gate 0 opens the new lap and its repeat is ignored,
        // which leaves one point.
        Assert.Equal(1, a.Get(static () => OurCar.followAI.curLapCompPoints.Count));
    }
}
