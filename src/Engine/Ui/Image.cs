using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Ui;

/// <summary>A sprite or texture, or without one a flat shape, with optional rounded corners and partial fill.</summary>
public class Image : Graphic
{
    public Image() => ReceivesPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>A whole texture, such as a camera's or a video's. It takes the place of <see cref="Sprite"/>.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Fits an unsliced sprite inside the rectangle instead of stretching it. Default true.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Canvas units; half the shorter side or more gives a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>When above 0, only a rim of this width is drawn.</summary>
    public float RingWidth { get; set; }

    /// <summary>Blurs the edge over this many canvas units, for glows.</summary>
    public float Softness { get; set; }

    /// <summary>Multiplied into the colour towards the bottom edge. Default white: no gradient.</summary>
    public Color Shade { get; set; } = Color.White;

    public FillMode FillMode { get; set; }

    /// <summary>0..1, default 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The part of the rectangle that the picture takes.</summary>
    private protected Area DrawnArea
    {
        get
        {
            var area = Rect.Area;
            if (Texture is null && KeepsAspect && Sprite is { Border: 0 } sprite)
            {
                var scale = area.Size / sprite.Texture.Size;
                area = Area.Around(area.Center, sprite.Texture.Size * MathF.Min(scale.X, scale.Y));
            }

            return FillMode == FillMode.Bar ? area with { Max = area.At(new Vector2(FillAmount, 1)) } : area;
        }
    }

    internal override void Draw(UiMesh mesh)
    {
        if (FillAmount <= 0)
            return;

        var patch = new Patch(DrawnArea, RenderedColor)
        {
            BottomColor = RenderedColor * Shade,
            Texture = Texture ?? Sprite?.Texture,
            CornerRadius = CornerRadius,
            RingWidth = RingWidth,
            Softness = Softness,
        };

        if (FillMode == FillMode.Radial && FillAmount < 1)
            mesh.AddSector(patch, FillAmount);
        else if (Texture is null && Sprite is { Border: > 0 } sliced)
            mesh.AddSliced(patch, sliced);
        else if (Texture is null && Sprite?.Clear is { } clear && Uncovered(patch.Extent) == patch.Extent)
            mesh.AddAround(patch, new Area(patch.Area.At(clear.Min), patch.Area.At(clear.Max)));
        else if (Texture is null && Sprite?.ClearOval is { } oval && Uncovered(patch.Extent) == patch.Extent)
            mesh.AddAroundOval(patch, new Area(patch.Area.At(oval.Min), patch.Area.At(oval.Max)));
        else
            mesh.AddPatch(patch, Uncovered(patch.Extent));
    }

    private Area Uncovered(Area area) => FillMode switch
    {
        FillMode.Horizontal => area with { Max = area.At(new Vector2(FillAmount, 1)) },
        FillMode.Vertical => area with { Max = area.At(new Vector2(1, FillAmount)) },
        _ => area,
    };
}
