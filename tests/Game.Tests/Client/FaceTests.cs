/*
 * Covers what a client's head shows and does: emotions, eyes, attention, mouth, tears, dirt and
 * signs of illness. Tests act on the steward or the officer of the real scene, step time, and read
 * blend shapes, materials or particles. Two private classes supply a dirt layer with a settable
 * progress and a mouth tool that ends on command.
 */
using GateDuty.Content.Items;
using GateDuty.Content.Modelling;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Tools;

namespace GateDuty.Game.Tests.Client;

public sealed class FaceTests : CrowdTest
{
    private static ClientConfig Steward => Queue.StewardConfig!;

    [Fact]
    public void An_emotion_outlasts_lower_layers_and_a_repeat_only_extends_it()
    {
        var face = Steward.EmotionsController;
        face.ChangeEmotion(Emotion.Rage, layer: 10);
        // Without a layer this request ranks below 10, so the smile must not show even after a
        // second.
        face.ChangeEmotion(Emotion.Smile);
        StepSeconds(1);
        Assert.Equal((100, 0), (Weight(Steward, Emotion.Rage), Weight(Steward, Emotion.Smile)));

        // None on the same layer releases the rage; otherwise the anger below would be held back
        // as well.
        face.ChangeEmotion(Emotion.None, layer: 10);
        face.ChangeEmotion(Emotion.Angry, exitDuration: 2);
        StepSeconds(1.5f);
        // The first request would end at 2 s. Repeated at 1.5 s, the anger lasts until 3.5 s, so
        // it is still full at 3 s and gone at 4 s.
        face.ChangeEmotion(Emotion.Angry, exitDuration: 2);
        StepSeconds(1.5f);
        Assert.Equal((0, 100), (Weight(Steward, Emotion.Rage), Weight(Steward, Emotion.Angry)));
        StepSeconds(1);
        Assert.Equal(0, Weight(Steward, Emotion.Angry));
    }

    [Fact]
    public void A_poked_eye_shuts_and_reddens_while_the_other_winces()
    {
        var eyes = Steward.EyesController;
        // The point lies 0.03 to the side of the left eye, so the blow must be assigned to the
        // nearer eye and not to the head as a whole.
        var point = eyes.Left.Ball.Position - Steward.Root.Right * 0.03f;

        Steward.HeadRigidbody.Require<HitReciever>().Hit(null, point, Vector3.Forward);
        Step();

        // Shape 0 is the struck eye, fully shut, and shape 1 is the other, which closes only
        // partly.
        Assert.Equal(100, eyes.HeadSkin!.GetBlendShapeWeight(0));
        Assert.InRange(eyes.HeadSkin.GetBlendShapeWeight(1), 50, 95);
        // Losing green is what reddens an eye. Rounding lets the struck one fall a little short of
        // 0, while the other must keep exactly 1.
        Assert.Equal((0, 1), (MathF.Round(eyes.Left.Renderer.Material.Color.G), eyes.Right.Renderer.Material.Color.G));
    }

    [Fact]
    public void Attention_passes_over_a_knife_that_is_gone()
    {
        var knife = new Entity("Knife");
        var target = knife.Add(new EyeTarget { MainPoint = knife.Transform });
        // The target is never taken off this list, so after the knife is destroyed the choice of
        // target has to pass over a dead entry.
        Steward.HittedByKnife.Add(target);
        StepUntil(() => Steward.AttentionController.CurrentTarget == target, seconds: 2);

        knife.Destroy();
        StepSeconds(2);

        // Watches 180 frames, because the target can change at any time and a single look could
        // miss a bad choice.
        for (var frame = 0; frame < 180; frame++, Step())
            Assert.True(Steward.AttentionController.CurrentTarget.Exists());
    }

    [Fact]
    public void A_mouth_opens_for_a_tool_holds_it_while_it_works_and_forgets_it_once_it_is_out()
    {
        var mouth = Steward.MouthSocket;
        var (whistle, other) = (MouthItem(MouthToolCategory.Alcotester), MouthItem(MouthToolCategory.Cigarette));
        var tool = whistle.Require<Whistle>();

        mouth.Hover(whistle);
        StepSeconds(0.5f);
        // Hovering alone opens the jaw, by about 12 degrees.
        Assert.Equal(12, Steward.MouthCopy.AnimBone.LocalEulerAngles.X, 2f);

        mouth.ForceAttach(whistle);
        // A second tool hovering over an occupied mouth must not make it attachable, nor disturb
        // the one at work.
        mouth.Hover(other);
        Assert.Equal((true, false, false), (tool.IsActive, mouth.CanUnattach, mouth.CanAttach));

        // Forced out, the tool is ended as well, and the mouth no longer counts as held.
        mouth.ForceUnattach(whistle, dueToDisabling: true);
        Assert.Equal((false, true), (tool.IsActive, mouth.CanUnattach));

        mouth.ForceAttach(other);
        // This tool is already out of the mouth, so its end must not release the other one, which
        // is still working.
        tool.End(triggerEvent: true);
        Assert.False(mouth.CanUnattach);
        // The end of the tool that is in the mouth does release it, and the mouth closes.
        other.Require<Whistle>().End(triggerEvent: true);
        Assert.Equal((false, false), (mouth.IsAttached, Steward.GetInChildren<MouthController>()!.IsOpen));
    }

    [Fact]
    public void Tears_dry_up_one_by_one_and_one_that_is_reused_meanwhile_falls_whole_and_dries_again()
    {
        var (old, fresh) = (TearsManager.GetTearPiece(), TearsManager.GetTearPiece());
        // Only the old tear gets a delay of 1 s. The fresh one keeps its default, which must be
        // longer than 1.3 s.
        old.DissolveDelay = 1;
        old.Prepare();
        fresh.Prepare();
        StepSeconds(1.3f);
        Assert.Equal((true, false), (IsDrying(old), IsDrying(fresh)));

        // Preparing the tear again restarts its delay: 0.9 s later it is whole, and after 1.6 s it
        // has dried up and been switched off.
        old.Prepare();
        StepSeconds(0.9f);
        Assert.Equal((true, false), (old.Entity.IsActive, IsDrying(old)));
        StepSeconds(0.7f);
        Assert.Equal((false, true), (old.Entity.IsActive, fresh.Entity.IsActive));

        static bool IsDrying(Tear tear) => tear.MeshRenderers[0].Properties.GetFloat("_Dissolve") > 0;
    }

    [Fact]
    public void A_washed_client_is_blissful_and_stays_clean_until_dirt_is_put_back_on()
    {
        var client = Queue.PoliceConfig!;
        client.StartedCategories.Add(PaintableCategory.Default);
        var skin = Dirt(0.2f);
        // The layer at -1 never changes, yet the client becomes clean below, so such a layer must
        // not hold cleanliness back.
        client.AddPaintables([skin, Dirt(-1)]);
        Step();
        Assert.Equal((true, false), (client.IsDirty, client.Clean));

        // Going from 0.2 to 0.35 is enough to count as washed; the progress need not reach 1.
        skin.Washed = 0.35f;
        Step(2);
        Assert.Equal((false, true, Emotion.Exstase), (client.IsDirty, client.Clean, client.EmotionsController.EmotionCurrent));

        // Cleanliness is not final: a new layer at 0 makes the same client dirty again.
        client.AddPaintables([Dirt(0)]);
        Step();
        Assert.Equal((true, false), (client.IsDirty, client.Clean));

        static MeasuredDirt Dirt(float progress) => new() { Washed = progress };
    }

    /// <summary>
    /// The chance is a percentage, so 0 and 100 take the luck out of the test.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void Drink_and_fever_show_until_they_are_cured(int chance, bool isIll)
    {
        Steward.SetupDrunkLevel(chance);
        Steward.SetupFeverLevel(chance);
        Step();
        Assert.Equal((isIll, isIll, isIll), (Steward.IsDrunk, Steward.HasFever, Steward.DrunkParticles.IsEmitting));

        // Curing the drink must stop only its own particles; the fever's sweat goes on.
        Steward.AlcoholLevel.Value = 0;
        Step();
        Assert.Equal((false, isIll), (Steward.DrunkParticles.IsEmitting, Steward.SweatParticles.IsEmitting));
    }

    private static Socketable MouthItem(MouthToolCategory category)
    {
        // Worn in the mouth socket, the item gets its tool through Extras, so the category varies
        // while the shape stays the same.
        var item = new Item("Whistle", 0.1f, Shape.Box(0.02f, 0.02f, 0.06f))
        {
            Wear = new Wear(SocketCategory.Mouth),
            Extras = (pickup, _) => pickup.Entity.Add(new Whistle { Category = category }),
        };
        return new Template("Whistle", root => item.AddTo(root)).Create().Require<Socketable>();
    }

    /// <summary>
    /// Progress comes straight from Washed, so a test can set how clean a layer is without
    /// painting. It has neither mesh nor renderer to draw on.
    /// </summary>
    private sealed class MeasuredDirt : Paintable
    {
        public float Washed { get; set; }

        public override float Progress => Washed;

        public override Mesh? GetPaintableMesh() => null;

        public override Renderer? GetPaintableRenderer() => null;

        protected override RenderTexture CreateRenderTexture() => new(1, 1);
    }

    /// <summary>
    /// Reports its beginning at once, and asks to be released only when it is ended with
    /// triggerEvent. Ending it without the event leaves the mouth to deal with the release.
    /// </summary>
    private sealed class Whistle : MouthToolBase
    {
        public override void Begin(ClientConfig client)
        {
            base.Begin(client);
            RaiseBegin();
        }

        public override void End(bool triggerEvent)
        {
            base.End(triggerEvent);
            if (triggerEvent)
                RaiseEnd(forceRelease: true);
        }
    }
}
