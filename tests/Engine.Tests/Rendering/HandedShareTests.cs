using GateDuty.Engine.Rendering.Pipeline;

namespace GateDuty.Engine.Tests.Rendering;

public sealed class HandedShareTests
{
    [Fact]
    public void The_first_picture_hands_every_person()
    {
        Assert.True(new HandedShare().Hands(handedSoFar: 1_000_000));
    }

    /// <summary>
    /// 10,000 triangles handed, issued in 5 ms: a gap of 2 ms closes once 2,000 triangles move from one thread to the
    /// other, and half of that moves.
    /// </summary>
    [Theory]
    [InlineData(2.0, 12_000, 9_000)]
    [InlineData(-2.0, 12_000, 11_000)]
    [InlineData(-2.0, 10_200, 10_200)]
    [InlineData(0.0, 12_000, 10_000)]
    [InlineData(1_000.0, 12_000, 1)]
    public void It_moves_by_half_of_what_the_gap_was_worth(double waited, int offered, int handedNext)
    {
        var share = new HandedShare();
        share.Update(offered, handed: 10_000, drawingMilliseconds: 5, waitedMilliseconds: waited);

        Assert.True(share.Hands(handedNext - 1));
        Assert.False(share.Hands(handedNext));
    }

    [Fact]
    public void A_pass_that_handed_nothing_leaves_it_as_it_was()
    {
        var share = new HandedShare();
        share.Update(offered: 12_000, handed: 10_000, drawingMilliseconds: 5, waitedMilliseconds: 2);
        share.Update(offered: 0, handed: 0, drawingMilliseconds: 0, waitedMilliseconds: -3);

        Assert.True(share.Hands(8_999));
        Assert.False(share.Hands(9_000));
    }
}
