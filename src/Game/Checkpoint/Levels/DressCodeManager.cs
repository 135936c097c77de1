namespace GateDuty.Game.Checkpoint.Levels;

/// <summary>Frames the mannequin that shows a level's dress code.</summary>
internal static class DressCodeManager
{
    private const float EmptyHeight = 0.01f;

    /// <summary>The box round both; a first one that has no height yet is left out.</summary>
    public static Bounds CalculateBounds(Bounds first, Bounds second) =>
        first.Size.Y <= EmptyHeight ? second : first.Including(second.Min).Including(second.Max);
}
