namespace GateDuty.Engine.Ui;

/// <summary>Sizes a picture to cover its parent without distortion, whatever the window's shape.</summary>
public sealed class Cover : Widget
{
    /// <summary>Width over height.</summary>
    public float Aspect { get; set; } = 16f / 9;

    protected internal override void Arrange()
    {
        var room = Transform.Parent?.Get<UiRect>()?.Size ?? Vector2.Zero;
        var height = MathF.Max(room.Y, room.X / Aspect);
        Rect.OwnSize = new Vector2(height * Aspect, height);
    }
}
