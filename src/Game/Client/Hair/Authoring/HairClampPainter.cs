using GateDuty.Engine.Input;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Client.Painting.Layout;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Client.Hair.Authoring;

/// <summary>Paints a clamp's mask by hand: the left button presses hair down, the right lets it up, and W A S D orbit.</summary>
internal sealed class HairClampPainter : HairClampTool
{
    /// <summary>What the pointer has to be over.</summary>
    internal required MeshCollider Collider;

    internal LayerMask LayerMask;

    /// <summary>The mask to start from.</summary>
    internal Texture TargetTexture = Texture.White;

    internal float BrushHardness = 1;

    /// <summary>The share of the way to black or white that a second of painting goes.</summary>
    internal float BrushSpeed = 10;

    /// <summary>Degrees a second.</summary>
    internal float RotateSpeed = 10;

    private const float RayLength = 100;

    public Socketable? CurrentSocketable { get; private set; }

    public Texture? CurrentTexture { get; private set; }

    public void Setup()
    {
        CurrentSocketable = Scene.FindAll<Socketable>().FirstOrDefault();
        if (CurrentSocketable is null)
            return;

        PutOn([CurrentSocketable]);
        CurrentTexture = Texture.Generate(
            Resolution,
            Resolution,
            uv => TargetTexture.GetPixel((int)(uv.X * TargetTexture.Width), (int)(uv.Y * TargetTexture.Height)));
        CurrentTexture.Name = CurrentSocketable.Name;
        Show(CurrentTexture);
    }

    /// <summary>Answers the file's path, or null when there is no clamp.</summary>
    public string? Save() => CurrentTexture is null ? null : SavePng(CurrentTexture, CurrentTexture.Name);

    protected override void Update()
    {
        if (Camera.Main is not { } camera)
            return;

        if (camera.Transform.Parent is { } pivot)
            Orbit(pivot);

        var isDarkening = Keyboard.IsDown(Key.MouseLeft);
        if (CurrentTexture is not null && (isDarkening || Keyboard.IsDown(Key.MouseRight)) && UvUnderPointer(camera) is { } uv)
            Paint(CurrentTexture, uv, isDarkening ? Color.Black : Color.White);
    }

    private static float Axis(Key negative, Key positive) =>
        (Keyboard.IsDown(positive) ? 1 : 0) - (Keyboard.IsDown(negative) ? 1 : 0);

    private void Orbit(Transform pivot)
    {
        var step = -Time.Delta * RotateSpeed;
        var (yaw, pitch) = (step * Axis(Key.A, Key.D), step * Axis(Key.S, Key.W));
        pivot.Rotation = Quaternion.Euler(0, yaw, 0) * pivot.Rotation * Quaternion.Euler(pitch, 0, 0);
    }

    private Vector2? UvUnderPointer(Camera camera)
    {
        var ray = camera.ScreenPointToRay(Mouse.Position);
        var isOverModel = PhysicsQuery.Raycast(ray, out var hit, RayLength, LayerMask) && hit.Collider == Collider;
        return isOverModel ? MeshPicking.UvUnder(ray, Collider.Mesh, Collider.Transform) : null;
    }

    private void Paint(Texture mask, Vector2 uv, Color color)
    {
        var flow = Maths.Clamp01(Time.Delta * BrushSpeed);
        foreach (var (x, y, away) in Texels.Under(mask, uv, BrushRadius))
            mask.SetPixel(x, y, Color.Lerp(mask.GetPixel(x, y), color, flow * Maths.Clamp01(1 - BrushHardness * away)));
        Show(mask);
    }
}
