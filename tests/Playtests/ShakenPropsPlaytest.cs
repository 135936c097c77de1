/*
 * Shakes two toys through the player's own use action and checks what comes of it on screen and in
 * the shift. Each test starts its own game, takes one toy into the hand and then alternates uses
 * with waits, because bees and answers appear some time after the shake. The hive test also counts
 * stings through the client's head and follows the bees until the client has gone.
 */
using GateDuty.Content.Items.Toys;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Tools.Shaking;
using GateDuty.Game.Voice;
using GateDuty.Playtests.Harness;

namespace GateDuty.Playtests;

public sealed class ShakenPropsPlaytest
{
    [Fact]
    public void Bees_leave_the_hive_one_at_a_time_sting_the_client_and_fly_off_with_them()
    {
        using var game = Playtest.Start();
        var hive = game.TakeToy(Hive.Template).Require<Beehive>();
        var client = game.Shift.Client;
        var stings = 0;
        client.HeadRigidbody.Require<HitReciever>().HitEvent += () => stings++;

        game.Player.Use();
        game.Wait(0.5f);
        game.Screenshot("hive-shaken");
        game.Player.Use();
        game.Wait(1.5f);
        // Two shakes half a second apart have let out one bee by now; the three spaced shakes
        // below add one each, which makes the 4 asserted later.
        Assert.Single(hive.Bees);

        for (var i = 0; i < 3; i++)
        {
            game.Player.Use();
            game.Wait(2);
        }

        // Earlier bees may have stung already, so the wait needs a sting beyond this count. The
        // picture and the crying face are then checked just after a fresh one.
        var earlier = stings;
        game.WaitUntil(() => stings > earlier, seconds: 5);
        game.Wait(0.08f);
        game.Screenshot("bees");
        Assert.Equal(4, hive.Bees.Count);
        Assert.Equal(Emotion.Cry, client.EmotionsController.EmotionCurrent);

        game.ServeAnyway();
        game.WaitUntil(() => !client.Exists(), seconds: 40);
        Assert.Empty(hive.Bees);
    }

    [Fact]
    public void The_magic_ball_answers_once_it_has_been_shaken()
    {
        using var game = Playtest.Start();
        var ball = game.TakeToy(FortuneBall.Template).Require<MagicBall>();

        game.Player.Use();
        game.Wait(0.5f);
        // The ball's variants are each tried against the screen: none may show after 0.5 seconds,
        // and at least one must after 1.1.
        Assert.DoesNotContain(ball.TextVariants, game.Shows);
        game.Wait(0.6f);
        game.Screenshot("magic-ball");

        Assert.Contains(ball.TextVariants, game.Shows);
        Assert.Equal("Magicball", VoiceLinePrompter.Instance.LastCustomVoiceline);
    }
}
