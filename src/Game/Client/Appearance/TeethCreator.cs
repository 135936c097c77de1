/*
 * Dresses both jaws from one randomly drawn pack, so that upper and lower teeth match, and then
 * shows or hides a grill on both together.
 */
using GateDuty.Game.Client.Injuries;

namespace GateDuty.Game.Client.Appearance;

/// <summary>Gives clients their teeth, and now and then a grill.</summary>
internal sealed class TeethCreator : Service<TeethCreator>
{
    internal required TeethPack[] Packs;
    internal required GrillzPack[] GrilzzPacks;

    /// <summary>One client in this many.</summary>
    internal int GrilzzSpawnChance = 20;

    public void InitClient(ClientConfig client)
    {
        // The array must already hold the upper jaw and then the lower, or this fails.
        var (upper, lower) = (client.TeethBreakers[0], client.TeethBreakers[1]);
        SetupTeeth(upper, lower);
        SetupGrillz(upper, lower);
    }

    private void SetupTeeth(TeethBreaker upper, TeethBreaker lower)
    {
        var pack = Rng.Pick(Packs);
        // Zip stops at the shorter list: with 16 teeth and 14 meshes, the last two teeth are not
        // touched.
        foreach (var (tooth, mesh) in upper.Teeth.Zip(pack.Top).Concat(lower.Teeth.Zip(pack.Bottom)))
            tooth.Show(mesh, pack.Material);
    }

    private void SetupGrillz(TeethBreaker upper, TeethBreaker lower)
    {
        var pack = Chance.OneIn(GrilzzSpawnChance) ? Rng.Pick(GrilzzPacks) : null;
        // Set either way, so a grill left active in the template is hidden when none is drawn.
        upper.Grillz.MeshRenderer.Entity.SetActive(pack is not null);
        lower.Grillz.MeshRenderer.Entity.SetActive(pack is not null);
        if (pack is null)
            return;

        upper.Grillz.Show(pack.Top, pack.Material);
        lower.Grillz.Show(pack.Bottom, pack.Material);
    }
}
