/*
 * Holds one item's fit as plain numbers and converts between them and vectors. A new instance is
 * the neutral fit: scale 1, no offset, no turn and no tint. LookProperties packs such an instance
 * for a slot without a fit, and rebuilds fits from received bytes through Of.
 */
namespace Barnstorm.Game;

/// <summary>How one item is fitted. The fields, in this order, are its stored form.</summary>
public sealed class ClothingItemTransformData
{
    public float ScaleX = 1;
    public float ScaleY = 1;
    public float ScaleZ = 1;
    public float PosX;
    public float PosY;
    public float PosZ;
    public float RotX;
    public float RotY;
    public float RotZ;

    /// <summary>Six hexadecimal digits; empty for no tint.</summary>
    public string color = "";

    public static ClothingItemTransformData Of(Vector3 scale, Vector3 position, Vector3 angles, string color) =>
        new()
        {
            ScaleX = scale.X,
            ScaleY = scale.Y,
            ScaleZ = scale.Z,
            PosX = position.X,
            PosY = position.Y,
            PosZ = position.Z,
            RotX = angles.X,
            RotY = angles.Y,
            RotZ = angles.Z,
            color = color,
        };

    public Vector3 Scale() => new(ScaleX, ScaleY, ScaleZ);

    public Vector3 Position() => new(PosX, PosY, PosZ);

    public Vector3 Angles() => new(RotX, RotY, RotZ);

    /// <summary>
    /// Sets values relative to the pivot's parent, replacing the earlier fit instead of adding to
    /// it. The color is left to the caller.
    /// </summary>
    public void ApplyTo(SceneObject pivot) =>
        (pivot.LocalScale, pivot.LocalPosition, pivot.LocalEuler) = (Scale(), Position(), Angles());
}
