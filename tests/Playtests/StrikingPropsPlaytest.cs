/*
 * Checks that a bat and a boxing glove act on the client when the player punches with them. Each
 * test takes the toy, punches until the wanted moment, checks the effect and finally has the
 * client served all the same.
 */
using GateDuty.Content.Items.Toys;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Punching;
using GateDuty.Playtests.Harness;

namespace GateDuty.Playtests;

public sealed class StrikingPropsPlaytest
{
    [Fact]
    public void The_bat_knocks_the_client_out_with_one_swing()
    {
        using var game = Playtest.Start();
        game.TakeToy(BaseballBat.Template);
        var client = game.Shift.Client;
        game.Screenshot("bat-held");

        // The bat swings with the right hand, so a left punch that comes first is not judged.
        game.PunchUntil(() => PunchController.Instance.IsRightHandPunching);
        game.WaitUntil(() => client.StateMachine.IsState(ClientStates.Knockout), seconds: 1);
        game.Wait(0.12f);
        game.Screenshot("bat-bonk");

        game.Wait(1);
        game.ServeAnyway();
    }

    [Fact]
    public void The_boxing_glove_replaces_the_hand_and_lands_a_blow()
    {
        using var game = Playtest.Start();
        var glove = game.TakeToy(BoxingGlove.Template);
        var (client, hands) = (game.Shift.Client, PlayerHandsVisual.Instance);
        game.Screenshot("glove-held");
        // The glove hides only the right hand's model, which must return once it is dropped.
        Assert.Equal((true, false), (hands.LeftHand.IsActive, hands.RightHand.IsActive));

        // The glove's particles mark the moment the blow lands.
        game.PunchUntil(() => glove.GetInChildren<ParticleSystem>()!.IsPlaying);
        game.Wait(0.1f);
        game.Screenshot("glove-pow");
        Assert.True(client.PunchCounter.HitCount > 0);

        game.Wait(1);
        game.Player.Drop();
        Assert.True(hands.RightHand.IsActive);
        game.ServeAnyway();
    }
}
