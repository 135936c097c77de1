/*
 * Draws one colour at random from a palette for a client's irises, and leaves them alone when the
 * palette is empty.
 */
namespace GateDuty.Game.Client.Appearance;

/// <summary>Gives characters the colour of their eyes.</summary>
internal sealed class EyesCreator : Service<EyesCreator>
{
    internal required Color[] Colors;

    public void InitClient(ClientConfig client) => SetupColor(client);

    public void SetupColor(ClientConfig client)
    {
        if (Colors.Length > 0)
            client.EyesController.SetIrisColor(Rng.Pick(Colors));
    }
}
