/*
 * Draws one index on waking and switches each beard on or off by whether its own index matches.
 */
namespace GateDuty.Game.Client.Hair;

/// <summary>Leaves one of several beards showing.</summary>
internal sealed class RandomBeard : Component
{
    internal Entity[] Beards = [];

    protected override void Awake()
    {
        var chosen = Rng.Range(0, Beards.Length);
        for (var i = 0; i < Beards.Length; i++)
            Beards[i].SetActive(i == chosen);
    }
}
