/*
 * Gives the hand tests a common starting state and the means to put things in front of the player.
 * The base constructor builds the rig and runs the world before a derived constructor or test body
 * begins. Ahead supplies positions, while Spawn and Build create objects there through templates.
 */
using GateDuty.Content.Hands;
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Pickups;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Tests.Interaction;

/// <summary>The player's rig in an empty, weightless world, past the half second in which nothing can be grabbed.</summary>
public abstract class HandsTest : WorldTest
{
    private static readonly Shape Block = Shape.Box(0.06f, 0.06f, 0.06f);

    protected HandsTest()
    {
        Scene.Build(() =>
        {
            Layers.SetUpCollisions();
            new Entity("Unlocks").Add<ItemUnlockService>();
            PlayerRig.Build();
            // Ahead takes the line of sight to run along +Z at eye height, which holds only while
            // the camera is unrotated.
            Scene.Find<Camera>()!.Transform.LocalRotation = Quaternion.Identity;
        });
        Simulation.Current.Gravity = Vector3.Zero;
        StepSeconds(0.6f);
    }

    private protected static HandsGrabber Hands => HandsGrabber.Instance;

    /// <summary>A point on the line of sight.</summary>
    protected static Vector3 Ahead(float metres, float right = 0) => new(right, PlayerRig.EyeHeight, metres);

    /// <summary>
    /// Without a category the item has no Wear.
    /// </summary>
    private protected static Pickup Spawn(
        Vector3 position, float kilograms = 2, SocketCategory? category = null, Action<Pickup, Entity>? extras = null) =>
        new Item("Block", kilograms, Block)
        {
            WhenLeft = WhenLeft.Stays,
            Wear = category is { } kind ? new Wear(kind) : null,
            Extras = extras,
        }.ToTemplate().Create(new Pose(position));

    /// <summary>Builds something whose parts all wake together.</summary>
    private protected static T Build<T>(Vector3 position, Func<Entity, T> recipe)
        where T : class
    {
        T? built = null;
        // The recipe's result leaves through the captured variable, so Create must run the recipe
        // before it returns.
        new Template("Fixture", root => built = recipe(root)).Create(new Pose(position));
        return built!;
    }
}
