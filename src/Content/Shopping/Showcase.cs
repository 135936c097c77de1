using GateDuty.Content.Screens.Day;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game;

namespace GateDuty.Content.Shopping;

/// <summary>Shows an item at its best in a niche that is seen from −Z.</summary>
internal static class Showcase
{
    private const float LargestScale = 3.2f;

    /// <summary>Turns, sizes and moves the item's root, or its stand-in, so that it fills a box in its parent's space.</summary>
    public static void Arrange(Transform root, Template item, Bounds room)
    {
        var rotation = ShopCatalogue.BestSides.TryGetValue(item.Name, out var angles)
            ? Quaternion.Euler(angles)
            : ItemPictures.Flattering(BoundsOf(item, Quaternion.Identity).Size);
        var bounds = BoundsOf(item, rotation);
        var fit = room.Size / bounds.Size;

        // A joint keeps the size at which it was made.
        var largest = item.Prototype.GetInChildren<Joint>(includeInactive: true) is null ? LargestScale : 1;
        var scale = MathF.Min(largest, MathF.Min(fit.X, MathF.Min(fit.Y, fit.Z)));
        root.LocalPose = new Pose(room.Center - bounds.Center * scale, rotation);
        root.LocalScale = new Vector3(scale);
    }

    /// <summary>A copy of all that can be seen of an item, with none of its behaviour.</summary>
    public static Entity ModelOf(Template item, Transform parent)
    {
        var model = item.CreateLikeness(IsModel, parent);
        foreach (var component in model.GetAllInChildren<Component>(includeInactive: true).Where(component => !IsModel(component)))
            component.Remove();
        return model;
    }

    private static bool IsModel(Component component) => component is MeshRenderer or SkinnedMeshRenderer;

    private static Bounds BoundsOf(Template item, Quaternion rotation)
    {
        var root = item.Prototype.Transform;
        var turned = root.WorldToLocal * Matrix4x4.CreateFromQuaternion(rotation);
        return root.GetAllInChildren<Renderer>(includeInactive: true)
            .Where(part => part.Enabled && part.Entity.Layer != Layers.ScannerOnly && IsSwitchedOn(part.Transform))
            .Select(part => (part.Transform, Mesh: (part as MeshRenderer)?.Mesh ?? (part as SkinnedMeshRenderer)?.Mesh))
            .Where(part => part.Mesh is not null)
            .Select(part => Extent(part.Mesh!, part.Transform.LocalToWorld * turned))
            .Aggregate((all, next) => all.Including(next));
    }

    private static Bounds Extent(Mesh mesh, Matrix4x4 matrix)
    {
        var first = Vector3.Transform(mesh.Positions[0], matrix);
        var bounds = new Bounds(first, first);
        foreach (var position in mesh.Positions)
            bounds = bounds.Including(Vector3.Transform(position, matrix));
        return bounds;
    }

    private static bool IsSwitchedOn(Transform part) => part.Entity.IsActiveSelf && (part.Parent is null || IsSwitchedOn(part.Parent));
}
