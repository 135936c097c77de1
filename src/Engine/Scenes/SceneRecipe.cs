namespace GateDuty.Engine.Scenes;

/// <summary>A whole scene: <paramref name="Build"/> creates its objects, which then wake together.</summary>
public sealed record SceneRecipe(string Name, Action Build)
{
    /// <summary>
    /// Lists slow work to do on other threads first, such as making shared meshes. It must not touch the world. Even the
    /// listing waits until the scene is wanted, since it wakes every catalogue that the scene draws on.
    /// </summary>
    public Func<IReadOnlyList<Action>> Preparations { get; init; } = () => [];
}
