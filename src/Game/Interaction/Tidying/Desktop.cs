namespace GateDuty.Game.Interaction.Tidying;

/// <summary>The spots on the player's desk where stray items turn up again.</summary>
internal sealed class Desktop : Service<Desktop>
{
    internal required Transform[] SpawnPoints;

    /// <summary>A random one at every read.</summary>
    public Transform SpawnPoint => Rng.Pick(SpawnPoints);
}
