/*
 * Lists the scene recipes so that a scene can be picked by number.
 */
namespace GateDuty.Content.Scenes;

/// <summary>The game's scenes, by index.</summary>
internal static class SceneList
{
    public const int Menu = 0;
    public const int Checkpoint = 1;

    /// <summary>
    /// The order must match the constants above: Menu is 0, so its recipe comes first.
    /// </summary>
    public static readonly IReadOnlyList<SceneRecipe> All = [MenuScene.Recipe, CheckpointScene.Recipe];
}
