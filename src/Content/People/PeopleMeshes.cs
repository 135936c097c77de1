using GateDuty.Content.People.Bodies;
using GateDuty.Content.People.Faces;
using GateDuty.Content.People.Hair;
using GateDuty.Content.Wardrobe;
using GateDuty.Engine.Rendering;

namespace GateDuty.Content.People;

/// <summary>Every mesh that a person can be made of. Each is sculpted when it is first asked for.</summary>
internal static class PeopleMeshes
{
    public static IEnumerable<Func<Mesh>> All
    {
        get
        {
            yield return () => BodyModel.Mesh;
            foreach (var face in FaceCatalogue.All)
            {
                yield return () => face.Head;
                foreach (var side in Anatomy.Sides)
                    yield return () => face.Eye(side);
                foreach (var hair in face.IsFemale ? Brows.Female : [.. Brows.Male, .. Beards.All])
                    yield return () => hair.MeshFor(face);
            }

            foreach (var style in HairStyles.Male.Concat(HairStyles.Female))
                yield return () => style.Mesh;
            foreach (var cut in GarmentCatalogue.All.Select(garment => garment.Cut).Distinct())
            {
                foreach (var side in Anatomy.Sides)
                    yield return () => cut.Mesh(side);
            }
        }
    }

    /// <summary>Sculpts them while a scene loads, so that no new passenger costs a frame.</summary>
    public static IEnumerable<Action> Preparations => All.Select(mesh => (Action)(() => mesh()));
}
