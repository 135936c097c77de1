using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Interaction.Buttons;

/// <summary>One entry of a radio group.</summary>
internal sealed class UIButtonContainer
{
    internal required UIButton Button;
    internal Renderer? Renderer;
    internal bool ChangeMaterial = true;
    internal bool Rewarded = true;

    /// <summary>Uses the group's second pair of materials.</summary>
    internal bool OtherMaterialGroup;

    /// <summary>Shown while this entry is selected.</summary>
    internal Transform? CategoryRoot;
}
