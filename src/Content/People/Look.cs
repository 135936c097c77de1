using GateDuty.Content.People.Bodies;
using GateDuty.Content.People.Faces;
using GateDuty.Content.People.Hair;
using GateDuty.Content.Wardrobe;

namespace GateDuty.Content.People;

/// <summary>Everything that a <see cref="Figure"/> is built from. What is left unset can be given to the figure later.</summary>
internal sealed record Look(Face Face, Physique Physique)
{
    public Color Skin { get; init; } = Colouring.Skin[2];

    public Color HairColor { get; init; } = Colouring.Hair[1];

    public Color Iris { get; init; } = Colouring.Iris[0];

    public HairStyle? Hair { get; init; }

    public FacialHair Brows { get; init; } = Face.IsFemale ? People.Hair.Brows.Soft : People.Hair.Brows.Bold;

    public FacialHair? Beard { get; init; }

    /// <summary>Clothes that are part of the figure and never come off.</summary>
    public IReadOnlyList<Garment> Outfit { get; init; } = [];
}
