namespace GateDuty.Engine.Ui;

/// <summary>A rounded image with depth: a soft shadow, a border and a darker lip below its face. Sizes are canvas units.</summary>
public sealed class Box : Image
{
    public float BorderWidth { get; set; }

    /// <summary>Drawn outside the rectangle, round the face and the lip.</summary>
    public Color BorderColor { get; set; } = Color.White;

    /// <summary>How far the lip shows below the rectangle.</summary>
    public float Lip { get; set; }

    /// <summary>Multiplied into the colour for the lip.</summary>
    public Color LipShade { get; set; } = new(0.74f, 0.7f, 0.74f);

    /// <summary>Default 0: no shadow. It falls by half its blur.</summary>
    public float ShadowBlur { get; set; }

    public Color ShadowColor { get; set; } = new(0.04f, 0.07f, 0.18f, 0.35f);

    internal override void Draw(UiMesh mesh)
    {
        if (FillAmount <= 0)
            return;

        var (face, color) = (DrawnArea, RenderedColor);
        var body = face with { Min = face.Min - new Vector2(0, Lip) };
        var radius = MathF.Min(CornerRadius, MathF.Min(face.Size.X, face.Size.Y) / 2);
        var fade = Color.White.WithAlpha(color.A);
        var outline = new Patch(body.Grown(BorderWidth), BorderColor * fade) { CornerRadius = radius + BorderWidth };
        var hidden = color.A >= 1 ? face.Grown(-radius / 2 - 2) : default;

        if (ShadowBlur > 0)
        {
            var shadow = new Patch(outline.Area.Moved(new Vector2(0, -ShadowBlur / 2)), ShadowColor * fade);
            mesh.AddAround(shadow with { CornerRadius = outline.CornerRadius, Softness = ShadowBlur }, hidden);
        }

        // The ring reaches a little under the face, so that no seam shows between the two smoothed edges.
        if (BorderWidth > 0)
            mesh.AddAround(outline with { RingWidth = BorderWidth + (color.A < 1 ? 0 : 2) }, hidden);
        if (Lip > 0)
            mesh.AddAround(new Patch(body, color * LipShade) { CornerRadius = radius }, hidden);
        base.Draw(mesh);
    }
}
