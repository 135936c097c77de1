namespace GateDuty.Engine.Rendering;

/// <summary>A scene's daylight. The one enabled last holds; a scene without any gets these defaults.</summary>
public sealed class Lighting : Component
{
    private static readonly Lighting Default = new();

    /// <summary>The way the sunlight travels, in world space; any length.</summary>
    public Vector3 SunDirection { get; set; } = new(0.42f, -0.78f, 0.46f);

    /// <summary>Multiplies what the sun reaches.</summary>
    public Color SunColor { get; set; } = new(1.02f, 0.995f, 0.96f);

    /// <summary>Multiplies what it does not: bright and cool, so that nothing indoors is ever gloomy.</summary>
    public Color ShadeColor { get; set; } = new(0.72f, 0.735f, 0.835f);

    /// <summary>How far ahead of the camera the sun casts shadows, in metres. Less is sharper.</summary>
    public float ShadowDistance { get; set; } = 16;

    /// <summary>How dark it gets where things meet, 0..1.</summary>
    public float ContactShadowStrength { get; set; } = 0.7f;

    /// <summary>How far a contact shadow reaches, in metres.</summary>
    public float ContactShadowRadius { get; set; } = 0.28f;

    /// <summary>What far things fade to; its alpha is how much of it there is at <see cref="HazeDistance"/> and beyond.</summary>
    public Color HazeColor { get; set; } = new(0.82f, 0.91f, 0.98f, 0.45f);

    public float HazeDistance { get; set; } = 160;

    internal static Lighting Current => RenderWorld.Current.Lights is [.., var last] ? last : Default;

    protected override void OnEnable() => RenderWorld.Current.Lights.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Lights.Remove(this);
}
