using GateDuty.Engine.Input;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Ui;

namespace GateDuty.DevTools.Driving;

// What the player sees, and the buttons on it.
internal abstract partial class GameDriver
{
    public void ResizeWindow(int width, int height)
    {
        Screen.Resize(width, height);
        Step();
    }

    /// <summary>Whether a label that holds this text is drawn where the player can read it.</summary>
    public bool Shows(string text) => Scene.FindAll<Label>().Any(label => label.Text.Contains(text) && Legibility.CanRead(label));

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

        Expect(!Cursor.IsCaptured, $"{widget} cannot be clicked while the cursor is captured.");
        for (var frames = 0; frames < 60 && Vector2.Distance(Middle(), Mouse.Position) > 0.5f; frames++)
            PointAt(Middle());
        Click();
    }
}
