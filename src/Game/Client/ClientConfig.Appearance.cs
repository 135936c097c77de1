using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Client.Appearance;
using GateDuty.Game.Client.Hair;
using GateDuty.Game.Client.Injuries;
using GateDuty.Game.Client.Painting;

namespace GateDuty.Game.Client;

// What grows on the body or gets onto it. A scene without one of the creators goes without its step.
internal sealed partial class ClientConfig
{
    /// <summary>The head, whose skin carries the hair layer, the make-up and the tattoo of the face.</summary>
    internal SkinnedMeshRenderer HairRenderer = null!;

    /// <summary>The skin that includes the hands.</summary>
    internal SkinnedMeshRenderer BodyTopRenderer = null!;

    internal Paintable HairPaintable = null!;

    /// <summary>Default: the pack for its body type.</summary>
    internal HairPack? CustomHair;

    /// <summary>Default: one is drawn.</summary>
    internal Color? CustomHairColor;

    internal PiercingController PiercingController = null!;
    internal BruisesController BruisesController = null!;

    /// <summary>The upper jaw, then the lower.</summary>
    internal TeethBreaker[] TeethBreakers = [];

    /// <summary>What flies buzz around.</summary>
    internal Transform[] FlyPoints = [];

    /// <summary>Seconds that garments get to settle before mud is thrown at them.</summary>
    private const float DirtDelay = 1;

    /// <summary>Those that came with it and are still alive.</summary>
    public List<InsectFly> Flies { get; } = [];

    public void AddFly(InsectFly fly)
    {
        Flies.Add(fly);
        fly.OnDeath += ForgetFly;
    }

    private void ForgetFly(InsectFly fly)
    {
        fly.OnDeath -= ForgetFly;
        Flies.Remove(fly);
    }

    private IEnumerable<Wait> BuildHairEyesAndSkin()
    {
        yield return Wait.For(HairCreator.Existing?.InitClient(this) ?? []);
        yield return Wait.NextFrame;
        EyesCreator.Existing?.SetupColor(this);
        yield return Wait.NextFrame;
        SkinCreator.Existing?.InitClient(this);
        yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> BuildAdornmentsAndDirt(DayDefinition? day)
    {
        yield return Wait.For(TatooCreator.Existing?.InitClient(this, day) ?? []);
        yield return Wait.NextFrame;
        PiercingCreator.Existing?.InitClient(this);
        yield return Wait.NextFrame;
        MakeupCreator.Existing?.InitClient(this);
        yield return Wait.NextFrame;
        TeethCreator.Existing?.InitClient(this);
        yield return Wait.Seconds(DirtDelay);
        DirtCreator.Existing?.InitClient(this, day);
    }
}
