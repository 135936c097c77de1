using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Rendering;

/// <summary>
/// Looks along its entity's +Z. While enabled, one with a <see cref="Target"/> is drawn with every picture; of the others
/// only <see cref="Main"/> is. Screen points are pixels, and viewport points 0..1, from the bottom left; their Z is the
/// distance ahead in metres, negative behind.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The enabled camera without a target that has the highest <see cref="Priority"/>; the oldest wins a tie.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in RenderWorld.Current.Cameras)
            {
                if (camera.Target is null && (best is null || camera.Priority > best.Priority))
                    best = camera;
            }

            return best;
        }
    }

    /// <summary>Vertical, in degrees. Default 60.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>
    /// Width over height below which the view stops narrowing and grows taller instead, so that a tall window sees as much
    /// across as one of this shape. Default 0: the field of view always holds.
    /// </summary>
    public float NarrowestAspect { get; set; }

    /// <summary>Half the view's height in metres, for a camera without perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 300;

    public int Priority { get; set; }

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>A transparent one leaves the target with premultiplied alpha.</summary>
    public Color Background { get; set; } = new(0.6f, 0.84f, 0.95f);

    public RenderTexture? Target { get; set; }

    /// <summary>Stands in for the materials of the meshes on <see cref="ReplacedLayers"/>: the look of an x-ray.</summary>
    public Material? Replacement { get; set; }

    public LayerMask ReplacedLayers { get; set; } = LayerMask.All;

    /// <summary>Sun and contact shadows. Switch them off for small screens, where they cost more than they show.</summary>
    public bool DrawsShadows { get; set; } = true;

    public bool DrawsOutlines { get; set; } = true;

    /// <summary>Full-screen passes over the finished picture, in order. Each gets it as <c>_BaseMap</c>.</summary>
    public List<Material> Effects { get; } = [];

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View => Projections.View(Transform.Pose);

    public Matrix4x4 Projection => ProjectionFor(Aspect);

    public Frustum Frustum => new(View * Projection);

    public override int WakeOrder => -1000;

    /// <summary>Draws it now, enabled or not, into the given texture or else its target.</summary>
    public void Render(RenderTexture? target = null) => World.Current.Get<FrameRenderer>()
        .DrawCamera(this, target ?? Target ?? throw new InvalidOperationException($"{this} has no target."));

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Transform.Pose.Inverted * world;
        var half = HalfSizeAt(local.Z == 0 ? Maths.Tiny : local.Z, Aspect);
        return new Vector3(local.X / half.X / 2 + 0.5f, local.Y / half.Y / 2 + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var fromCenter = new Vector2(viewport.X, viewport.Y) * 2 - Vector2.One;
        return Transform.Pose * new Vector3(fromCenter * HalfSizeAt(viewport.Z, Aspect), viewport.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToViewportPoint(world) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(screen / new Vector3(PixelSize, 1));

    /// <summary>Starts on the near plane.</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        var origin = ViewportToWorldPoint(new Vector3(viewport, Near));
        return new Ray(origin, ViewportToWorldPoint(new Vector3(viewport, Near + 1)) - origin);
    }

    /// <inheritdoc cref="ViewportPointToRay"/>
    public Ray ScreenPointToRay(Vector2 screen) => ViewportPointToRay(screen / PixelSize);

    internal Matrix4x4 ProjectionFor(float aspect) => OrthographicSize is null
        ? Projections.Perspective(HalfSizeAt(1, aspect), Near, Far)
        : Projections.Orthographic(HalfSizeAt(1, aspect), Near, Far);

    protected override void OnEnable() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Cameras.Remove(this);

    private Vector2 HalfSizeAt(float distance, float aspect)
    {
        var halfHeight = OrthographicSize ?? MathF.Tan(FieldOfView * Maths.DegToRad / 2) * distance;
        if (aspect < NarrowestAspect)
            halfHeight *= NarrowestAspect / aspect;
        return new Vector2(aspect, 1) * halfHeight;
    }
}
