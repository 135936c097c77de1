using GateDuty.Engine.Ui.Lettering;

namespace GateDuty.Engine.Ui;

/// <summary>
/// Text, on an overlay or a world canvas. It shrinks to fit its rectangle, and reads the tags <c>b</c>, <c>i</c>, <c>br</c>,
/// <c>color=#RRGGBB</c>, <c>size=N%</c> and <c>mspace=N</c> (fixed width, in canvas units).
/// </summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.25f;

    private readonly TextBlock _block = new();
    private (string Text, Font Font, float FontSize, Vector2 Room, float Alignment, bool Wraps) _fittedFor;
    private float _fittedSize;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Bold;

    /// <summary>The largest size, in canvas units. Default 28.</summary>
    public float FontSize { get; set; } = 28;

    /// <summary>Default: the centre.</summary>
    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>Breaks lines at spaces. Default false.</summary>
    public bool Wraps { get; set; }

    /// <summary>Sizes the rectangle to the text instead, for layouts. With <see cref="Wraps"/> the width is kept.</summary>
    public bool Hugs { get; set; }

    /// <summary>The width at which a hugging label starts to shrink its text. Default: no limit.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    /// <summary>Only so many characters are drawn; the rest keep their room. Default: all.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>In ems, up to 0.16. Default 0.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the text its shadow falls, in ems. Default 0: none.</summary>
    public float ShadowDrop { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.3f);

    /// <summary>The room that the text takes as it is drawn, in canvas units.</summary>
    public Vector2 TextSize
    {
        get
        {
            Fit();
            return _block.Size * _fittedSize;
        }
    }

    protected internal override void Arrange()
    {
        if (Hugs)
            Rect.OwnSize = Wraps ? TextSize with { X = Rect.OwnSize.X } : TextSize;
    }

    internal override void Draw(UiMesh mesh)
    {
        var origin = Rect.Area.At(Alignment.Pivot) + new Vector2(0, TextSize.Y * (1 - Alignment.Pivot.Y));
        var fade = Color.White.WithAlpha(RenderedColor.A);
        if (ShadowDrop > 0)
            DrawLetters(mesh, origin - new Vector2(0, ShadowDrop * _fittedSize), Outline, ShadowColor * fade);
        if (Outline > 0)
            DrawLetters(mesh, origin, Outline, OutlineColor * fade);
        DrawLetters(mesh, origin, 0, null);
    }

    private void DrawLetters(UiMesh mesh, Vector2 origin, float thickening, Color? color)
    {
        var drawn = 0;
        foreach (var letter in _block.Letters)
        {
            if (drawn++ >= VisibleCharacters)
                return;

            var own = letter.Color is { } tagged ? tagged.WithAlpha(Color.A) * Tint : RenderedColor;
            mesh.AddLetter(letter, origin + letter.Pen * _fittedSize, _fittedSize, thickening, color ?? own);
        }
    }

    private void Fit()
    {
        var room = Hugs ? new Vector2(Wraps ? Rect.Size.X : MaxWidth, float.MaxValue) : Rect.Size;
        var wanted = (Text, Font, FontSize, room, Alignment.Pivot.X, Wraps);
        if (wanted == _fittedFor)
            return;

        _fittedFor = wanted;
        _block.Read(Text, Font, FontSize);
        for (_fittedSize = FontSize; ; _fittedSize *= ShrinkStep)
        {
            _block.Break(Wraps ? room.X / _fittedSize : float.MaxValue, Alignment.Pivot.X);
            var size = _block.Size * _fittedSize;
            if ((size.X <= room.X && size.Y <= room.Y) || _fittedSize <= FontSize * SmallestShare)
                return;
        }
    }
}
