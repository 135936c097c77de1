/*
 * Creates a set of piercings on the head bone, then hands each piece to the bone of its part and
 * pulls it onto the surface of the face.
 */
using GateDuty.Engine.Physics;

namespace GateDuty.Game.Client.Appearance;

/// <summary>Fits a set of piercings to one particular face.</summary>
internal sealed class PiercingController : Component
{
    internal required Transform Head;
    internal required Transform Nose;
    internal required Transform Jaw;
    internal required Transform EarLeft;
    internal required Transform EarRight;

    /// <summary>What piercings snap to.</summary>
    internal Collider[] Colliders = [];

    public void SetupPiercings(Template<PiercingLook> template)
    {
        // Created under Head because the pieces are laid out relative to that bone.
        var look = template.Create(Head);
        SetupPack(look.Head, Head);
        SetupPack(look.Nose, Nose);
        SetupPack(look.Jaw, Jaw);
        SetupPack(look.EarLeft, EarLeft);
        SetupPack(look.EarRight, EarRight);
    }

    public void SetupPack(Transform[] piercings, Transform parent)
    {
        foreach (var piercing in piercings)
        {
            piercing.SetParent(parent);
            var from = piercing.Position;
            // Takes the nearest of the colliders' closest points: of two that lie 3 mm and 8 mm
            // away, the first wins. Without colliders the piece stays where it is.
            piercing.Position = Colliders.Select(collider => collider.ClosestPoint(from))
                .DefaultIfEmpty(from).MinBy(point => Vector3.DistanceSquared(point, from));
        }
    }
}
