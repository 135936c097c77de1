using GateDuty.Content.Hall;
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Content.Voices;
using GateDuty.Engine.Physics;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Poses;
using GateDuty.Game.Phone.Widgets;
using GateDuty.Game.Voice.Recording;

namespace GateDuty.Content.Checkpoint;

/// <summary>
/// With <c>--debug</c>, a row of buttons under the test buttons: one says a voice's first filler, for checking the sound
/// by ear; two tell about the item in the right hand, its scale in the world once and its inertia at every step; and
/// with tracked hands one mirrors the right hand's fingers onto the left.
/// </summary>
internal static class DeveloperAids
{
    private static readonly (Shape Cap, Shape Collar) VoiceLook = PushButtonKit.Round(Palette.Plum, caption: "VOICE");
    private static readonly (Shape Cap, Shape Collar) ScaleLook = PushButtonKit.Round(Palette.Slate, caption: "SCALE");
    private static readonly (Shape Cap, Shape Collar) TensorLook = PushButtonKit.Round(Palette.Slate, caption: "MASS");
    private static readonly (Shape Cap, Shape Collar) MirrorLook = PushButtonKit.Round(Palette.Teal, caption: "MIRROR");

    public static void Build()
    {
        var panel = new Entity("Developer Aids");
        panel.Transform.Position = HallLayout.Desk.Body.Min + new Vector3(0.8f, 0.55f, 0.02f);
        var voice = panel.Add(new TestSpawnedAudio { Clip = VoiceCast.Voices[0].Fillers[0] });
        panel.AddPushButton("Voice", VoiceLook).OnPress += voice.justPlaye;
        panel.AddPushButton("Scale", ScaleLook, Vector3.Right * 0.14f).OnPress += LogHeldScale;
        panel.AddPushButton("Tensor", TensorLook, Vector3.Right * 0.28f).OnPress += ToggleHeldTensor;

        // Tracked hands only: the left hand's fingers take the right's pose, for making a pose for both.
        if (Scene.Find<HandsPosesBaker>() is { } poses)
            panel.AddPushButton("Mirror", MirrorLook, Vector3.Right * 0.42f).OnPress += poses.MirrorRightToLeft;
    }

    private static void LogHeldScale()
    {
        if (HandsGrabber.Instance.GrabbedGripRight?.Pickup is { } held)
            held.Entity.GetOrAdd<LossyScaleLogger>().LogScale();
    }

    private static void ToggleHeldTensor()
    {
        if (HandsGrabber.Instance.GrabbedGripRight?.Pickup is not { } held)
            return;

        if (held.Get<DebugTensor>() is { } logger)
            logger.Remove();
        else
            held.Entity.Add(new DebugTensor { Rigidbody = held.Require<Rigidbody>() });
    }
}
