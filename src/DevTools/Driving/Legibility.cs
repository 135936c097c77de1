using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Ui;

namespace GateDuty.DevTools.Driving;

/// <summary>Whether a player could read a label now: drawn, opaque enough, and at least partly inside the window.</summary>
internal static class Legibility
{
    /// <summary>Below this, a fading label is a ghost rather than something said.</summary>
    public const float ReadableAlpha = 0.3f;

    public static bool CanRead(Label label) =>
        label.IsActiveAndEnabled && label.VisibleCharacters > 0 && label.Text.Length > 0
        && label.Rect.Canvas is { IsActiveAndEnabled: true } canvas
        && DrawnAlpha(label, canvas) >= ReadableAlpha
        && ScreenArea(label, canvas) is { } area && !IsEmpty(area.Intersected(new Area(Vector2.Zero, Screen.Size)));

    /// <summary>The alpha that the painter gives the letters: their colour's, times every group's between them and the canvas.</summary>
    private static float DrawnAlpha(Label label, Canvas canvas)
    {
        var alpha = Maths.Clamp01(label.RenderedColor.A);
        for (var transform = label.Transform; transform is not null; transform = transform.Parent)
        {
            if (transform.Get<CanvasGroup>() is { Enabled: true } group)
                alpha *= Maths.Clamp01(group.Alpha);
            if (transform == canvas.Transform)
                break;
        }

        return alpha;
    }

    /// <summary>The window pixels that the label's letters cover once every clip above it has cut them; null when none.</summary>
    private static Area? ScreenArea(Label label, Canvas canvas)
    {
        var area = ScreenBounds(label.Transform, TextArea(label), canvas);
        for (var transform = label.Transform.Parent; area is not null && transform is not null; transform = transform.Parent)
        {
            if (transform.Get<Clip>() is { Enabled: true } clip)
                area = ScreenBounds(clip.Transform, clip.Rect.Area, canvas) is { } kept ? area.Value.Intersected(kept) : null;
            if (transform == canvas.Transform)
                break;
        }

        return area;
    }

    /// <summary>Where the letters are, in the label's own space: a text may take much less room than its rectangle.</summary>
    private static Area TextArea(Label label)
    {
        var (pivot, size) = (label.Alignment.Pivot, label.TextSize);
        var anchor = label.Rect.Area.At(pivot);
        return new Area(anchor - size * pivot, anchor + size * (Vector2.One - pivot));
    }

    /// <summary>An overlay's world is window pixels already; a world canvas goes through the main camera, and only in front of it.</summary>
    private static Area? ScreenBounds(Transform transform, Area local, Canvas canvas)
    {
        Vector3[] corners =
        [
            new(local.Min, 0), new(local.Max.X, local.Min.Y, 0), new(local.Min.X, local.Max.Y, 0), new(local.Max, 0),
        ];

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var world = transform.TransformPoint(corner);
            Vector2 pixel;
            if (!canvas.IsInWorld)
                pixel = world.Xy;
            else if (Camera.Main?.WorldToScreenPoint(world) is { Z: > 0 } seen)
                pixel = seen.Xy;
            else
                return null;

            min = Vector2.Min(min, pixel);
            max = Vector2.Max(max, pixel);
        }

        return new Area(min, max);
    }

    private static bool IsEmpty(Area area) => area.Max.X <= area.Min.X || area.Max.Y <= area.Min.Y;
}
