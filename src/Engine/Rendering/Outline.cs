namespace GateDuty.Engine.Rendering;

/// <summary>While enabled, draws one line around all the meshes on its entity and below it.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>In pixels of a picture 1080 high. Default 6.</summary>
    public float Width { get; set; } = 6;

    public OutlineMode Mode { get; set; }

    protected override void OnEnable() => RenderWorld.Current.Outlines.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Outlines.Remove(this);
}
