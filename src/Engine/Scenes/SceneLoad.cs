namespace GateDuty.Engine.Scenes;

/// <summary>A scene that is being prepared in the background.</summary>
public sealed class SceneLoad : IFinishable
{
    /// <summary>Where <see cref="Progress"/> stops while activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    private int _preparedCount;

    internal SceneLoad(int index, SceneRecipe recipe)
    {
        Index = index;
        Recipe = recipe;
        var leavingACoreFree = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        Preparation = Task.Run(() => Parallel.ForEach(recipe.Preparations, leavingACoreFree, Prepare));
    }

    public bool AllowActivation { get; set; } = true;

    public bool IsFinished { get; internal set; }

    public float Progress
    {
        get
        {
            if (IsFinished)
                return 1;
            return Preparation.IsCompleted ? ReadyProgress : ReadyProgress * _preparedCount / (Recipe.Preparations.Count + 1);
        }
    }

    internal int Index { get; }

    internal SceneRecipe Recipe { get; }

    internal Task Preparation { get; }

    private void Prepare(Action preparation)
    {
        Log.Guard(preparation, Recipe.Name);
        Interlocked.Increment(ref _preparedCount);
    }
}
