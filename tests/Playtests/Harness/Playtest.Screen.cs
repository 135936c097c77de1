using GateDuty.DevTools;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering.Pipeline;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Ui;

namespace GateDuty.Playtests.Harness;

// What the player sees, and the buttons on it.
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

    public void ResizeWindow(int width, int height)
    {
        Screen.Resize(width, height);
        Step();
    }

    /// <summary>Whether an active label holds this text.</summary>
    public bool Shows(string text) => Scene.FindAll<Label>().Any(label => label.Enabled && label.Text.Contains(text));

    /// <summary>The button with this name or caption that would take a click now.</summary>
    public Component? FindButton(string name) => Scene.FindAll<IClickable>()
        .Where(button => button.CanClick)
        .Cast<Component>()
        .LastOrDefault(button => button.Name == name || button.GetInChildren<Label>()?.Text == name);

    /// <summary>Waits for the button with this name or caption, and clicks it with the mouse.</summary>
    public void Click(string name)
    {
        WaitUntil(() => FindButton(name) is not null, seconds: 10, $"a button \"{name}\" to click");
        Click(FindButton(name)!);
    }

    /// <summary>Waits for something on an overlay to come to rest, and clicks its middle.</summary>
    public void Click(Component widget)
    {
        var rect = widget.Require<UiRect>();
        Vector2 Middle() => rect.Transform.TransformPoint(new Vector3(rect.Area.Center, 0)).Xy;

        Assert.False(Cursor.IsCaptured, $"{widget} cannot be clicked while the cursor is captured.");
        for (var frames = 0; frames < 60 && Vector2.Distance(Middle(), Mouse.Position) > 0.5f; frames++)
            PointAt(Middle());
        Click();
    }
}
