/*
 * Changes one axis of a pose in a single call, resets local poses and shuffles lists in place.
 * Each axis setter reads the whole vector, replaces one component and writes the vector back, so
 * the other two are handed back as they were read. The Local setters work relative to the parent,
 * the others in world space.
 */
namespace Barnstorm.Game;

/// <summary>Setters for one axis of an object's pose, and a list shuffle.</summary>
public static class ExtensionsMethods
{
    extension(SceneObject target)
    {
        // From a position of (1, 2, 3), SetPositionX(9) writes (9, 2, 3).
        public void SetPositionX(float x) => target.Position = target.Position with { X = x };

        public void SetPositionY(float y) => target.Position = target.Position with { Y = y };

        public void SetPositionZ(float z) => target.Position = target.Position with { Z = z };

        public void SetLocalPositionX(float x) => target.LocalPosition = target.LocalPosition with { X = x };

        public void SetLocalPositionY(float y) => target.LocalPosition = target.LocalPosition with { Y = y };

        public void SetLocalPositionZ(float z) => target.LocalPosition = target.LocalPosition with { Z = z };

        public void SetEulerX(float x) => target.Euler = target.Euler with { X = x };

        public void SetEulerY(float y) => target.Euler = target.Euler with { Y = y };

        public void SetEulerZ(float z) => target.Euler = target.Euler with { Z = z };

        public void SetLocalEulerX(float x) => target.LocalEuler = target.LocalEuler with { X = x };

        public void SetLocalEulerY(float y) => target.LocalEuler = target.LocalEuler with { Y = y };

        public void SetLocalEulerZ(float z) => target.LocalEuler = target.LocalEuler with { Z = z };

        public void SetLocalScaleX(float x) => target.LocalScale = target.LocalScale with { X = x };

        public void SetLocalScaleY(float y) => target.LocalScale = target.LocalScale with { Y = y };

        public void SetLocalScaleZ(float z) => target.LocalScale = target.LocalScale with { Z = z };

        // Leaves the object with exactly its parent's place, turn and size.
        public void ResetAllLocals()
        {
            target.LocalScale = Vector3.One;
            target.LocalPosition = Vector3.Zero;
            target.LocalRotation = Quaternion.Identity;
        }
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        // Works from the end: once swapped, the item at last is final and is not touched again.
        // Lists of no or one item skip the loop.
        for (var last = list.Count - 1; last > 0; last--)
        {
            // The + 1 lets an item stay where it is, which an even shuffle needs; with four items
            // the first pick is from 0 to 3.
            var picked = Rng.Range(0, last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }
}
