using GateDuty.Engine.Animation.Ragdolls;
using GateDuty.Engine.Physics;

namespace GateDuty.Game.Client.Ragdolls;

/// <summary>Pushes on a whole ragdoll, which fall off to nothing a metre from their point.</summary>
internal static class RagdollForceExtension
{
    extension(Ragdoll ragdoll)
    {
        public bool IsFaceDown => ragdoll.RootTransform.Up.Y < 0;

        public void AddForce(Vector3 force, Vector3 point, ForceMode mode)
        {
            foreach (var bone in ragdoll.Bones)
                bone.Body.AddForce(force * Falloff(point - bone.Body.Position), mode);
        }

        /// <summary>A positive force pulls the bones towards the point, and a negative one throws them away from it.</summary>
        public void Explosion(float force, Vector3 point, ForceMode mode)
        {
            foreach (var bone in ragdoll.Bones)
            {
                var toPoint = point - bone.Body.Position;
                bone.Body.AddForce(toPoint.Normalized * force * Falloff(toPoint), mode);
            }
        }
    }

    private static float Falloff(Vector3 offset) => 1 - MathF.Min(offset.LengthSquared(), 1);
}
