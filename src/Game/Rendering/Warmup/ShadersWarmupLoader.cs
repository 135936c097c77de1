using System.Diagnostics;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Rendering.Warmup;

/// <summary>
/// Shows a list of templates to the camera for two frames, once for each version of the shaders, so that the driver has
/// compiled and cached them before play needs them.
/// </summary>
internal sealed class ShadersWarmupLoader : Component
{
    public const string ShadersWarmVersionKey = "ShadersWarmVersion";

    private const float MetresAhead = 10;

    /// <summary>Raise it when the shaders change.</summary>
    internal int ShadersVersion;

    internal required Camera RenderCamera;
    internal required ShadersLayoutDatabase Database;

    protected override void Start() => Run(WarmUp());

    private IEnumerable<Wait> WarmUp()
    {
        if (ShadersVersion == Preferences.GetInt(ShadersWarmVersionKey, -1))
        {
            Log.Info("[ShadersWarmupLoader] Shaders already warmed up");
            yield break;
        }

        var stopwatch = Stopwatch.StartNew();
        Log.Info("[ShadersWarmupLoader] Starting shader warmup");
        var eye = RenderCamera.Transform;
        var pose = new Pose(eye.Position + eye.Forward * MetresAhead, Quaternion.Euler(0, -90, 0));
        var copies = Database.WarmedTemplates.Select(template => template.Create(pose, eye)).ToList();

        yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        copies.ForEach(copy => copy.Destroy());
        Log.Info($"[ShadersWarmupLoader] Pipeline warmup completed in {stopwatch.ElapsedMilliseconds} ms");
        Preferences.SetInt(ShadersWarmVersionKey, ShadersVersion);
        Preferences.Save();
    }
}
