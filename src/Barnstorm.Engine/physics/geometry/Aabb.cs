/*
 * Keeps a box as two opposite corners and derives from them the middle, half size, padding and
 * union that trees and sweeps use.
 */
namespace Barnstorm.Engine;

/// <summary>A box along the axes of its space.</summary>
internal readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Half => (Max - Min) / 2;

    public Aabb Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Aabb With(in Aabb other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));
}
