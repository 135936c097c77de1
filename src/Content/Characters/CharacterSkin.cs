/*
 * Prepares a figure's surface for the grooming tools and for what can land on it. Add records the
 * renderers, then lays the paint layers, fits the hair, marks the piercing holes and hooks up the
 * sparkle that rewards finished work. What the rest of the game needs is left on the client:
 * paintables, colliders for dirt, points for flies and the piercing controller. It reads the
 * client's Ragdoll and Sockets, so both must be complete before it starts.
 */
using GateDuty.Content.Appearance;
using GateDuty.Content.Effects;
using GateDuty.Content.People;
using GateDuty.Content.People.Faces;
using GateDuty.Content.Sounds;
using GateDuty.Engine.Physics;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Appearance;
using GateDuty.Game.Client.Hair;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Tools.Grooming;

namespace GateDuty.Content.Characters;

/// <summary>Makes a figure's skin paintable and its hair shaveable, and marks where mud, flies and piercings go.</summary>
internal static class CharacterSkin
{
    /// <summary>The clothes that show above the desk, the trunk twice as often as the arms.</summary>
    private static readonly Bone[] MuddyBones =
        [Bone.Chest, Bone.Chest, Bone.Spine, Bone.Spine, Bone.LeftUpperArm, Bone.RightUpperArm];

    /// <summary>Beside the face and in front of the shoulders, clear of any hair.</summary>
    private static readonly Vector3[] FlyPlaces =
        [new(-0.29f, 1.72f, 0.16f), new(0.3f, 1.62f, 0.18f), new(-0.3f, 1.42f, 0.25f), new(0.26f, 1.3f, 0.29f)];

    /// <summary>
    /// Each of the four notes is rung by Synth.Bell at the pitch Melody works out for it.
    /// </summary>
    private static readonly Sound Gleam =
        Foley.Fixed("Gleam", () => Synth.Melody(0.06f, hertz => Synth.Bell(0.6f, hertz), 19, 24, 28, 31), volume: 0.4f);

    /// <summary>
    /// Runs after CharacterSockets.Add, which fills the socket list that AddHair searches for hats.
    /// </summary>
    public static void Add(ClientConfig client, Figure figure)
    {
        (client.HairRenderer, client.BodyTopRenderer) = (figure.Head, figure.Body);
        AddLayers(client, figure);
        AddHair(client, figure);
        AddPiercingPlaces(client, figure);
        AddGleam(client, figure);

        client.DirtWashingTrigger = PaintLayers.WashingTrigger;
        // Select keeps the repeats in MuddyBones, giving six entries with the chest and spine
        // listed twice. Removing duplicates would undo that weighting.
        client.DirtBodyColliders = [.. MuddyBones.Select(bone => client.Ragdoll.Carrying(bone).Collider)];
        client.FlyPoints = [.. FlyPlaces.Select(place => figure.AddPoint("Fly point", Bone.Chest, place).Transform)];

        // Staff come with their hair, and keep the rest of their look too.
        if (figure.Look.Hair is not null)
            (client.CustomHair, client.CustomHairColor, client.CustomSkinColor) =
                (HairMasks.Of(figure.Look), figure.Look.HairColor, figure.Look.Skin);
    }

    /// <summary>
    /// Adds ten entries to client.Paintables: four layers each for head and body, dirt for the
    /// underwear, and the hair. A new kind of layer has to join that list as well as its entity.
    /// </summary>
    private static void AddLayers(ClientConfig client, Figure figure)
    {
        foreach (var skin in new[] { figure.Head.Entity, figure.Body.Entity })
        {
            skin.Add<PaintableSkin>();
            client.Paintables.AddRange(
                skin.Add(PaintLayers.Dirt()), skin.Add(PaintLayers.Tattoos()),
                skin.Add(PaintLayers.Bruises()), skin.Add(PaintLayers.Paint()));
        }

        client.Paintables.Add(figure.Underwear.Entity.Add(PaintLayers.Dirt()));
        // Hair is a layer of the head alone. It is kept in a field of its own and also listed with
        // the others.
        client.HairPaintable = figure.Head.Entity.Add(PaintLayers.Hair());
        client.Paintables.Add(client.HairPaintable);
    }

    private static void AddHair(ClientConfig client, Figure figure)
    {
        var (head, bone) = (figure.Head, figure.Skeleton[Bone.Head]);
        head.RootBone = bone;
        head.Entity.Add(new HairShells
        {
            Head = head,
            Shells = [figure.Hair, figure.Brows, figure.Beard],
            Show = mask => HairMasks.Show(mask, figure),
        });
        // Describes the head as a simple round shape a little larger than the skull: 0.013 is
        // added to the radius and 0.02 to the height from chin to crown. Subtracting the bone's
        // rest position turns the skull's centre into an offset from the bone.
        head.Entity.Add(new HairGrowRotation
        {
            HeadBone = bone,
            Renderer = head,
            Offset = Skull.Centre - Bone.Head.RestPosition,
            Radius = Skull.Radius + 0.013f,
            Height = Skull.Crown - Skull.Chin + 0.02f,
        });
        // The hat sockets are copied into an array now, so one added to the client later would not
        // be seen. Helmet sockets have a category of their own and are left out.
        head.Entity.Add(new HairClampController
        {
            Renderer = head,
            HeadSockets = [.. client.Sockets.Where(socket => socket.Category == SocketCategory.Hat)],
            BlitMaterial = Brushes.Darken,
        });
        AddShaving(figure);
    }

    /// <summary>
    /// The beard is introduced to the clippers found in the scene at this moment, including those
    /// on inactive entities. A clipper created afterwards has to be given to ShaveWith by whoever
    /// creates it.
    /// </summary>
    private static void AddShaving(Figure figure)
    {
        var skull = figure.AddPoint("Skull", Bone.Head, Skull.Centre).Transform;
        var beard = figure.Beard.Entity.Add(new ShavedBeard { Skull = skull });
        foreach (var clipper in Scene.FindAll<HairClipper>(includeInactive: true))
            beard.ShaveWith(clipper);
    }

    private static void AddPiercingPlaces(ClientConfig client, Figure figure)
    {
        var places = Piercings.PlacesOn(figure.Look);
        var head = figure.Skeleton[Bone.Head];
        // These four hang from the head bone, while the lip's hole hangs from the jaw so that it
        // follows the mouth. The colliders end up in the order brow, nose, left ear, right ear,
        // lip.
        Vector3[] onHead = [places.Brow, places.Nose, places.LeftEar, places.RightEar];
        client.PiercingController = client.Entity.Add(new PiercingController
        {
            Head = head,
            Nose = figure[Landmark.NoseTip],
            Jaw = figure.Skeleton[Bone.Jaw],
            EarLeft = figure[Landmark.LeftEarlobe],
            EarRight = figure[Landmark.RightEarlobe],
            Colliders = [.. onHead.Select(place => Hole(Bone.Head, place)), Hole(Bone.Jaw, places.Lip)],
        });

        // Only ever asked for its nearest point, so it stays out of the simulation.
        Collider Hole(Bone bone, Vector3 place) =>
            figure.AddPoint("Piercing hole", bone, place).Add(new SphereCollider { Radius = 0.001f, Enabled = false });
    }

    /// <summary>Tells the player that a shave, a wash or a lasering is done.</summary>
    private static void AddGleam(ClientConfig client, Figure figure)
    {
        // One emitter serves every celebration, moved to the right landmark each time it plays.
        var sparkles = figure[Landmark.Forehead].Entity.AddSparkles(scale: 1.2f);
        var traces = client.Entity.Add(new LastTraces { Client = client, Crown = figure[Landmark.Forehead] });
        // Clearing the last hair sparkles at the forehead, any other layer at the chin, and a
        // finished wash at the collar.
        traces.Clearing += layer => Celebrate(layer == PaintableCategory.Hair ? Landmark.Forehead : Landmark.Chin);
        client.WashFinished += () => Celebrate(Landmark.Collar);

        void Celebrate(Landmark place)
        {
            // Brought 0.15 forward of the landmark, along the way the client faces, so the
            // sparkles are not buried in the body.
            sparkles.PlayAt(figure[place].Position + client.Root.Forward * 0.15f);
            // Existing may be null, in which case the sparkles play without a sound.
            AudioManager.Existing?.PlaySound(Gleam, client.Root);
        }
    }
}
