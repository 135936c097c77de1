namespace GateDuty.Game.Client.Appearance;

/// <summary>Gives some clients a set of piercings.</summary>
internal sealed class PiercingCreator : Service<PiercingCreator>
{
    internal required Template<PiercingLook>[] PiercingLooks;

    /// <summary>One client in this many.</summary>
    internal int SpawnChance = 1;

    public void InitClient(ClientConfig client)
    {
        if (Chance.OneIn(SpawnChance))
            SetupPiercing(client);
    }

    public void SetupPiercing(ClientConfig client)
    {
        if (PiercingLooks.Length > 0)
            client.PiercingController.SetupPiercings(Rng.Pick(PiercingLooks));
    }
}
