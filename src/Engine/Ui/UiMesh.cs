using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Ui.Lettering;

namespace GateDuty.Engine.Ui;

/// <summary>
/// A canvas's triangles for <c>ui.glsl</c>, in batches of one kind: shapes, one picture, or the letters of one page. The
/// shader then holds only that kind's code, where software OpenGL would run every kind's, texture lookups and all, for
/// every pixel of a batch that mixed them. Runs of a kind are gathered into one batch as far as painting order allows
/// (<see cref="KindBatches"/>), so a screen costs a draw or two for each kind, and more only where kinds are layered.
/// </summary>
internal sealed class UiMesh
{
    private const float PlainKind = 0;
    private const float PictureKind = 1;
    private const float LetterKind = 2;
    private const float ItalicSlant = 0.2f;
    private const int Cells = 9;

    /// <summary>A multiple of four, so that the polygon reaches the oval at its top, bottom and sides.</summary>
    private const int OvalSides = 16;

    private readonly GlyphAtlas _atlas = World.Current.Get<GlyphAtlas>();
    private readonly KindBatches _kinds = new();

    public DynamicMesh Triangles { get; } = new();

    public List<Batch> Batches { get; } = [];

    /// <summary>From the space of the graphic that is being added to the canvas's.</summary>
    public Matrix4x4 ToCanvas { get; set; }

    public float Alpha { get; set; }

    /// <summary>In the canvas's space.</summary>
    public Area ClipArea { get; set; }

    public void Clear()
    {
        Triangles.Clear();
        Batches.Clear();
        _kinds.Clear();
    }

    /// <summary>Once everything is added: sorts the triangles into <see cref="Batches"/>.</summary>
    public void Finish() => _kinds.Finish(Triangles, Batches);

    public void AddPatch(in Patch patch) => AddPatch(patch, patch.Extent);

    /// <summary>Only the part of it that lies in <paramref name="window"/>.</summary>
    public void AddPatch(in Patch patch, Area window) =>
        AddQuad(patch, window, new Area(patch.Area.FractionsOf(window.Min), patch.Area.FractionsOf(window.Max)));

    /// <summary>All of it but a hole that something else will hide, which spares software renderers the overdraw.</summary>
    public void AddAround(in Patch patch, Area hole)
    {
        var extent = patch.Extent;
        hole = hole.Intersected(extent);
        if (hole.Size.X <= 0 || hole.Size.Y <= 0)
        {
            AddPatch(patch);
            return;
        }

        ReadOnlySpan<Vector2> cuts = [extent.Min, hole.Min, hole.Max, extent.Max];
        for (var i = 0; i < Cells; i++)
        {
            if (i != Cells / 2)
                AddPatch(patch, Cell(cuts, i));
        }
    }

    /// <summary>
    /// All of it but a polygon inside the oval that fills <paramref name="hole"/>: for each quarter, a fan from the
    /// corner of the patch to the polygon's sides there, and a triangle between that corner and the next.
    /// </summary>
    public void AddAroundOval(in Patch patch, Area hole)
    {
        var extent = patch.Extent;
        if (hole.Size.X <= 0 || hole.Size.Y <= 0 || hole.Intersected(extent) != hole)
        {
            AddPatch(patch);
            return;
        }

        if (patch.Color.A <= 0)
            return;

        Continue(patch.Texture, null);
        var (center, radii, first) = (hole.Center, hole.Size / 2, Triangles.VertexCount);
        for (var side = 0; side < OvalSides; side++)
        {
            var (sin, cos) = MathF.SinCos(side * MathF.Tau / OvalSides);
            var point = center + radii * new Vector2(cos, sin);
            Triangles.AddVertex(PatchVertex(patch, point, patch.Area.FractionsOf(point)));
        }

        // Counterclockwise from the top right, as the polygon's points go from the right.
        ReadOnlySpan<Vector2> corners = [extent.Max, new(extent.Min.X, extent.Max.Y), extent.Min, new(extent.Max.X, extent.Min.Y)];
        foreach (var corner in corners)
            Triangles.AddVertex(PatchVertex(patch, corner, patch.Area.FractionsOf(corner)));

        const int perQuarter = OvalSides / 4;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var corner = first + OvalSides + quarter;
            for (var side = quarter * perQuarter; side < (quarter + 1) * perQuarter; side++)
                Triangles.AddTriangle(corner, first + side, first + (side + 1) % OvalSides);

            var nextCorner = first + OvalSides + (quarter + 1) % 4;
            Triangles.AddTriangle(corner, first + (quarter + 1) * perQuarter % OvalSides, nextCorner);
        }
    }

    /// <summary>As nine quads, of which the corners keep their shape.</summary>
    public void AddSliced(in Patch patch, Sprite sprite)
    {
        var area = patch.Area;
        var border = new Vector2(MathF.Min(sprite.Border / sprite.PixelsPerUnit, MathF.Min(area.Size.X, area.Size.Y) / 2));
        var uvBorder = new Vector2(sprite.Border) / sprite.Texture.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        for (var i = 0; i < Cells; i++)
            AddQuad(patch, Cell(cuts, i), Cell(uvCuts, i));
    }

    /// <summary>The part of it that a hand sweeps, clockwise from twelve o'clock, in this share of a turn.</summary>
    public void AddSector(in Patch patch, float turns)
    {
        const float eighth = 1f / 8;
        Continue(patch.Texture, null);
        var center = Triangles.AddVertex(SectorVertex(patch, Vector2.Zero));
        var previous = Triangles.AddVertex(SectorVertex(patch, Vector2.UnitY));
        for (var swept = 0f; swept < turns; swept += eighth)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min(swept + eighth, turns) * MathF.Tau);
            var next = Triangles.AddVertex(SectorVertex(patch, new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos))));
            Triangles.AddTriangle(center, previous, next);
            previous = next;
        }
    }

    /// <param name="thickening">Ems added all round its strokes.</param>
    public void AddLetter(in Letter letter, Vector2 pen, float fontSize, float thickening, Color color)
    {
        var glyph = letter.Glyph;
        if (glyph.Width == 0)
            return;

        var (page, uv) = _atlas.PlaceOf(glyph);
        Continue(null, page);
        var first = Triangles.VertexCount;
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            var ems = glyph.Area.At(corner);
            var point = pen + (ems + new Vector2(letter.IsItalic ? ems.Y * ItalicSlant : 0, 0)) * fontSize * letter.Scale;
            Triangles.AddVertex(Vertex(point, uv.At(corner), color) with
            {
                Extra = new Vector4(ems, 0, 0),
                Extra2 = new Vector4(thickening, Glyph.Spread, 0, LetterKind),
            });
        }

        Triangles.AddQuad(first, first + 1, first + 2, first + 3);
    }

    /// <summary>One of the three by three areas between four cuts.</summary>
    private static Area Cell(ReadOnlySpan<Vector2> cuts, int index)
    {
        var (y, x) = Math.DivRem(index, 3);
        return new Area(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
    }

    private void AddQuad(in Patch patch, Area window, Area uv)
    {
        if (patch.Color.A <= 0)
            return;

        Continue(patch.Texture, null);
        Triangles.AddQuad(
            PatchVertex(patch, window.Min, uv.Min),
            PatchVertex(patch, window.At(Vector2.UnitY), uv.At(Vector2.UnitY)),
            PatchVertex(patch, window.Max, uv.Max),
            PatchVertex(patch, window.At(Vector2.UnitX), uv.At(Vector2.UnitX)));
    }

    private DynamicVertex SectorVertex(in Patch patch, Vector2 fromCenter)
    {
        var point = patch.Extent.At((fromCenter + Vector2.One) / 2);
        return PatchVertex(patch, point, patch.Area.FractionsOf(point));
    }

    private DynamicVertex PatchVertex(in Patch patch, Vector2 point, Vector2 uv)
    {
        var half = patch.Area.Size / 2;
        var radius = MathF.Min(patch.CornerRadius, MathF.Min(half.X, half.Y));
        return Vertex(point, uv, Color.Lerp(patch.BottomColor, patch.Color, patch.Area.FractionsOf(point).Y)) with
        {
            Extra = new Vector4(point - patch.Area.Center, half.X, half.Y),
            Extra2 = new Vector4(radius, patch.Softness, patch.RingWidth, patch.Texture is null ? PlainKind : PictureKind),
        };
    }

    private DynamicVertex Vertex(Vector2 point, Vector2 uv, Color color) =>
        new(Vector3.Transform(new Vector3(point, 0), ToCanvas), uv, color.WithAlpha(color.A * Alpha));

    private void Continue(Texture? picture, Texture? glyphs) => _kinds.Continue(Triangles, picture, glyphs, ClipArea);

    /// <summary>Runs up to the next batch's first index. One batch is one draw.</summary>
    internal readonly record struct Batch(int FirstIndex, Texture? Picture, Texture? Glyphs, Area ClipArea);
}
