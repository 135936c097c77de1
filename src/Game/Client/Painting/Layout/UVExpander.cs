using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Client.Painting.Layout;

/// <summary>Gives a renderer's mesh its expanded texture coordinates.</summary>
internal sealed class UVExpander : Component
{
    internal UVExpanderData? Data;

    /// <summary>Default: the renderer on the same entity.</summary>
    internal Renderer? TargetRenderer;

    public void SetData(Renderer renderer, UVExpanderData data)
    {
        Data = data;
        data.Apply(renderer);
    }

    protected override void Awake() => Data?.Apply(TargetRenderer ?? Get<Renderer>());
}
