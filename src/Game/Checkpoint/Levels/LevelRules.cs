/*
 * Describes one client and the rules for judging them as plain data, set on creation. Lists left
 * out are empty and can be looped over as they are, while a look left out is null and needs a
 * check.
 */
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Checkpoint.Levels;

/// <summary>One client, and the rules to judge them by.</summary>
internal sealed record LevelRules
{
    public ClothLook? ClientLook { get; init; }

    public bool IsVip { get; init; }

    public Texture[] ClientHair { get; init; } = [];

    public Template<Socketable>[] PreDefinedProps { get; init; } = [];

    public RuleNames[] ClientProblem { get; init; } = [];

    public ClothLook? DressCode { get; init; }

    public Texture[] DressCodeHair { get; init; } = [];

    public RuleNames[] Forbidden { get; init; } = [];

    public RuleNames[] Allowed { get; init; } = [];
}
