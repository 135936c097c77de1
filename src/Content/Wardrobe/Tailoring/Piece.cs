using GateDuty.Content.People.Sculpting;

namespace GateDuty.Content.Wardrobe.Tailoring;

/// <summary>Cloth wrapped round a part of the body, on which bands and patches can be sewn.</summary>
/// <param name="Rings">Where the body has its cross-sections. Cloth uses the same ones, so that both bend alike.</param>
/// <param name="At">From 0..1 around, the place along the part, and metres off the cloth.</param>
internal sealed record Piece(Sculpt Sculpt, int Segments, float[] Rings, Func<float, float, float, Vertex> At)
{
    private const float SeamShade = 0.3f;

    /// <summary>Metres by which a band's edge turns in towards the body.</summary>
    private const float TurnUnder = 0.007f;

    public Piece Cover(float from, float to, Color? dye = null)
    {
        Sculpt.Loft(Segments, Between(from, to), (u, along) => At(u, along, 0).Painted(dye ?? Dye.Cloth));
        return this;
    }

    /// <summary>A raised ring: a cuff, hem, belt or stripe.</summary>
    public Piece Band(float from, float to, Color dye, float thickness = 0.003f)
    {
        (float Along, float Lift)[] rows = [(from - 0.001f, -TurnUnder), (from, thickness), (to, thickness),
        (to + 0.001f, -TurnUnder)];
        Sculpt.Loft(Segments, rows, (u, row) => At(u, row.Along, row.Lift).Painted(row.Lift < 0 ? dye.Darker(SeamShade) : dye));
        return this;
    }

    /// <summary>A raised panel whose two sides, 0..1 around, depend on the place along it.</summary>
    public Piece Panel(float from, float to, Color dye, Func<float, (float From, float To)> sides, float thickness = 0.004f)
    {
        const float Bevel = 0.003f;
        float[] rows = [from, .. Between(from + Bevel, to - Bevel), to];
        var widest = rows.Max(along => sides(along).To - sides(along).From);
        float[] columns = [-1, .. Sculpt.Steps(0, 1, (int)MathF.Ceiling(widest * Segments)), 2];
        Sculpt.Loft(columns, rows, (column, along) =>
        {
            var (left, right) = sides(along);
            var u = Maths.Lerp(left, right, column) + (column < 0 ? -Bevel : column > 1 ? Bevel : 0);
            var isEdge = column is < 0 or > 1 || along == from || along == to;
            return At(u, along, isEdge ? -0.001f : thickness).Painted(isEdge ? dye.Darker(SeamShade) : dye);
        });
        return this;
    }

    /// <summary>A raised rectangle, by its middle and half width in shares of the way round.</summary>
    public Piece Patch(float around, float halfWidth, float from, float to, Color dye, float thickness = 0.004f) =>
        Panel(from, to, dye, _ => (around - halfWidth, around + halfWidth), thickness);

    public Piece Button(float around, float along, Color dye, float radius = 0.008f, float lift = 0.004f)
    {
        var centre = At(around, along, lift).Painted(dye, 0.6f);
        Sculpt.Ball(centre, new Vector3(radius, radius, radius * 0.5f), sides: 8);
        return this;
    }

    /// <summary>A cord through points given as around and along.</summary>
    public Piece Cord(Color dye, float radius, int segments, Func<float, (float Around, float Along)> path)
    {
        Sculpt.Sweep(4, Sculpt.Steps(0, 1, segments), t =>
        {
            var (around, along) = path(t);
            var centre = At(around, along, radius * 0.4f).Painted(dye);
            return new SweepPoint(centre, (At(around, along, 0.02f).Position - centre.Position).Normalized, radius, radius);
        });
        return this;
    }

    private float[] Between(float from, float to) =>
        [from, .. Rings.Where(ring => ring > from + 0.004f && ring < to - 0.004f), to];
}
