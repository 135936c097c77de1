using GateDuty.Content.Hall;
using GateDuty.Content.Items.Toys;
using GateDuty.Content.Items.Toys.Weapons;
using GateDuty.Content.Modelling;
using GateDuty.Content.People.Bodies;
using GateDuty.Engine.Ui;
using GateDuty.Game.Tools.Shaking;

namespace GateDuty.Content.Headset;

/// <summary>The staff trolley behind the desk, with everything that only tracked hands can use.</summary>
internal static class HeadsetCorner
{
    private const float Top = 0.88f;
    private const float Width = 1.6f;
    private const float Depth = 0.46f;

    /// <summary>On the floor under the trolley's middle. It is seen from its −Z side.</summary>
    private static readonly Pose Place = Pose.At(-0.5f, 0, -0.78f, 180);

    private static readonly Shape Tray =
        Shape.Slab(Width, 0.04f, Depth, 0.06f, 0.012f).Polished(Palette.Teal)
        + Shape.Slab(Width - 0.06f, 0.004f, Depth - 0.06f, 0.04f, 0.001f).Painted(Palette.Cream).At(y: 0.019f);

    private static readonly Shape Leg =
        Shape.Cylinder(0.016f, Top - 0.12f).Polished(Palette.Steel).At(y: Top / 2 + 0.03f)
        + Shape.Cylinder(0.05f, 0.035f, 0.01f).Turned(x: 90).Painted(Palette.Ink).At(y: 0.05f);

    private static readonly Shape Trolley =
        Tray.At(y: Top - 0.02f) + Tray.At(y: 0.3f) + Leg.Row(2, x: Width - 0.12f).Row(2, z: Depth - 0.12f);

    public static void Build()
    {
        var trolley = new Entity("Staff Trolley");
        trolley.Transform.Pose = Place;
        trolley.Show(Trolley);
        trolley.AddBox(Fixture.Standing(Width, Top, Depth));

        Monitors.Build(OnTop(0, 0.175f), rewardPlace: OnTop(0.4f, -0.12f));
        SampleRack.Build(OnTop(-0.58f, 0.1f));
        Flask.Template.Create(OnTop(-0.28f, 0.05f));
        Eggs.Tray.Create(OnTop(0, 0.1f));
        VoodooDolls.Doll.Create(OnTop(0.28f, 0.05f));

        BeerCan.Template.Create(OnTop(-0.44f, -0.12f));
        CigarettePack.Template.Create(OnTop(-0.16f, -0.13f));
        Foods.Apple.Create(OnTop(0.14f, -0.13f));

        // Roused by an ordinary shake: its usual threshold is set so that a quick glance never counts as one.
        var hive = Hive.Template.Create(OnTop(0.6f, 0.06f)).Require<Beehive>();
        (hive.Sensetive, hive.Period) = (15, 0.8f);
    }

    private static Pose OnTop(float x, float z) => Place * Pose.At(x, Top + 0.002f, z);
}
