/*
 * Walks from the menu scene to the level and back, checking that LoadScene waits about two seconds
 * and that RestartScene returns to scene 0.
 */
using GateDuty.Engine.Tests;
using GateDuty.Game.Shell.Menu;

namespace GateDuty.Game.Tests.Shell;

public sealed class SceneSwitchTests() : WorldTest(new WorldSettings { Scenes = [Menu, Level] })
{
    // A scene's index is its place in the Scenes list, so SceneID 1 means Level.
    private static readonly SceneRecipe Menu = new("Menu", () => new Entity("Door").Add(new LoadScene { SceneID = 1 }));
    private static readonly SceneRecipe Level = new("Level", () => new Entity("Way back").Add<RestartScene>());

    [Fact]
    public void A_scene_loads_after_its_delay_and_restarting_leads_back_to_the_menu()
    {
        Scene.Load(0);
        // Find needs the loaded scene, so the load gets a step to take effect.
        Step();
        Scene.Find<LoadScene>()!.Load();
        StepSeconds(1.9f);
        Assert.Equal(0, Scene.ActiveIndex);

        StepSeconds(0.2f);
        Assert.Equal(1, Scene.ActiveIndex);

        Scene.Find<RestartScene>()!.Restart();
        Step();
        Assert.Equal(0, Scene.ActiveIndex);
    }
}
