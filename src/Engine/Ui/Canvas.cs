using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;

namespace GateDuty.Engine.Ui;

/// <summary>
/// The root of a screen. An overlay covers the window, and the world positions of its children are screen pixels from
/// the bottom left. A world canvas is a sheet in the scene that reads the right way round from its −Z side.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>Default false: an overlay.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>Overlays with a higher order cover those with a lower one.</summary>
    public int Order { get; init; }

    /// <summary>The window size at which one canvas unit is one pixel.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>Scales with the window's width (0), its height (1) or a blend. Default: whichever shows all of the reference.</summary>
    public float? Match { get; set; }

    /// <summary>Canvas units across that always fit the window, whatever <see cref="Match"/> says. Default 720.</summary>
    public float MinimumWidth { get; set; } = 720;

    /// <summary>Lets a world canvas show through whatever stands in front of it.</summary>
    public bool IgnoresDepth { get; init; }

    /// <summary>Lets the pointer work on a world canvas. Overlays always take it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Pixels per canvas unit of an overlay.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / ReferenceSize;
            var scale = Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : ratio.Y;
            return MathF.Min(scale, Screen.Width / (Match is null ? ReferenceSize.X : MinimumWidth));
        }
    }

    /// <summary>The pixels that no notch or system bar covers; on a desktop, all of them.</summary>
    public static Area SafeArea => new(Vector2.Zero, Screen.Size);

    public override int WakeOrder => -1001;

    internal CanvasPainter Painter => field ??= new CanvasPainter(this);

    internal bool IsArranged { get; private set; }

    /// <summary>The world point on this canvas that lies under a screen pixel.</summary>
    public Vector3 ToWorld(Vector2 screenPoint)
    {
        if (!IsInWorld)
            return new Vector3(screenPoint, 0);
        if (Camera.Main is not { } camera)
            return new Vector3(float.NaN);

        var ray = camera.ScreenPointToRay(screenPoint);
        var distance = Vector3.Dot(Transform.Position - ray.Origin, Transform.Forward) / Vector3.Dot(ray.Direction, Transform.Forward);
        return distance > 0 ? ray.PointAt(distance) : new Vector3(float.NaN);
    }

    /// <summary>Whether a child is part of its parent's canvas now: active, and not the root of another.</summary>
    internal static bool Continues(Transform child) => child.Entity.IsActive && child.Get<Canvas>() is null;

    internal void ArrangeAll()
    {
        FitWindow();
        ArrangeTree(Entity);
        IsArranged = true;
    }

    protected override void Awake()
    {
        if (IsInWorld)
            Entity.Add(new CanvasRenderer(this));
    }

    protected override void OnEnable()
    {
        FitWindow();
        UiSystem.Current.Add(this);
    }

    protected override void OnDisable() => UiSystem.Current.Remove(this);

    protected override void OnDestroy() => Painter.Dispose();

    private static void ArrangeTree(Entity entity)
    {
        entity.Get<UiRect>()?.FollowAnchor();
        foreach (var child in entity.Transform.ChildList)
        {
            if (Continues(child))
                ArrangeTree(child.Entity);
        }

        for (var i = 0; i < entity.ComponentList.Count; i++)
        {
            if (entity.ComponentList[i] is Widget { Enabled: true } widget)
                widget.Arrange();
        }
    }

    private void FitWindow()
    {
        if (IsInWorld)
            return;

        var scale = ScaleFactor;
        Transform.Position = new Vector3(Screen.Size / 2, 0);
        Transform.LocalScale = new Vector3(scale);
        Rect.OwnSize = Screen.Size / scale;
    }
}
