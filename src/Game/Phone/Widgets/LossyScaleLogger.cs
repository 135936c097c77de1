namespace GateDuty.Game.Phone.Widgets;

/// <summary>A development aid that tells how large its entity ends up in the world.</summary>
internal sealed class LossyScaleLogger : Component
{
    public void LogScale() => Log.Info($"{Transform.LossyScale}");
}
