namespace GateDuty.Engine.Scenes;

/// <summary>What a host decides for the world that it runs.</summary>
public sealed record WorldSettings
{
    public int Seed { get; init; }

    /// <summary>The calendar. Without one, UTC starts at the real date and then follows the frames.</summary>
    public TimeProvider? Calendar { get; init; }

    /// <summary>The scenes, by index.</summary>
    public IReadOnlyList<SceneRecipe> Scenes { get; init; } = [];

    /// <summary>Makes a frame wait for background loading, so that frame counts do not depend on the machine.</summary>
    public bool WaitsForLoading { get; init; } = true;
}
