namespace Barnstorm.Desktop;

/// <summary>The point and spot lights in view, the most telling first.</summary>
internal sealed class LampSet
{
    /// <summary>How many lamps can light one batch; surface.frag has room for as many.</summary>
    private const int MostPerBatch = 8;

    private const float Gain = 1.9f;

    /// <summary>Lamps whose reach covers fewer pixels than this are left out.</summary>
    private const float LeastPixels = 30;

    private readonly List<Lamp> lamps = [];
    private readonly Vector4[] chosen = new Vector4[MostPerBatch * 3];

    public void Clear() => lamps.Clear();

    public void Collect(List<Light> lights, in SceneView view)
    {
        foreach (var light in lights)
        {
            if (light.Kind == LightKind.Directional || light.Intensity <= 0 || light.Range <= 0)
                continue;
            var position = light.Object.Position;
            float distance = Vector3.Distance(position, view.Shot.Position);
            if (
                view.Pixels(light.Range, distance) > LeastPixels
                && view.Frustum.Touches(Bounds.Around(position, new Vector3(light.Range * 2)))
            )
                lamps.Add(new Lamp(light, position, distance / light.Range * (light.Important ? 0.25f : 1)));
        }
        lamps.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    /// <summary>
    /// The lamps that reach a box, three vectors each, as the shader wants them. Their number is made up to a power of two
    /// with lamps that give no light, so that few programs serve every count.
    /// </summary>
    public ReadOnlySpan<Vector4> Reaching(Bounds box)
    {
        int used = 0;
        foreach (var (light, position, _) in lamps)
        {
            float reach = light.Range * light.Range;
            if (used == chosen.Length || Vector3.DistanceSquared(position, Vector3.Clamp(position, box.Min, box.Max)) > reach)
                continue;
            var (axis, offset) = light.Kind == LightKind.Spot ? Cone(light) : (Vector3.Zero, 1);
            chosen[used++] = new Vector4(position, 1 / reach);
            chosen[used++] = new Vector4(Lighting.Linear(light.Color) * light.Intensity * Gain, offset);
            chosen[used++] = new Vector4(axis, 0);
        }
        int slots = used == 0 ? 0 : 3 * (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)used / 3);
        chosen.AsSpan(used, slots - used).Clear();
        return chosen.AsSpan(0, slots);
    }

    /// <summary>Dot(direction to the lamp, axis) + offset is 0 on the cone's rim and reaches 1 well inside it.</summary>
    private static (Vector3 Axis, float Offset) Cone(Light spot)
    {
        float rim = MathF.Cos(float.DegreesToRadians(Math.Clamp(spot.SpotAngle, 1, 179)) / 2);
        float steepness = 2 / (1 - rim);
        return (-spot.Object.Forward * steepness, -rim * steepness);
    }

    private readonly record struct Lamp(Light Light, Vector3 Position, float Rank);
}
