using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Interaction.Common;

namespace GateDuty.Game.Services.Rating;

/// <summary>The monitor in headset play that leads to the game's store page, and shows whether its reward was claimed.</summary>
internal sealed class RateUSReward : Component
{
    public const string IsRewardGottenKey = "IsRateUSRewardGotten";

    /// <summary>The game's id in the headset's store.</summary>
    internal ulong AppId;
    internal required MonitorGlow Button;

    /// <summary>What the monitor shows once the reward is claimed.</summary>
    internal required Texture Texture;

    public static bool IsRewardGotten => Preferences.GetInt(IsRewardGottenKey) == 1;

    public void OpenRewardWindow() => Run(OpenStore());

    public void ClaimReward()
    {
        Preferences.SetInt(IsRewardGottenKey, 1);
        Preferences.Save();
        Check();
        Log.Info("[RateUSReward] Reward gotten");
    }

    protected override void Start() => Check();

    private void Check()
    {
        if (!IsRewardGotten)
            return;

        Button.SetTexture(Texture);
        Button.Enabled = false;
    }

    private IEnumerable<Wait> OpenStore()
    {
        yield return Wait.Seconds(0.25f);
        Utilities.OpenOculusStorePdpAndroid(AppId);
    }
}
