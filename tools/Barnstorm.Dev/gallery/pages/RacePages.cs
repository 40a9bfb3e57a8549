/*
 * Takes a race from creating the room in the menu to the final results, with the pictured client
 * as driver and one rival. The early steps go through the real buttons, while the driving is
 * replaced by setting each car on the track's gates in turn. Show runs the world for a while and
 * then saves, so its waits also pace the race and count towards the moments that follow.
 */
using Barnstorm.Testing;

namespace Barnstorm.Dev;

/// <summary>A race as its driver sees it: the choice of car, the lobby, the lights, the race panel and the results.</summary>
internal sealed class RacePages : IGalleryPages
{
    public void AddTo(Gallery gallery) => gallery.InEveryLanguage("Race", Race);

    private static void Race(Studio studio, string prefix, LocalizedLabel2.LanguageCode language)
    {
        using var world = new TestWorld();
        var us = world.AddClient(() => StorageController.LanguageCode = language, studio.Attach);
        us.Press("MainMenu/Multiplayer");
        us.Press("Browser/Create");
        us.Press("Creation/Racing");
        us.Type("Creation/RoomTitle", "Gallery race");
        us.Press("Creation/RaceTrack1");
        us.Press("Creation/Create");
        us.Press("RacePanel/Cars");
        world.Enter(us);
        // The title must match the one typed into the creation form, as it is how the rival finds
        // the room.
        var rival = world.Join(room: "Gallery race");
        void Show(string name, double after = 0.4)
        {
            world.Wait(after);
            studio.Save($"{prefix}-{name}", us.Engine);
        }

        Show("CarChoice", 1);
        us.Press("CarSelection/Runabout");
        Show("Lobby", 2);
        world.WaitUntil(() => us.Sees("StartLights"), within: 40);
        // Measured from the lights appearing, this picture falls at 1.2 and the next one 1.7
        // later, at 2.9.
        Show("Lights", 1.2);
        Show("Go", 1.7);
        us.Hold(Key.W, 3.5);
        Show("Hud", 0.1);

        // One client finishes all three laps before the other starts, so our results are pictured
        // while the rival is still racing. The waits of 5, 6 and 7 give the laps different times.
        foreach (var client in new[] { us, rival })
            for (var lap = 0; lap < 3; lap++)
            {
                world.Wait(5 + lap);
                var gates = client.Get(static () => TrackWaypointsEditor.instance!.waypoints.Count);
                for (var gate = 0; gate < gates; gate++)
                {
                    // Gates are visited in list order. Resetting the physics after each move keeps
                    // speed from the last spot from carrying the car off, and the three steps that
                    // follow give the game time to notice the gate.
                    client.Do(() =>
                    {
                        var point = TrackWaypointsEditor.instance!.waypoints[gate].Object;
                        var car = RaceGameController.instance!.myCar!;
                        car.Object.SetPose(point.Position, point.Rotation);
                        car.ResetPhysicsForStart();
                    });
                    world.Step(3);
                }
                if (client == us && lap == 2)
                    Show("Results", 1.2);
            }
        Show("ResultsAll", 1);
    }
}
