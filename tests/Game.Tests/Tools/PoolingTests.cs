/*
 * Follows a pool of two through running out, reuse, forced reuse and replacement.
 */
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Tools.Burning;

namespace GateDuty.Game.Tests.Tools;

public sealed class PoolingTests : WorldTest
{
    [Fact]
    public void A_full_pool_reuses_what_is_off_replaces_what_is_gone_and_gives_up_its_oldest_only_by_force()
    {
        var pool = new Pooling<ParticleSystem> { Template = new("Item", root => root.Add<ParticleSystem>()), Count = 2 };
        var (first, second) = (Take(), Take());
        Assert.Null(Take());

        second!.Entity.SetActive(false);
        Assert.Same(second, Take());
        Assert.True(second.Entity.IsActive);

        // Forcing takes the oldest item, and that makes it the newest, so the next forced take
        // yields the second.
        Assert.Same(first, Take(force: true));
        Assert.Same(second, Take(force: true));

        first!.Entity.Destroy();
        StepSeconds(0.1f);
        Assert.True(Take().Exists());
        // The replacement fills the destroyed item's place, so the limit of two still holds.
        Assert.Null(Take());

        ParticleSystem? Take(bool force = false) => pool.Get(out var item, force) ? item : null;
    }
}
