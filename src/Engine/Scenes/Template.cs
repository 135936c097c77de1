namespace GateDuty.Engine.Scenes;

/// <summary>
/// A recipe for a small tree of objects. It runs on a fresh root at the world's origin; the tree is then parented and
/// placed, and only then does any of it wake.
/// </summary>
public class Template(string name, Action<Entity> recipe)
{
    public string Name => name;

    /// <summary>One copy that never wakes and is in no scene, for reading authored values such as a price.</summary>
    public Entity Prototype => World.Current.Get<Prototypes>().Of(this);

    /// <summary>Builds it with the local pose that its recipe gave it.</summary>
    public Entity Create(Transform? parent = null) => Build(parent, null);

    /// <summary>Builds it at a world pose.</summary>
    public Entity Create(Pose pose, Transform? parent = null) => Build(parent, pose);

    /// <summary>Builds a copy in which only the chosen components ever wake, such as those that make it visible.</summary>
    public Entity CreateLikeness(Predicate<Component> wakes, Transform? parent = null)
    {
        using var batch = World.Current.Lifecycle.Batch();
        var root = Create(parent);
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        {
            if (!wakes(component))
                component.Leave();
        }

        return root;
    }

    /// <summary>The same recipe under another name, with further steps.</summary>
    public Template Variant(string variantName, Action<Entity> changes) => new(variantName, recipe + changes);

    /// <summary>The same recipe, for a field that wants the root's <typeparamref name="T"/>.</summary>
    public Template<T> As<T>()
        where T : Component => this as Template<T> ?? new Template<T>(name, recipe);

    public override string ToString() => name;

    private Entity Build(Transform? parent, Pose? pose)
    {
        using var batch = World.Current.Lifecycle.Batch();
        var root = new Entity(name) { Source = this };
        recipe(root);
        root.Transform.SetParent(parent, keepWorldPose: false);
        if (pose is not null)
            root.Transform.Pose = pose.Value;
        return root;
    }

    private sealed class Prototypes
    {
        private readonly Dictionary<Template, Entity> _built = [];

        public Entity Of(Template template)
        {
            if (_built.TryGetValue(template, out var known))
                return known;

            using var batch = World.Current.Lifecycle.Batch();
            var root = _built[template] = template.Create();
            root.IsSwitchedOffForGood = true;
            root.RefreshActivity();
            root.Transform.Unlist();
            return root;
        }
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Action<Entity> recipe) : Template(name, recipe)
    where T : Component
{
    /// <inheritdoc cref="Template.Prototype"/>
    public new T Prototype => base.Prototype.Require<T>();

    /// <inheritdoc cref="Template.Create(Transform)"/>
    public new T Create(Transform? parent = null) => base.Create(parent).Require<T>();

    /// <inheritdoc cref="Template.Create(Pose, Transform)"/>
    public new T Create(Pose pose, Transform? parent = null) => base.Create(pose, parent).Require<T>();
}
