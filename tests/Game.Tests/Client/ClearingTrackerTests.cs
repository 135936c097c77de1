/*
 * Checks how closely a painted texture's red matches a target, as measured by a tracker, and how a
 * manager averages several trackers. Update only starts a measurement: the read-back normally
 * completes some frames later, so tests step the world before they look at Similarity.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Client.Painting;
using GateDuty.Game.Client.Painting.Measuring;

namespace GateDuty.Game.Tests.Client;

public sealed class ClearingTrackerTests : WorldTest
{
    /// <summary>
    /// The paint is red throughout and the target is white only in its leading share. At size 512
    /// and 0.5 that is 131072 of 262144 pixels, so both the similarity and the non-empty count
    /// follow from the share.
    /// </summary>
    [Theory]
    [InlineData(16, 1)]
    [InlineData(16, 0)]
    [InlineData(512, 0.5f)]
    public void Similarity_is_the_share_of_red_that_matches(int size, float whiteShare)
    {
        var target = CompareTexture.Filled(size, 0);
        target.Levels.AsSpan(0, (int)(size * size * whiteShare)).Fill(byte.MaxValue);
        var tracker = new TextureClearingTracker(target, PaintingUtils.CreateFilled(size, Color.Red));
        tracker.Update();
        Assert.Equal(Paintable.NotMeasured, tracker.Similarity);
        Step(3);
        Assert.Equal(whiteShare, tracker.Similarity);
        Assert.Equal(
            size * size * whiteShare, new NativePerThreadCounter().Count(new NonEmptyPixelsCountJob(target.Levels), size * size));
    }

    [Fact]
    public void A_request_during_a_measurement_is_run_afterwards_unless_the_tracker_is_disposed()
    {
        var paint = PaintingUtils.CreateFilled(8, Color.Black);
        var tracker = new TextureClearingTracker(CompareTexture.Filled(8, byte.MaxValue), paint);
        tracker.Update();
        // The paint changes while the first read-back is pending. Only a remembered second request
        // can see white and give 1.
        Graphics.Clear(paint, Color.White);
        tracker.Update();
        Step(6);
        Assert.Equal(1, tracker.Similarity);

        Graphics.Clear(paint, Color.Black);
        tracker.Update();
        // Disposal drops the pending result, so the similarity stays at 1 although the paint is
        // now black.
        tracker.Dispose();
        Step(6);
        Assert.Equal(1, tracker.Similarity);
    }

    [Fact]
    public void A_failed_read_back_does_not_block_the_next()
    {
        var failures = 1;
        // This reader answers at once, with failure on the first call and success afterwards, so
        // no steps are needed.
        var tracker = new TextureClearingTracker(
            CompareTexture.Filled(8, 0), new RenderTexture(8, 8), (_, _, done, failed) => (failures-- > 0 ? failed! : done)());
        tracker.Update();
        Assert.Equal("Error while reading texture", Assert.Single(Logged).Message);
        tracker.Update();
        Assert.Equal(1, tracker.Similarity);
    }

    [Fact]
    public void The_manager_counts_a_tracker_that_was_taken_away_as_finished()
    {
        var manager = new Entity("Manager").Add<TextureClearingManager>();
        // A target level of 51 against white paint gives 51 / 255 = 0.2.
        var trackers = Enumerable.Range(0, 3)
            .Select(_ => new TextureClearingTracker(CompareTexture.Filled(8, 51), PaintingUtils.CreateFilled(8, Color.White)))
            .ToList();
        trackers.ForEach(manager.RegisterTracker);
        manager.UnregisterTracker(trackers[0]);
        // The first call starts the measurements and the second, after the steps, gathers them.
        // The removed tracker counts as 1, giving (0.2 + 0.2 + 1) / 3, about 0.467.
        manager.UpdateSimilarity();
        Step(3);
        manager.UpdateSimilarity();
        Assert.Equal((0.2f + 0.2f + 1) / 3, manager.Progress, 1e-5f);
    }
}
