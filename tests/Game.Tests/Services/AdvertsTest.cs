using GateDuty.Desktop.StandIns;

namespace GateDuty.Game.Tests.Services;

/// <summary>A framework with every advert format on, over formats that the test drives.</summary>
public abstract class AdvertsTest : ServicesTest
{
    protected AdvertsTest() =>
        Replace(platform => platform with
        {
            Mediation = new LocalMediation(Journal) { Interstitial = Interstitials, Rewarded = Rewards },
        });

    private protected ScriptedFormat Interstitials { get; } = new();

    private protected ScriptedFormat Rewards { get; } = new();

    /// <summary>The arguments are JSON members for the "ad_config" and "ad_internals" sections.</summary>
    protected void StartAdverts(string pacing = "", string units = "") => StartFramework($$"""
        { "ad_config": { {{pacing}} },
          "ad_internals": { "interstitial_id": "i", "rewarded_id": "r", "banner_id": "b", {{units}} },
          "ads_placements": [{ "placement": "shouted", "status": "ON" }, { "placement": "open", "status": "on" }] }
        """);

    /// <summary>Game seconds until something holds.</summary>
    protected float SecondsUntil(Func<bool> condition)
    {
        var start = Time.Game;
        while (!condition())
        {
            Assert.True(Time.Game - start < 300, "It never happened.");
            Step();
        }

        return MathF.Round(Time.Game - start);
    }
}
