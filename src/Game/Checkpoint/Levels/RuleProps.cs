namespace GateDuty.Game.Checkpoint.Levels;

/// <summary>Says which of a level's rules an item falls under.</summary>
internal sealed class RuleProps : Component
{
    internal RuleNames Rule;
}
