namespace GateDuty.Engine.Scenes;

/// <summary>A whole scene: <paramref name="Build"/> creates its objects, which then wake together.</summary>
public sealed record SceneRecipe(string Name, Action Build)
{
    /// <summary>Slow work to do on other threads first, such as making shared meshes. It must not touch the world.</summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];
}
