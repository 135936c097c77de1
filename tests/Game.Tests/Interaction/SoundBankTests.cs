/*
 * Runs every preparation in the bank, then checks that each mumble in the two voice lists is
 * prepared, naming any that is not.
 */
using GateDuty.Content.Sounds;
using GateDuty.Content.Voices;

namespace GateDuty.Game.Tests.Interaction;

public sealed class SoundBankTests : WorldTest
{
    [Fact]
    public void Loading_makes_the_sounds_kept_in_lists_too()
    {
        foreach (var prepare in SoundBank.Preparations)
            prepare();

        Assert.All(VoiceCast.MaleMumbles.Concat(VoiceCast.FemaleMumbles), clip => Assert.True(clip.IsPrepared, clip.Name));
    }
}
