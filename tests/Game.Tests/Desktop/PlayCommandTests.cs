/*
 * Checks how the play command turns an argument string into game options: a bad value must end as
 * one readable parse error, and good values must reach the delegate given to the constructor,
 * whose return value becomes the result of Invoke.
 */
using GateDuty.Desktop;

namespace GateDuty.Game.Tests.Desktop;

public sealed class PlayCommandTests
{
    /// <summary>
    /// The second seed is all digits but too large for a 32-bit integer, so overflow must read like
    /// any other bad number.
    /// </summary>
    [Theory]
    [InlineData("--seed abc", "--seed takes a whole number")]
    [InlineData("--seed 99999999999", "--seed takes a whole number")]
    [InlineData("--size 100x100", "--size takes a width and a height")]
    [InlineData("--backend ftp://example.org", "--backend takes an http or https address")]
    public void A_bad_value_is_refused_in_a_plain_sentence(string arguments, string sentence)
    {
        var parsed = new PlayCommand(_ => 0).Parse(arguments);

        var error = Assert.Single(parsed.Errors).Message;
        Assert.StartsWith(sentence, error);
        Assert.DoesNotContain("System.", error);
    }

    [Fact]
    public void Good_values_reach_the_game()
    {
        GameOptions? played = null;
        var parsed = new PlayCommand(options =>
        {
            played = options;
            return 0;
        }).Parse("--seed -7 --size 800x600 --data-dir somewhere");

        Assert.Equal(0, parsed.Invoke());
        Assert.Equal((-7, (800, 600)), (played!.Seed, played.Size));
    }
}
