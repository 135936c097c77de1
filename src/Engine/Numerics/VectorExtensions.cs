namespace GateDuty.Engine.Numerics;

/// <summary>The world's axes (left-handed: +X right, +Y up, +Z forward) and what <see cref="Vector3"/> lacks.</summary>
public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Of length 1, or zero when there is no direction. Never NaN, unlike <see cref="Vector3.Normalize"/>.</summary>
        public Vector3 Normalized
        {
            get
            {
                var length = vector.Length();
                return length > Maths.Tiny ? vector / length : Vector3.Zero;
            }
        }

        public Vector2 Xy => new(vector.X, vector.Y);

        public bool IsAllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 Perpendicular =>
            Vector3.Cross(vector, MathF.Abs(vector.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;

        public Vector3 ClampedTo(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? Vector3.Normalize(vector) * maxLength : vector;

        public Vector3 ProjectedOn(Vector3 direction)
        {
            var unit = direction.Normalized;
            return unit * Vector3.Dot(vector, unit);
        }

        public Vector3 ProjectedOnPlane(Vector3 normal) => vector - vector.ProjectedOn(normal);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var offset = target - current;
            var distance = offset.Length();
            return distance <= maxStep || distance == 0 ? target : current + offset * (maxStep / distance);
        }

        /// <summary>Degrees, 0..180.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadToDeg;

        /// <summary>Degrees, −180..180; positive is clockwise when looking down the axis from its tip.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Vector3.Angle(from, to) : Vector3.Angle(from, to);
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero when there is no direction.</summary>
        public Vector2 Normalized
        {
            get
            {
                var length = vector.Length();
                return length > Maths.Tiny ? vector / length : Vector2.Zero;
            }
        }
    }
}
