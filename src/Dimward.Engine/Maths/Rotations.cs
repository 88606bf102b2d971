namespace Dimward.Engine.Maths;

/// <summary>
/// Rotations in degrees. Euler angles are (pitch, yaw, roll) and apply roll, then pitch, then yaw; positive pitch looks
/// down and positive yaw turns right. In <c>a * b</c>, <c>b</c> applies first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>The rotation with these Euler angles.</summary>
        public static Quaternion FromEuler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

        /// <summary>The rotation with the Euler angles (pitch, yaw, roll).</summary>
        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        /// <summary>A turn about the vertical.</summary>
        public static Quaternion FromYaw(float degrees) => Quaternion.FromEuler(0, degrees, 0);

        /// <summary>A turn about any axis.</summary>
        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.IsNearlyZero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Unit, float.DegreesToRadians(degrees));

        /// <summary>The upright rotation that faces along a direction; no rotation for a zero direction.</summary>
        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        /// <summary>The rotation that faces along a direction with its top as near to <paramref name="up"/> as can be.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Unit;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up, z).Unit;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Unit, to.Unit);
            if (axis.IsNearlyZero)
                axis = Vector3.Cross(from.Unit, MathF.Abs(from.Unit.Y) < 0.9f ? Vector3.Up : Vector3.Right);

            return Quaternion.Around(axis, from.AngleTo(to));
        }

        /// <summary>Normalised linear interpolation; <paramref name="t"/> is limited to 0..1.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, float.Saturate(t));

        /// <summary>Spherical interpolation; <paramref name="t"/> is limited to 0..1.</summary>
        public static Quaternion Arc(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, float.Saturate(t)));

        /// <summary>Turns towards a target by at most so many degrees.</summary>
        public static Quaternion Approach(Quaternion from, Quaternion to, float degrees) =>
            from.AngleTo(to) is var remaining && remaining <= degrees ? to : Quaternion.Arc(from, to, degrees / remaining);

        /// <summary>The rotation that undoes this one.</summary>
        public Quaternion Reversed => Quaternion.Conjugate(rotation);

        /// <summary>The Euler angles (pitch, yaw, roll), each within 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                var (right, up, forward) = (rotation.Turn(Vector3.Right), rotation.Turn(Vector3.Up), rotation.Turn(Vector3.Forward));
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);

                // Straight up or down, yaw and roll turn about the same axis; all of it is counted as yaw.
                var (yaw, roll) = level < 1e-4f
                    ? (MathF.Atan2(-right.Z, right.X), 0f)
                    : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y));
                return new Vector3(WithinCircle(pitch), WithinCircle(yaw), WithinCircle(roll));
            }
        }

        /// <summary>Applies the rotation to a vector.</summary>
        public Vector3 Turn(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The angle between two rotations, 0..180 degrees.</summary>
        public float AngleTo(Quaternion other)
        {
            // An arc cosine of the dot product cannot tell a tenth of a degree from none in single precision.
            var difference = other * rotation.Reversed;
            var sine = new Vector3(difference.X, difference.Y, difference.Z).Length();
            return float.RadiansToDegrees(2 * MathF.Atan2(sine, MathF.Abs(difference.W)));
        }
    }

    private static float WithinCircle(float radians) =>
        float.RadiansToDegrees(radians) is var degrees && degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
}
