/*
 * Assembles the checkpoint scene from the builders of its areas. Recipe pairs Build with the list
 * of preparations that the areas supply. Build then runs the area builders in a fixed order,
 * because some need what earlier ones return: the hall's doors go to the queue, the hall and the
 * queue to the checkpoint, and the hall's booth and the ticket machine to the shop. The working
 * day is likewise made before the screens that show it.
 */
using GateDuty.Content.Ambience;
using GateDuty.Content.Appearance;
using GateDuty.Content.Characters;
using GateDuty.Content.Checkpoint;
using GateDuty.Content.Hall;
using GateDuty.Content.Hands;
using GateDuty.Content.Headset;
using GateDuty.Content.Items;
using GateDuty.Content.Items.Accessories;
using GateDuty.Content.Items.Instruments;
using GateDuty.Content.Items.Toys;
using GateDuty.Content.Items.Toys.Weapons;
using GateDuty.Content.People;
using GateDuty.Content.Screens;
using GateDuty.Content.Screens.Adverts;
using GateDuty.Content.Screens.Day;
using GateDuty.Content.Screens.Shell;
using GateDuty.Content.Shopping;
using GateDuty.Content.Sounds;
using GateDuty.Content.Voices;
using GateDuty.Content.Wardrobe;
using GateDuty.Game;
using GateDuty.Game.Checkpoint;
using GateDuty.Game.Checkpoint.Days;

namespace GateDuty.Content.Scenes;

/// <summary>The airport checkpoint: one line for each of its areas, which then all wake together.</summary>
internal static class CheckpointScene
{
    /// <summary>
    /// Preparations is a lambda, so the areas' lists are gathered when it is called and not when
    /// this field is initialised. A new area with preparations of its own must be added here as
    /// well as in Build.
    /// </summary>
    public static readonly SceneRecipe Recipe = new("Checkpoint", Build)
    {
        Preparations = () =>
        [
            PlayerRig.Prepare,
            .. HallAmbience.Preparations,
            .. ToyCatalogue.Preparations,
            .. AirportHall.Preparations,
            .. PeopleMeshes.Preparations,
            .. Creators.Preparations,
            .. QueueArea.Preparations,
            .. CheckpointArea.Preparations,
            .. Wardrobes.Preparations,
            .. Possessions.Preparations,
            .. ShopArea.Preparations,
            .. SoundBank.Preparations,
        ],
    };

    private static void Build()
    {
        SoundPlayer.Template.Create();
        var hall = AirportHall.Build();
        HallBatches.Build();
        HallAmbience.Build();
        ToyCatalogue.BuildServices();
        Layers.SetUpCollisions();
        var day = WorkingDay.Build();
        // One rig or the other is built, never both. The same test further down adds the headset's
        // corner.
        if (HeadsetRig.IsWorn)
            HeadsetRig.Build();
        else
            PlayerRig.Build();

        var queue = QueueArea.Build(hall.DepartureDoors);
        var ticketMachine = CheckpointArea.Build(hall, queue);
        VoiceRig.Template.Create();
        Wardrobes.Build();
        Possessions.Build();
        Belongings.Build();
        ToyCatalogue.LayOutSmokes();
        if (HeadsetRig.IsWorn)
            HeadsetCorner.Build();

        Restraints.Cuffs.Create(HallLayout.Desk.Handcuffs);
        Photography.BuildWall();
        DayScreens.Build(day);
        Flamethrowers.BuildFirePool();
        Knives.BuildEvidence();
        ShopArea.Build(hall.Booth, ticketMachine);
        PauseScreens.Build();
        MishapScreens.Build();
        new Entity("Game").Add(new GameManager { FadeGroup = ScreenKit.Blackout() });
        ScreenKit.AddOpeningFade();
        // Looks up the MobileCanvasController in the scene and hangs widgets on its entity, so it
        // has to stay after the call that creates that controller.
        AdvertArea.BuildInCheckpoint();
    }
}
