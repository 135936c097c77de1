using GateDuty.DevTools;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Playtests.Harness;

internal sealed partial class Playtest
{
    /// <summary>Draws this frame to <c>artifacts/shots/TestClass/name.png</c>.</summary>
    public Texture Screenshot(string name)
    {
        var shot = FrameRenderer.Current.Capture();
        shot.SavePng(Path.Combine(Repository.Artifacts("shots", _testClass), name + ".png"));
        FailOnFault();
        return shot;
    }
}
