using GateDuty.Game;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Animation;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Ui;

namespace GateDuty.DevTools.Gallery;

/// <summary>Photographs one template at a time on a plain floor, blown up or shrunk to the same size.</summary>
internal sealed class Studio
{
    private const float FieldOfView = 24;
    private const float Distance = 4.9f;

    private static readonly Color Backdrop = Color.Hex(0xD5E2EA);
    private static readonly Shape Floor = Shape.Box(60, 0.1f, 60).At(y: -0.05f).Painted(Backdrop);

    private readonly Camera _camera;
    private readonly Lighting _lighting;
    private Entity? _stand;
    private Vector3 _focus;
    private float _frontYaw;

    public Studio()
    {
        new Entity("Floor").Show(Floor).CastsShadows = false;
        _lighting = new Entity("Light").Add(new Lighting { ShadowDistance = Distance + 3, ContactShadowRadius = 0.12f });
        _camera = new Entity("Camera").Add(new Camera { FieldOfView = FieldOfView, Near = 1, Far = 30, Background = Backdrop });
        _camera.CullingMask = LayerMask.All.Without(Layers.ScannerOnly);
    }

    /// <summary>Replaces what was on the stand. Returns its true size in metres, or null if there is nothing to see.</summary>
    public Vector3? Mount(Template template)
    {
        _stand?.Destroy();
        _stand = new Entity("Stand");
        template.CreateLikeness(IsForTheEye, _stand.Transform).SetActive(true);
        World.Current.Step();

        var visible = _stand.GetAllInChildren<Renderer>().FindAll(each => each.Enabled && each.Bounds.Size != default);
        if (visible.Count == 0)
            return null;

        var bounds = visible.Select(renderer => renderer.Bounds).Aggregate((all, next) => all.Including(next));
        var scale = 1 / bounds.Extents.Length();
        _stand.Transform.LocalScale = new Vector3(scale);
        _stand.Transform.Position = -(bounds.Center with { Y = bounds.Min.Y }) * scale;
        _focus = Vector3.UnitY * bounds.Extents.Y * scale;

        // People face +Z; signs and labels are read from −Z.
        _frontYaw = visible.Any(renderer => renderer is SkinnedMeshRenderer) ? 180 : 0;
        World.Current.Step();
        return bounds.Size;
    }

    /// <summary>Degrees round from its front, and down from the horizon.</summary>
    public Texture Photograph(float yaw, float pitch, int pixels)
    {
        var rotation = Quaternion.Euler(new Vector3(pitch, _frontYaw + yaw, 0));
        _camera.Transform.Pose = new Pose(_focus - Vector3.Transform(Vector3.UnitZ * Distance, rotation), rotation);
        _lighting.SunDirection = Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(new Vector3(50, _frontYaw + yaw + 42, 0)));

        using var target = new RenderTexture(pixels, pixels);
        _camera.Render(target);
        return Graphics.Read(target);
    }

    private static bool IsForTheEye(Component component) => component is Renderer or Widget or UiRect or CanvasGroup or Animator;
}
