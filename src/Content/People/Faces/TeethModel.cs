using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering;

namespace GateDuty.Content.People.Faces;

/// <summary>Two rows of separate teeth, each counted from the left.</summary>
internal static class TeethModel
{
    public const int PerRow = 6;

    /// <summary>Metres across, tall and deep.</summary>
    public static readonly Vector3 Size = new(0.0145f, 0.017f, 0.006f);

    public static readonly Shape Tooth =
        Shape.Panel(Size.X, Size.Y, Size.Z, corner: 0.003f).Painted(Palette.White).Glossy(0.3f).Glowing(0.35f);

    /// <summary>Centred on its origin.</summary>
    public static Mesh Mesh => Tooth.Mesh;

    /// <summary>Where a tooth sits in the rest pose.</summary>
    public static Pose PoseOf(Face face, int index, bool isLower)
    {
        var surface = new FaceSurface(face, Expression.Rest);
        var place = index - (PerRow - 1) / 2f;
        var front = surface.At(new Vector2(0, FaceSurface.MouthLine)).Z - (isLower ? 0.024f : 0.0105f);
        var position = new Vector3(
            place * Size.X * (isLower ? 0.72f : 0.97f),
            FaceSurface.MouthLine + (isLower ? -0.036f : 0.003f + 0.0007f * place * place),
            front - 0.0023f * place * place);
        return new Pose(position, Quaternion.Euler(0, place * 17, 0));
    }
}
