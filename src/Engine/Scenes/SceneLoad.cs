using System.Collections.Concurrent;

namespace GateDuty.Engine.Scenes;

/// <summary>A scene that is being prepared in the background.</summary>
public sealed class SceneLoad : IFinishable
{
    /// <summary>Where <see cref="Progress"/> stops while activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    private int _preparationCount;
    private int _preparedCount;

    internal SceneLoad(int index, SceneRecipe recipe)
    {
        Index = index;
        Recipe = recipe;
        Preparation = Task.Run(PrepareAll);
    }

    public bool AllowActivation { get; set; } = true;

    public bool IsFinished { get; internal set; }

    public float Progress
    {
        get
        {
            if (IsFinished)
                return 1;
            return Preparation.IsCompleted ? ReadyProgress : ReadyProgress * _preparedCount / (_preparationCount + 1);
        }
    }

    internal int Index { get; }

    internal SceneRecipe Recipe { get; }

    internal Task Preparation { get; }

    private void PrepareAll()
    {
        var preparations = Recipe.Preparations();
        _preparationCount = preparations.Count;
        var leavingACoreFree = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };

        // One at a time, or a worker that was dealt a run of slow ones would finish long after the others.
        Parallel.ForEach(Partitioner.Create(preparations, EnumerablePartitionerOptions.NoBuffering), leavingACoreFree, Prepare);
    }

    private void Prepare(Action preparation)
    {
        Log.Guard(preparation, Recipe.Name);
        Interlocked.Increment(ref _preparedCount);
    }
}
