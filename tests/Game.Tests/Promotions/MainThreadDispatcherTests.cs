/*
 * Checks that work queued with no dispatcher in the scene creates one, that neither AutoInitialize
 * nor a component placed by hand leaves a second beside it, and that the queued work has run
 * exactly once after a step.
 */
using GateDuty.Game.CrossPromo.Toolkit;

namespace GateDuty.Game.Tests.Promotions;

public sealed class MainThreadDispatcherTests : WorldTest
{
    [Fact]
    public void Work_handed_over_before_the_dispatcher_exists_makes_the_one_that_stays()
    {
        var heard = new List<string>();
        MainThreadDispatcher.RunOnMainThread(() => heard.Add("early"));
        MainThreadDispatcher.AutoInitialize();
        var extra = new Entity("Placed in a scene").Add<MainThreadDispatcher>();
        Step();

        var dispatcher = Assert.Single(Scene.FindAll<MainThreadDispatcher>()).Entity;
        Assert.Equal(("MainThreadDispatcher", true), (dispatcher.Name, dispatcher.SurvivesSceneLoads));
        Assert.False(extra.Entity.Exists());
        Assert.Equal(["early"], heard);
        Assert.Single(Logged, entry => entry.Message.Contains("auto-initializing"));
    }
}
