namespace GateDuty.Engine.Physics.Geometry;

/// <summary>What stepping needs of poses and rotations. Rotation vectors are in radians.</summary>
internal static class PoseMaths
{
    extension(Pose pose)
    {
        public bool IsFinite => pose.Position.IsAllFinite && float.IsFinite(pose.Rotation.LengthSquared());

        public Pose Normalized => pose with { Rotation = Quaternion.Normalize(pose.Rotation) };

        /// <summary>Within a tolerance in both metres and radians.</summary>
        public bool IsNear(Pose other, float tolerance) =>
            Vector3.DistanceSquared(pose.Position, other.Position) < tolerance * tolerance
            && pose.Rotation.IsNear(other.Rotation, tolerance);
    }

    extension(Quaternion rotation)
    {
        /// <summary>The axis times the angle, the shortest way round.</summary>
        public Vector3 RotationVector
        {
            get
            {
                var (degrees, axis) = rotation.ToAngleAxis();
                return axis * (degrees * Maths.DegToRad);
            }
        }

        /// <summary>The angle of its twist about X, and in Y and Z the rotation vector of the swing that follows.</summary>
        public Vector3 TwistAndSwing
        {
            get
            {
                var twist = rotation.Twist;
                return (rotation * twist.Inverted).RotationVector with { X = twist.RotationVector.X };
            }
        }

        /// <summary><see cref="TwistAndSwing"/> with 0 in X, for less: the twist's angle is never worked out.</summary>
        public Vector3 Swing => (rotation * rotation.Twist.Inverted).RotationVector with { X = 0 };

        /// <summary>The part of it that turns about X.</summary>
        private Quaternion Twist
        {
            get
            {
                var size = MathF.Sqrt(rotation.X * rotation.X + rotation.W * rotation.W);
                return size > 0.0001f ? new Quaternion(rotation.X / size, 0, 0, rotation.W / size) : Quaternion.Identity;
            }
        }

        public static Quaternion FromRotationVector(Vector3 turn) => Quaternion.AngleAxis(turn.Length() * Maths.RadToDeg, turn);

        public bool IsNear(Quaternion other, float radians) =>
            MathF.Min((rotation - other).LengthSquared(), (rotation + other).LengthSquared()) * 4 < radians * radians;
    }
}
