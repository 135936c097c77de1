using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;

namespace GateDuty.Content.Modelling;

/// <summary>Puts shapes on entities. Keep a shape in a static field, or it is meshed again for every entity.</summary>
internal static class ShapeExtensions
{
    extension(Entity entity)
    {
        /// <summary>Draws the shape here, toon shaded in its own colours unless given a material.</summary>
        public MeshRenderer Show(Shape shape, Material? material = null) =>
            entity.Add(new MeshRenderer { Mesh = shape.Mesh, SharedMaterial = material ?? Material.Default });

        /// <summary>A child that shows the shape, for a part that moves or is switched on and off.</summary>
        public Entity AddPart(string name, Shape shape, Vector3 position = default, Vector3 angles = default) =>
            entity.AddChild(name, position, angles).Show(shape).Entity;

        /// <summary>A child that shows the picture, facing its own −Z.</summary>
        public MeshRenderer AddPoster(string name, Poster poster, Vector3 position = default, Vector3 angles = default)
        {
            var renderer = entity.AddChild(name, position, angles).Show(poster.Shape, poster.Material);
            renderer.CastsShadows = false;
            return renderer;
        }

        public BoxCollider AddBox(Bounds box) => entity.Add(new BoxCollider { Center = box.Center, Size = box.Size });

        /// <summary>The shape's bounding box: the cheapest and steadiest collider.</summary>
        public BoxCollider FitBox(Shape shape) => entity.AddBox(shape.Bounds);

        public SphereCollider FitSphere(Shape shape) =>
            entity.Add(new SphereCollider { Center = shape.Bounds.Center, Radius = Largest(shape.Bounds.Extents) });

        /// <summary>Along the shape's longest side.</summary>
        public CapsuleCollider FitCapsule(Shape shape)
        {
            var size = shape.Bounds.Size;
            var length = Largest(size);
            return entity.Add(new CapsuleCollider
            {
                Center = shape.Bounds.Center,
                Direction = length == size.X ? 0 : length == size.Y ? 1 : 2,
                Height = length,
                Radius = (size.X + size.Y + size.Z - length) / 4,
            });
        }

        /// <summary>The shape's convex hull.</summary>
        public MeshCollider FitHull(Shape shape) => entity.Add(new MeshCollider { Mesh = shape.Mesh });
    }

    private static float Largest(Vector3 size) => MathF.Max(size.X, MathF.Max(size.Y, size.Z));
}
