namespace Dimward.Engine.Maths;

/// <summary>Directions and blends in the engine's space: X right, Y up, Z forward.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        /// <summary>The world's right.</summary>
        public static Vector3 Right => Vector3.UnitX;

        /// <summary>The world's up.</summary>
        public static Vector3 Up => Vector3.UnitY;

        /// <summary>The world's down.</summary>
        public static Vector3 Down => -Vector3.UnitY;

        /// <summary>The world's forward.</summary>
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Interpolates without overshooting: <paramref name="t"/> is limited to 0..1.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => from + (to - from) * float.Saturate(t);

        /// <summary>Steps towards a target, never past it.</summary>
        public static Vector3 Approach(Vector3 from, Vector3 to, float step) =>
            from.DistanceTo(to) <= step ? to : from + from.DirectionTo(to) * step;

        /// <summary>The same direction at length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Unit => vector.Length() is var length and > ShortestDirection ? vector / length : Vector3.Zero;

        /// <summary>The vector without its vertical part.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The point as a plan shows it: (X, Z).</summary>
        public Vector2 FromAbove => new(vector.X, vector.Z);

        /// <summary>The level part of the vector, turned a quarter to the right.</summary>
        public Vector3 Rightwards => new(vector.Z, 0, -vector.X);

        /// <summary>Whether the vector is too short to have a direction.</summary>
        public bool IsNearlyZero => vector.LengthSquared() < ShortestDirection * ShortestDirection;

        /// <summary>Whether no coordinate is infinite or not a number.</summary>
        public bool HasFiniteParts => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>The straight-line distance between two points.</summary>
        public float DistanceTo(Vector3 point) => Vector3.Distance(vector, point);

        /// <summary>The unit direction from this point to another; zero when they coincide.</summary>
        public Vector3 DirectionTo(Vector3 point) => (point - vector).Unit;

        /// <summary>The angle between two directions, 0..180 degrees; 0 when either has no length.</summary>
        public float AngleTo(Vector3 other)
        {
            var lengths = MathF.Sqrt(vector.LengthSquared() * other.LengthSquared());
            return lengths < 1e-15f ? 0 : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(vector, other) / lengths, -1, 1)));
        }

        /// <summary>What is left of the vector in the plane with the given unit normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);
    }
}
