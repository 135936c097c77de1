/*
 * Registers the components that dress a client on one services entity, and gives them their
 * catalogues, limits and brushes. Each brush is itself a component, added to the same entity while
 * the creator that uses it is being set up. Preparations reads several of the catalogues
 * beforehand, and HairMasks keeps its textures by name, so AddTo gets those already drawn.
 */
using GateDuty.Content.Effects;
using GateDuty.Content.People;
using GateDuty.Game.Client.Appearance;
using GateDuty.Game.Client.Injuries;

namespace GateDuty.Content.Appearance;

/// <summary>The services that turn a blank figure into somebody, from the hair down to the mud.</summary>
internal static class Creators
{
    private static readonly Color[] BruiseColors = [Color.Hex(0x7800B4), Color.Hex(0x5A00A8), Color.Hex(0x9A0090)];

    /// <summary>Draws the masks while a scene loads.</summary>
    public static IEnumerable<Action> Preparations =>
    [
        () => _ = (HairMasks.Male, HairMasks.Female),
        () => _ = (Tattoos.Face, Tattoos.HandLeft, Tattoos.HandRight),
        () => _ = (Makeups.All, Dentistry.Packs, Dentistry.Grills),
    ];

    public static void AddTo(Entity services)
    {
        // The clipper paints grey 0.1 only where the layer is above 0.1, so hair that is already
        // cut is not painted again.
        services.Add(new HairCreator
        {
            MaleHairs = HairMasks.Male,
            FemaleHairs = HairMasks.Female,
            Colors = Colouring.Hair,
            BlitMaterial = Brushes.Brighten,
            NoHairLimit = HairMasks.NoHairLimit,
            ClearBrush = services.Add(Brushes.Clipper()),
        });
        services.Add(new EyesCreator { Colors = Colouring.Iris });
        services.Add(new SkinCreator { SkinColors = Colouring.Skin });
        services.Add(new PiercingCreator { PiercingLooks = Piercings.All, SpawnChance = 3 });
        services.Add(new MakeupCreator { Makeups = Makeups.All });
        services.Add(new TeethCreator { Packs = Dentistry.Packs, GrilzzPacks = Dentistry.Grills });
        AddMarks(services);
        // Its Start draws with each dab material on the body of the scene's ClientConfig, and does
        // nothing if there is none.
        services.Add<BrushWarmup>();
    }

    private static void AddMarks(Entity services)
    {
        services.Add(new TatooCreator
        {
            Face = Tattoos.Face,
            HandLeft = Tattoos.HandLeft,
            HandRight = Tattoos.HandRight,
            BlitMaterial = Brushes.Brighten,
            Resolution = PaintLayers.TattooResolution,
            TattooShaderName = PaintLayers.TattooMap,
            CleanLimit = Tattoos.CleanLimit,
            ClearBrush = services.Add(Brushes.Laser()),
            ClearBrushTime = 0.5f,
        });
        // Both brushes have to stay in the same paint category, or washing would not reach the
        // mud.
        services.Add(new DirtCreator
        {
            DirtBrush = services.Add(Brushes.Mud()),
            DirtBonesCount = 5,
            DirtSpotCountPerBone = 1,
            DirtAreaHeight = 3,
            ClearBrush = services.Add(Brushes.Wash()),
            InsectParticlesPop = services.AddSplash(Palette.Leaf, scale: 0.4f),
            FlyTemplate = Flies.Fly,
        });
        // The brush paints plain white, and the hues go in separately as Colors. The sizes lie
        // around the brush's own radius of 0.05.
        services.Add(new BruisesCreator
        {
            BruisesBrush = services.Add(Brushes.Bruise()),
            Colors = BruiseColors,
            MinSize = 0.04f,
            MaxSize = 0.056f,
            MaxOffset = 0.018f,
        });
    }
}
