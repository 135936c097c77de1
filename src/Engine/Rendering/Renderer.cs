using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Pipeline;

namespace GateDuty.Engine.Rendering;

/// <summary>Something that cameras draw while it is enabled, once with each of its materials.</summary>
public abstract class Renderer : Component
{
    private Material[] _materials = [Material.Default];
    private PropertyBlock? _properties;
    private bool _ownsMaterials;

    /// <summary>The materials as given, which other renderers may use too.</summary>
    public Material[] SharedMaterials
    {
        get => _materials;
        set => (_materials, _ownsMaterials) = (value, false);
    }

    /// <summary>The first of <see cref="SharedMaterials"/>.</summary>
    public Material SharedMaterial
    {
        get => _materials[0];
        set => SharedMaterials = [value, .. _materials.Skip(1)];
    }

    /// <summary>Materials that are safe to change: the first read after a set replaces them with private copies.</summary>
    public Material[] Materials
    {
        get
        {
            if (!_ownsMaterials)
                (_materials, _ownsMaterials) = (Array.ConvertAll(_materials, material => material.Copy()), true);
            return _materials;
        }
        set => SharedMaterials = value;
    }

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material Material
    {
        get => Materials[0];
        set => SharedMaterial = value;
    }

    /// <summary>Values that override its materials' for this renderer alone.</summary>
    public PropertyBlock Properties => _properties ??= new PropertyBlock();

    public bool HasProperties => _properties is { IsEmpty: false };

    /// <summary>Switch it off for floors, ceilings and far scenery. Transparent materials never cast.</summary>
    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>
    /// Keeps cameras from drawing it without touching <see cref="Component.Enabled"/>, as when a batch stands in.
    /// </summary>
    public bool IsSuppressed { get; set; }

    /// <summary>
    /// For what is nearest the eye, such as the viewer's own hands and what they hold. Outlines, and materials that test
    /// <see cref="Stencil.BehindForeground"/>, are drawn through whatever is in the way but never through this.
    /// </summary>
    public bool IsForeground { get; set; }

    /// <summary>Within one queue, lower is drawn first whatever the distance. −128..127.</summary>
    public int SortingOrder { get; set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    public override int WakeOrder => -1000;

    internal PropertyBlock? Overrides => _properties;

    /// <summary>Issues the draws for one slot of <see cref="SharedMaterials"/>; a pass may hand in another material.</summary>
    protected internal abstract void Draw(DrawContext context, int slot, Material material);

    protected override void OnEnable() => RenderWorld.Current.Renderers.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Renderers.Remove(this);
}
