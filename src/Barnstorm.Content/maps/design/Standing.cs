namespace Barnstorm.Content;

/// <summary>A model stood on the ground of a site: where, turned how far about Y, and how large.</summary>
public readonly record struct Standing(Model Model, Xyz At, double Yaw, double Scale)
{
    /// <summary>The corners on the map of what the model stands on.</summary>
    public IEnumerable<Xy> Corners()
    {
        var (box, turn, at) = (Model.Footing(), Quaternion.Euler(0, (float)Yaw, 0), At.Vector);
        foreach (var x in (float[])[box.Min.X, box.Max.X])
        foreach (var z in (float[])[box.Min.Z, box.Max.Z])
        {
            var corner = at + turn * new Vector3(x, 0, z) * (float)Scale;
            yield return (corner.X, corner.Z);
        }
    }

    /// <summary>The height of the model's lowest point.</summary>
    public double Foot => At.Y + Model.Bounds.Min.Y * Scale;
}
