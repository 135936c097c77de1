/*
 * Plays handheld props in a running game and checks their effect on the client, the case and the
 * world. Each test starts its own game, acts through game.Player and game.Shift, lets game time
 * pass, and then reads live components. Much of what is checked sits in shared objects such as
 * Time.Scale, the mixer and ConveyorService.Instance, so the order of steps matters: the case
 * contents are arranged before the client is awaited, and effects are given time to fade before
 * the world is compared with its normal state.
 */
using GateDuty.Content.Items.Toys;
using GateDuty.Engine.Audio;
using GateDuty.Engine.Input;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint;
using GateDuty.Game.Checkpoint.Baggage;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Phone.Hud;
using GateDuty.Game.Shell;
using GateDuty.Game.Shell.Settings;
using GateDuty.Game.Tools.Attachments;
using GateDuty.Game.Tools.Eating;
using GateDuty.Game.Tools.Effects;
using GateDuty.Game.Tools.Sundries;
using GateDuty.Game.Tools.Throwing;
using GateDuty.Game.Voice;
using GateDuty.Playtests.Harness;

namespace GateDuty.Playtests;

public sealed class SundryPropsPlaytest
{
    [Fact]
    public void Whipped_cream_piles_up_on_the_client_until_the_can_is_stopped()
    {
        using var game = Playtest.Start();
        var can = game.TakeToy(WhippedCream.Template).Require<Cream>();
        var client = game.Shift.Client;

        game.Player.Use();
        game.Wait(2);
        game.Screenshot("cream");
        Assert.InRange(client.HeadRigidbody.GetAllInChildren<Splatter>().Count, 10, 40);
        Assert.Equal("Player sprayed whipped cream", VoiceLinePrompter.Instance.LastCustomVoiceline);

        game.Player.StopUsing();
        // Cream already in the air needs time to die out. A can that went on spraying would still
        // have particles after 1.3 seconds.
        game.Wait(1.3f);
        Assert.True(can.Particles.Particles.IsEmpty);
        game.ServeAnyway();
    }

    [Fact]
    public void The_lighter_on_the_desk_lights_a_cigarette_in_the_clients_mouth_and_shuts_when_dropped()
    {
        using var game = Playtest.Start();
        var client = game.Shift.WaitForClient();
        var cigarette = game.Find<Cigarette>();
        // Single throws unless exactly one lighter in the scene has no parent, so a lighter
        // carried inside something else is passed over.
        var lighter = Scene.FindAll<Zippo>().Single(found => found.Transform.Parent is null);
        game.Player.AimAt(lighter.Transform.Position);
        game.Screenshot("smokes");
        game.Player.Grab(cigarette.Socketable.Pickup);
        game.Player.AttachTo(client.MouthSocket);
        game.Player.Grab(lighter.Pickup);
        game.Player.AimAt(() => client.MouthTransform.Position);
        Assert.False(cigarette.IsLit);

        game.Player.Use();
        game.Wait(0.8f);
        game.Screenshot("lighter");
        Assert.True(cigarette.IsLit);

        // The drop comes without StopUsing, so letting go must shut the flame by itself.
        game.Player.Drop();
        Assert.False(lighter.FireTrigger.IsActive);
    }

    [Fact]
    public void Packed_toys_survive_the_belt_and_the_packet_opens_when_used()
    {
        using var game = Playtest.Start();
        // One entry per packed toy, each with a single prop, limits what the case can be filled
        // with to the catalogue.
        ConveyorService.Instance.CaseContentProvider = new CaseContentProvider(
            [.. ToyCatalogue.Packed.Select(toy => new TagProps(toy.Type, [new PropData(toy.Template.As<Prop>())]))]);
        game.Shift.Arrange(day => day with
        {
            BagItemAmountRange = (30, 31),
            ItemPossibilities = [new(BaggageInspectionRuleType.Other, 1)]
        });
        game.Shift.WaitForClient();
        game.Shift.OpenSuitcase();
        game.Wait(0.5f);
        game.Screenshot("packed");
        Assert.All(Scene.FindAll<BottleCrash>(), bottle => Assert.False(bottle.IsBroken));

        var pack = Scene.FindAll<CigaPack>().First();
        game.Player.Grab(pack.Pickup);
        game.Player.Use();
        game.Wait(0.5f);
        game.Screenshot("packet");
        // The local position leaves out how the hand holds the packet. The comparison is exact, so
        // the slide must have ended within the half second.
        Assert.Equal(pack.CigaPreviewOpenPosition, pack.CigaPreview.LocalPosition);
        game.Player.Drop();
        Assert.False(pack.IsOpen);
    }

    [Fact]
    public void A_mushroom_slows_the_world_but_yields_to_a_pause_and_ends_with_the_day()
    {
        using var game = Playtest.Start();
        // A value other than 1 lets AssertSober tell a restored setting from a plain reset to 1.
        Profile.Instance.RenderScale = 0.75f;
        var mushroom = game.TakeToy(Toadstool.Template);
        game.Screenshot("mushroom");

        game.Player.Use();
        game.Wait(2.5f);
        game.Screenshot("hallucination");
        Assert.InRange(Time.Scale, 0.5f, 0.6f);
        Assert.Equal(Time.Scale, Mixer.Current.Main.Pitch);

        game.Press(Key.Escape);
        game.Wait(0.5f);
        // The mushroom is still working here, so its slow motion must not overwrite the scale set
        // by the pause.
        Assert.Equal(PauseManager.PausedTimeScale, Time.Scale);
        game.Press(Key.Escape);
        game.WaitUntil(() => !LSDEffect.Instance.IsRunning, seconds: 20);
        AssertSober();

        // With the bite above, these two make three and use the mushroom up. They also leave a
        // fresh effect for the restart to end.
        game.Player.Use();
        game.Wait(2);
        game.Player.Use();
        game.Wait(2);
        Assert.False(mushroom.Exists());

        // Kept in a local so that the wait watches this very effect, not whatever Instance gives
        // after the restart.
        var trip = LSDEffect.Instance;
        GameManager.Instance.RestartLevel();
        game.WaitUntil(() => !trip.Exists());
        AssertSober();

        static void AssertSober()
        {
            Assert.Equal((1, 1, 0.75f), (Time.Scale, Mixer.Current.Main.Pitch, RenderWorld.Current.RenderScale));
            Assert.Empty(Camera.Main!.Effects);
        }
    }

    [Fact]
    public void A_mushroom_out_of_a_suitcase_asks_for_an_advert_before_its_first_bite()
    {
        using var game = Playtest.Start();
        var belt = ConveyorService.Instance;
        var mushroom = belt.CaseContentProvider.GetAllProps().First(prop => prop.Prototype.Get<Muhamor>() is not null);
        // Must be set before the client arrives, as the suitcase is filled from it. With one test
        // prop, index 0 below is the mushroom.
        belt.CaseContentProvider = belt.CaseContentProvider with { TestProp = mushroom, TestPropAmount = 1 };
        game.Shift.WaitForClient();
        game.Shift.OpenSuitcase();
        game.Player.Grab(game.Shift.Suitcase.GetAllProps()[0].Pickup);

        game.Player.PressWhenOffered(MobileInput.Instance.WatchAdInteractButton, Key.MouseLeft);
        game.WatchAdvert();
        // The advert only unlocks the bite. It takes another use to start the effect.
        Assert.False(LSDEffect.Instance.IsRunning);

        game.Player.Use();
        Assert.True(LSDEffect.Instance.IsRunning);
    }
}
