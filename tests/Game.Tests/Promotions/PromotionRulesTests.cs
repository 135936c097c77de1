/*
 * Covers small rules of the promotion and rating code, each test building the few entities it
 * needs: how a sequence text reorders games, how launches are counted, how a promo monitor glows,
 * and when a rating reward shows. The monitor tests read results from the renderer's material, the
 * others from preferences or the scene.
 */
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.CrossPromo.Promotions;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Services.Promotion;
using GateDuty.Game.Services.Rating;
using PromoMonitor = GateDuty.Game.Services.Promotion.CrossPromo;

namespace GateDuty.Game.Tests.Promotions;

public sealed class PromotionRulesTests : WorldTest
{
    /// <summary>
    /// Each number picks the game for its own position. An index out of range leaves that position
    /// as it was, text that is no number ends the reading, and surplus entries are ignored: "1,x,0"
    /// sets only the first place, giving "bbcd".
    /// </summary>
    [Theory]
    [InlineData("2,0,1", "cabd")]
    [InlineData("0,0,1,2", "aabc")]
    [InlineData("1,x,0", "bbcd")]
    [InlineData("9,-1,0,1,2,3", "abab")]
    [InlineData("", "abcd")]
    public void The_sequence_reorders_the_games_as_far_as_it_can_be_read(string sequence, string order) =>
        Assert.Equal(order, new string(PromoPopup.ParseSequence("abcd".ToArray(), sequence)));

    [Theory]
    [InlineData(1, 2)]
    [InlineData(1_999_999_999, 3)]
    public void A_launch_is_counted_and_starts_with_no_impressions(int stored, int counted)
    {
        Preferences.SetInt(AdSessionTracker.AppLaunchCountKey, stored);
        // Leaves an impression behind, so that the zero below comes from the reset and not from an
        // empty store.
        AdSessionTracker.IncrementAndSaveImpression();

        new Entity("Menu").Add<AdSessionTracker>();

        Assert.Equal((counted, 0), (AdSessionTracker.GetAppLaunchCount(), AdSessionTracker.GetSavedImpressionCount()));
    }

    [Fact]
    public void A_monitor_shows_its_own_cell_and_glows_by_itself_turning_back_from_where_it_is()
    {
        var (hovered, other) = (BuildMonitor(cell: 2), BuildMonitor(cell: 0));

        hovered.OnHover();
        StepSeconds(0.1f);
        var peak = Glow(hovered);
        hovered.UnHover();
        Step(2);

        // Two frames after the pointer leaves, the glow must be fading from the peak it had
        // reached, neither gone at once nor jumping to full first.
        Assert.InRange(Glow(hovered), 0.01f, peak);
        Assert.Equal(0, Glow(other));
        // Cell 2 of 4 is a quarter wide and starts at 2 / 4 = 0.5.
        Assert.Equal(new Vector4(0.25f, 1, 0.5f, 0), hovered.ScreenRenderer.SharedMaterial.GetVector("_SecondaryBaseMap_ST"));

        static float Glow(PromoMonitor monitor) => monitor.ScreenRenderer.SharedMaterial.GetFloat("_SecondaryTextureWeight");
    }

    [Fact]
    public void A_claimed_rating_reward_changes_its_monitor_at_once_and_appears_at_the_next_start()
    {
        var desk = new Entity("Desk");
        var glow = desk.Add(new MonitorGlow { Button = desk.Add<ButtonRayUI>(), Renderers = [desk.Add<MeshRenderer>()] });
        var reward = desk.Add(new RateUSReward { Button = glow, Texture = Texture.Black });
        StartSpawner();
        Assert.True(glow.Enabled);

        reward.ClaimReward();
        Assert.Equal((false, Texture.Black), (glow.Enabled, glow.Renderers[0].Properties.GetTexture("_BaseMap")));
        Assert.Null(Scene.Find("Trophy"));

        // Claiming spawns nothing by itself; a spawner that starts afterwards finds the claim and
        // places the trophy at its shelf.
        StartSpawner();
        Assert.Equal(Vector3.Up, Scene.Find("Trophy")!.Transform.Position);

        void StartSpawner()
        {
            var shelf = desk.AddChild("Shelf", Vector3.Up).Transform;
            desk.Add(new RateUSSpawner { SpawnPoint = shelf, Claim = new Template("Trophy", _ => { }) });
            Step();
        }
    }

    private static PromoMonitor BuildMonitor(int cell)
    {
        var root = new Entity("Monitor");
        return root.Add(new PromoMonitor
        {
            VideoIndex = cell,
            VideosCount = 4,
            ScreenRenderer = root.Add<MeshRenderer>(),
            PlayText = root.AddChild("Play"),
        });
    }
}
