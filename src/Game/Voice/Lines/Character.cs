/*
 * Holds what the voice knows of the current client and writes part of it as labelled lines, with
 * the player's action last, for Prompts to read.
 */
namespace GateDuty.Game.Voice.Lines;

/// <summary>The current client as the voice sees it. Its text form is the prompt.</summary>
internal sealed class Character
{
    public const string ActionLabel = "playersAction:";

    public required string Gender { get; init; }

    public string Race => "white";

    public required string Clothes { get; init; }

    public required string Dirt { get; init; }

    public bool IsNew { get; set; }

    public bool IsAsshole { get; init; }

    public required string PlayersAction { get; set; }

    public int TopicStrictness { get; init; }

    public string Personality { get; set; } = "";

    public bool MouthOccupied { get; set; }

    /// <summary>
    /// StripPlayerAction splits this text at line breaks and keeps the line with ActionLabel, so a
    /// break inside PlayersAction would cut the action short.
    /// </summary>
    public override string ToString() => string.Join(
        '\n',
        $"gender: {Gender}",
        $"race: {Race}",
        $"clothes: {Clothes}",
        $"dirt: {Dirt}",
        $"isNew: {IsNew}",
        $"isAsshole: {IsAsshole}",
        $"topicStrictness: {TopicStrictness}",
        $"{ActionLabel} {PlayersAction}");
}
