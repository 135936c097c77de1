namespace GateDuty.Engine.Platform;

/// <summary>The size of the picture, in pixels. 1280×720 until a host says otherwise; it may change on any frame.</summary>
public static class Screen
{
    public static int Width => Current.Width;

    public static int Height => Current.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    private static State Current => World.Current.Get<State>();

    /// <summary>For hosts.</summary>
    public static void Resize(int width, int height)
    {
        Current.Width = Math.Max(1, width);
        Current.Height = Math.Max(1, height);
    }

    private sealed class State
    {
        public int Width = 1280;
        public int Height = 720;
    }
}
