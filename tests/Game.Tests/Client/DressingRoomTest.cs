/*
 * Prepares the crowd for dressing tests: it waits until everyone in the line is built, stops the
 * queue, and only then adds the player's rig, the wardrobes and the possessions. Tests then create
 * garments either loose or directly on a client.
 */
using GateDuty.Content.Characters;
using GateDuty.Content.Hands;
using GateDuty.Content.Items.Accessories;
using GateDuty.Content.Wardrobe;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Clothes;

namespace GateDuty.Game.Tests.Client;

/// <summary>Passengers who were built with nothing on, and the wardrobes to dress them from.</summary>
public abstract class DressingRoomTest : CrowdTest
{
    protected DressingRoomTest()
    {
        // Stopping the queue earlier could leave tests with clients who are still unfinished.
        StepUntil(() => Queue.Clients.All(client => client.IsBuilt));
        Queue.Stop();
        Scene.Build(() =>
        {
            PlayerRig.Build();
            Wardrobes.Build();
            Possessions.Build();
        });
        Step();
    }

    internal static ClientConfig Second => Queue.Clients[1];

    internal static ClothesSpawner Everyday => ClothesSpawnerManager.Instance.DefaultClothesSpawner;

    /// <summary>Far from everyone.</summary>
    internal Cloth Loose(string garment)
    {
        var cloth = Wardrobes.Garments[garment].Create(new Pose(new Vector3(9, 1, 0)));
        Step();
        return cloth;
    }

    internal Cloth Wear(string garment, ClientConfig? wearer = null)
    {
        // Created under the client's transform, the garment counts as worn without a call to
        // Dress, once a step has passed.
        var cloth = Wardrobes.Garments[garment].Create((wearer ?? First).Transform);
        Step();
        return cloth;
    }

    /// <summary>
    /// The face also sets the place: face 2 stands at X 7, so passengers with different faces do
    /// not overlap.
    /// </summary>
    internal static ClientConfig NewPassenger(int face) => Cast.Passengers[face].Create(Pose.At(5 + face, 0, -5, 0));
}
