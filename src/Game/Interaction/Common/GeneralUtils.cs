namespace GateDuty.Game.Interaction.Common;

internal static class GeneralUtils
{
    public static bool Contains(LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>Drawn in a cube, so its corners' directions come up a little more often.</summary>
    public static Vector3 RandomVector(float magnitude) =>
        new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized * magnitude;
}
