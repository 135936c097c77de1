namespace GateDuty.Engine.Scenes;

/// <summary>The objects that exist now, and the way to another scene. Searches walk the tree: keep what they find.</summary>
public static class Scene
{
    /// <summary>Raised when a new scene's objects have woken.</summary>
    public static event Action Loaded
    {
        add => World.Current.Loader.Loaded += value;
        remove => World.Current.Loader.Loaded -= value;
    }

    /// <summary>−1 before the first load.</summary>
    public static int ActiveIndex => World.Current.Loader.ActiveIndex;

    public static IReadOnlyList<Transform> Roots => World.Current.Roots;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(int index) => World.Current.Loader.Begin(index, inBackground: false);

    /// <summary>Replaces the scene once the new one is prepared and its activation allowed.</summary>
    public static SceneLoad LoadInBackground(int index) => World.Current.Loader.Begin(index, inBackground: true);

    /// <summary>Runs a recipe; what it creates wakes together when it has finished.</summary>
    public static void Build(Action recipe)
    {
        using var onMainThread = World.Current.MainThread.Enter();
        using var batch = World.Current.Lifecycle.Batch();
        recipe();
    }

    /// <summary>Every entity, depth first.</summary>
    public static IEnumerable<Entity> Entities(bool includeInactive = false)
    {
        var unvisited = new Stack<Transform>(Roots.Reverse());
        while (unvisited.TryPop(out var transform))
        {
            if (!includeInactive && !transform.Entity.IsActive)
                continue;

            yield return transform.Entity;
            for (var i = transform.Children.Count - 1; i >= 0; i--)
                unvisited.Push(transform.Children[i]);
        }
    }

    public static Entity? Find(string name) => Entities().FirstOrDefault(entity => entity.Name == name);

    public static Entity? FindWithTag(string tag) => Entities().FirstOrDefault(entity => entity.Tag == tag);

    public static T? Find<T>(bool includeInactive = false)
        where T : class => All<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. All<T>(includeInactive)];

    private static IEnumerable<T> All<T>(bool includeInactive) =>
        Entities(includeInactive).SelectMany(entity => entity.Components).OfType<T>();
}
