using GateDuty.DevTools;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Ui;

namespace GateDuty.Playtests.Harness;

internal sealed partial class Playtest
{
    /// <summary>Draws this frame to <c>artifacts/shots/TestClass/name.png</c>.</summary>
    public Texture Screenshot(string name) => Save(name, FrameRenderer.Current.Capture());

    /// <summary>
    /// Draws this frame and keeps the part on these pixels (from the bottom left), slid inside the window if it sticks
    /// out: for something too small to read in the whole picture.
    /// </summary>
    public Texture CloseUp(string name, Area pixels) => Save(name, FrameRenderer.Current.Capture().Cropped(pixels));

    /// <summary>The same, around where a point of the world shows.</summary>
    public Texture CloseUp(string name, Vector3 point, Vector2 size) =>
        CloseUp(name, Area.Around(Camera.Main!.WorldToScreenPoint(point).Xy, size));

    private Texture Save(string name, Texture shot)
    {
        shot.SavePng(Path.Combine(Repository.Artifacts("shots", _testClass), name + ".png"));
        FailOnFault();
        return shot;
    }
}
