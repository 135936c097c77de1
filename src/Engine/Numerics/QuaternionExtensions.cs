namespace GateDuty.Engine.Numerics;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first; <c>rotation * vector</c> turns the vector.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The angles that <c>Euler</c> would turn into this rotation, each 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var forward = rotation * Vector3.UnitZ;
                var right = rotation * Vector3.UnitX;
                var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
                var pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are the same turn: call it yaw.
                var radians = level < 0.0001f
                    ? new Vector3(pitch, MathF.Atan2(-right.Z, right.X), 0)
                    : new Vector3(pitch, MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, (rotation * Vector3.UnitY).Y));
                return new Vector3(WrappedDegrees(radians.X), WrappedDegrees(radians.Y), WrappedDegrees(radians.Z));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>
        /// Rolls about Z, then pitches about X (positive looks down), then yaws about Y (positive turns right).
        /// </summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis)
        {
            var unit = axis.Normalized;
            return unit == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegToRad);
        }

        /// <summary>Points +Z along <paramref name="forward"/>, with +Y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            var cosine = Vector3.Dot(from, to);
            return cosine < -0.999999f
                ? Quaternion.AngleAxis(180, from.Perpendicular)
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));
        }

        /// <summary>Degrees, 0..180.</summary>
        public static float Angle(Quaternion from, Quaternion to) => (to * from.Inverted).ToAngleAxis().Degrees;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees ? to : Maths.Slerp(from, to, maxDegrees / angle);
        }

        /// <summary>The shortest way round: 0..180 degrees about a unit axis.</summary>
        public (float Degrees, Vector3 Axis) ToAngleAxis()
        {
            var imaginary = new Vector3(rotation.X, rotation.Y, rotation.Z) * (rotation.W < 0 ? -1 : 1);
            var sine = imaginary.Length();
            var degrees = 2 * MathF.Atan2(sine, MathF.Abs(rotation.W)) * Maths.RadToDeg;
            return (degrees, sine > 1e-9f ? imaginary / sine : Vector3.UnitX);
        }
    }

    private static float WrappedDegrees(float radians)
    {
        // Rounding noise just below zero must not read as 360.
        var degrees = radians * Maths.RadToDeg;
        return degrees < -0.0005f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
