/*
 * Makes thumbnails of vehicles and wheels, and photographs vehicles being driven in a match.
 * Ridden does the driving and calls `look` in the middle of the ride, while the keys are still
 * held. The single-vehicle pages save the driver's screen from that callback, and Riders collects
 * outside views of every ride into one sheet.
 */
namespace Barnstorm.Dev;

/// <summary>The vehicles and their wheels, and each of them ridden in a match.</summary>
internal sealed class VehiclePages : IGalleryPages
{
    private const int Cell = 480;

    public void AddTo(Gallery gallery)
    {
        gallery.Sheet(
            "Vehicles",
            () => Rides.All.Select(ride => (ride.Id, Thumbnails.Make(ride.Template, 320, 320, ride.PicturedFrom)))
        );
        gallery.Items("Wheels", () => Enum.GetValues<WheelType>().Select(Wheels.Display), cell: 128);
        // Each id gets a page and a world of its own. Spaces are dropped from the name, so Long
        // Haul is saved as RidingLongHaul.
        foreach (var id in new[] { "Runabout", "Prowler", "Long Haul", "Duster", "Whirlybird", "Chestnut", "Dabbler" })
            gallery.Add(
                $"screens/Riding{id.Replace(" ", "")}",
                studio => Ridden(studio, [id], (_, driver) => studio.Save($"screens/Riding{id.Replace(" ", "")}", driver.Engine))
            );
        gallery.Add("items/Riders", Riders);
    }

    private static void Riders(Studio studio)
    {
        var pictures = new List<(string, Texture)>();
        Ridden(
            studio,
            Rides.All.Select(ride => ride.Id),
            (id, driver) =>
            {
                var length = Rides.All.Single(ride => ride.Id == id).Length;
                var middle = driver.Position + Vector3.Up * 0.2f;
                // The camera moves back as the vehicle gets longer, so that long ones still fit. A
                // length of 4 gives a factor of 2.5 + 3 = 5.5, or about 5.7 units from the middle.
                var shot = Studio.Aim(middle + new Vector3(-0.8f, 0.35f, 0.55f) * (2.5f + length * 0.75f), middle);
                // The studio draws with its own camera here, so the driver's engine has to be
                // current first.
                driver.Engine.MakeCurrent();
                pictures.Add((id, studio.Take(shot, new Vector2(Cell))));
            }
        );
        studio.Save("items/Riders", ContactSheet.Of([.. pictures]));
    }

    /// <summary>Drives off in each vehicle in turn, and calls back while it is under way.</summary>
    private static void Ridden(Studio studio, IEnumerable<string> ids, Action<string, TestClient> look)
    {
        using var world = new TestWorld();
        var driver = world.Host(GameMode.FreeMode, MapID.Empty2Grass, world.AddClient(install: studio.Attach));
        foreach (var id in ids)
        {
            var view = driver.SpawnInRoom(id, new Vector3(0, 0.1f, -40));
            world.Wait(0.5);
            driver.Board(view);
            var type = Rides.All.Single(ride => ride.Id == id).Type;
            // These keys stay down through the callback, so the vehicle is pictured under power. A
            // plane is given only Space, and the short hold below then uses S for it and D for the
            // rest.
            Key[] keys = type switch
            {
                VehicleType.Plane => [Key.Space],
                VehicleType.Heli => [Key.Space, Key.W],
                _ => [Key.W, Key.LeftShift],
            };
            Array.ForEach(keys, driver.Feed.Press);
            world.Wait(1.2);
            driver.Hold(type == VehicleType.Plane ? Key.S : Key.D, 0.4);
            look(id, driver);
            // The keys are let go before E is pressed to get out, and the vehicle is destroyed
            // only after that. This leaves the spawn point clear for the next one, as all share
            // the same spot.
            Array.ForEach(keys, driver.Feed.Release);
            driver.Press(Key.E);
            driver.Do(() => Network.Destroy(Network.FindView(view)!.Object));
            world.Step(2);
        }
    }
}
