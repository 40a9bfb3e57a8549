namespace Barnstorm.Dev;

/// <summary>The vehicles and their wheels.</summary>
internal sealed class VehiclePages : IGalleryPages
{
    public void AddTo(Gallery gallery)
    {
        gallery.Items("Vehicles", () => Rides.All.Select(ride => ride.Template), cell: 320);
        gallery.Items("VehiclesRear", () => Rides.All.Select(ride => ride.Template), cell: 320, from: new(-1, 0.55f, -1.2f));
        gallery.Items("Wheels", () => Enum.GetValues<WheelType>().Select(Wheels.Display), cell: 128);
    }
}
