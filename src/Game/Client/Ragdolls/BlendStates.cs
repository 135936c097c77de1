namespace GateDuty.Game.Client.Ragdolls;

/// <summary>The names of the ways in which a character's ragdoll mixes animation with physics.</summary>
internal static class BlendStates
{
    public const string Default = "default";
    public const string Dead = "dead";
    public const string Walk = "walk";
    public const string Fight = "fight";
    public const string Standup = "standup";
    public const string Animation = "animation";
    public const string Aim = "aim";
}
