/*
 * Switches a belt button between its faces: each public method hands its own face to ShowOnly,
 * which sets all three in one pass, so the previous face needs no remembering.
 */
namespace GateDuty.Game.Checkpoint.Baggage;

/// <summary>Shows one of a belt button's three faces.</summary>
internal sealed class ConveyerButton : Component
{
    internal required Entity ActiveButton;
    internal required Entity BlockButton;
    internal required Entity DeactiveButton;

    public void Active() => ShowOnly(ActiveButton);

    public void Block() => ShowOnly(BlockButton);

    public void Deactive() => ShowOnly(DeactiveButton);

    private void ShowOnly(Entity shown)
    {
        foreach (var face in new[] { ActiveButton, BlockButton, DeactiveButton })
            face.SetActive(face == shown);
    }
}
