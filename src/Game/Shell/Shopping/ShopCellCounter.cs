/*
 * Groups some cells of the shop wall under one icon that can glow. At its start it opens the cells
 * whose items are unlocked, and it counts the open ones for the popup. The shop decides when the
 * glow goes on and off.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Effects;
using GateDuty.Game.Interaction;

namespace GateDuty.Game.Shell.Shopping;

/// <summary>A tab of the shop wall, which glows while one of its cells holds a reward to be claimed.</summary>
internal sealed class ShopCellCounter : BaseHandInteractable
{
    /// <summary>Of the popup that counts its open cells.</summary>
    internal Color Color;

    internal Color NonHighlightColor = Color.White;
    internal required ShopCellMulti[] Cells;
    internal required MeshRenderer IconMeshrenderer;
    internal ParticleSystem[] Highlightparticles = [];

    public override InteractableType InteractableType => InteractableType.ShopCellCounter;

    public bool IsHighlighted { get; private set; }

    /// <summary>
    /// Together with the two empty overrides below, this keeps the tab free of an outline under the
    /// aim.
    /// </summary>
    public override bool CanBeOutlined() => false;

    public override void ShowOutline()
    {
    }

    public override void HideOutline()
    {
    }

    public int GetActiveCount() => Cells.Count(static cell => cell.IsOpened);

    public void HighlightButton()
    {
        IsHighlighted = true;
        IconMeshrenderer.Material.Color = Color.White;
        foreach (var particles in Highlightparticles)
        {
            particles.Entity.SetActive(true);
            particles.Play();
        }
    }

    public void DisableHighlightForButton()
    {
        // Without a highlight the icon already has its resting colour, so there is nothing to
        // undo.
        if (!IsHighlighted)
            return;

        IsHighlighted = false;
        IconMeshrenderer.Material.Color = NonHighlightColor;
        foreach (var particles in Highlightparticles)
            particles.Entity.SetActive(false);
    }

    /// <summary>
    /// Done in Awake, so that it cannot wipe out a highlight which the shop sets from its Start.
    /// </summary>
    protected override void Awake() => IconMeshrenderer.Material.Color = NonHighlightColor;

    protected override void Start() => Array.ForEach(Cells, cell => cell.TryToOpen());
}
