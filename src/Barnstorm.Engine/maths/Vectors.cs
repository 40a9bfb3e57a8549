namespace Barnstorm.Engine;

/// <summary>Directions and helpers for vectors. Space is left-handed: X right, Y up, Z forward.</summary>
public static class Vectors
{
    private const float NegligibleLength = 1e-6f;

    extension(Vector3 vector)
    {
        /// <summary>(0, 1, 0).</summary>
        public static Vector3 Up => Vector3.UnitY;

        /// <summary>(0, -1, 0).</summary>
        public static Vector3 Down => new(0, -1, 0);

        /// <summary>(1, 0, 0).</summary>
        public static Vector3 Right => Vector3.UnitX;

        /// <summary>(0, 0, 1).</summary>
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector3 Normalized => vector.Length() is var length and > NegligibleLength ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>Whether all three parts are ordinary numbers.</summary>
        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>The angle between two directions, 0..180 degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.ToDegrees;

        /// <summary>The angle from a to b, negative where it turns backwards about the axis.</summary>
        public static float SignedAngle(Vector3 a, Vector3 b, Vector3 axis) =>
            Vector3.Dot(Vector3.Cross(a, b), axis) < 0 ? -Vector3.Angle(a, b) : Vector3.Angle(a, b);

        /// <summary>The vector, shortened to the given length if it is longer.</summary>
        public Vector3 Limited(float length) => vector.Length() > length ? vector.Normalized * length : vector;

        /// <summary>The part of the vector along a direction.</summary>
        public Vector3 Along(Vector3 direction) => direction.Normalized * Vector3.Dot(vector, direction.Normalized);

        /// <summary>The part of the vector within the plane that has this normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector2 Normalized => vector.Length() is var length and > NegligibleLength ? vector / length : Vector2.Zero;

        /// <summary>The vector, shortened to the given length if it is longer.</summary>
        public Vector2 Limited(float length) => vector.Length() > length ? vector.Normalized * length : vector;
    }
}
