namespace Barnstorm.Content;

/// <summary>A place on a map and the way that whoever appears there faces: <c>(x, y, z)</c> or <c>(x, y, z, yaw)</c>.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw)
{
    public static implicit operator Spot((double X, double Y, double Z) at) => (at.X, at.Y, at.Z, 0);

    public static implicit operator Spot((double X, double Y, double Z, double Yaw) at) =>
        new(new((float)at.X, (float)at.Y, (float)at.Z), (float)at.Yaw);

    /// <summary>Spots on a circle, all facing its centre.</summary>
    public static Spot[] Ring(int count, double radius, Xyz centre = default) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => 360f * i / count)
                .Select(yaw => new Spot(centre.Vector - Quaternion.Euler(0, yaw, 0) * Vector3.Forward * (float)radius, yaw)),
        ];

    /// <summary>Spots shoulder to shoulder, centred on one and facing its way.</summary>
    public static Spot[] Row(int count, Spot middle, double gap = 2.5) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => Quaternion.Euler(0, middle.Yaw, 0) * Vector3.Right * (float)((i - (count - 1) / 2.0) * gap))
                .Select(offset => middle with { Position = middle.Position + offset }),
        ];
}
