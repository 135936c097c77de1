/*
 * Collects the voice actions authored on exhibits and scene components, and checks that the line
 * database answers each of them in every voice, both polite and rude.
 */
using GateDuty.Content.Voices;
using GateDuty.DevTools.Gallery;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Tools.Eating;
using GateDuty.Game.Voice;
using GateDuty.Game.Voice.Lines;

namespace GateDuty.Playtests;

public sealed partial class ContentCheck
{
    [Fact]
    public void Every_authored_action_has_a_clip_in_every_voice_and_temper()
    {
        using var game = Playtest.Start();
        var database = new VoiceLineDatabase(VoiceCast.Lines);
        database.Initialize();
        var components = Exhibits.FindAll()
            .SelectMany(exhibit => exhibit.Template.Prototype.GetAllInChildren<Component>(includeInactive: true))
            .Concat(Scene.FindAll<Component>(includeInactive: true));

        // Distinct comes before the product with voices and tempers, so an action shared by many
        // buttons is looked up once per voice and temper.
        AssertNone(
            from action in components.Select(AuthoredAction).OfType<string>().Distinct()
            from voice in VoiceCast.Voices
            from isRude in new[] { false, true }
            where database.GetVoiceline(action, isRude, voice.VoiceCode) is null
            select $"{voice.VoiceCode} has no answer to \"{action}\"");
    }

    /// <summary>
    /// Null means that the component asks for no line, and OfType drops it. A button counts only
    /// with its TrriggerVoiceline flag set; for food the action is derived from the component's
    /// name.
    /// </summary>
    private static string? AuthoredAction(Component component) => component switch
    {
        UIButton { TrriggerVoiceline: true } button => button.VoicelineText,
        GrabAIEvent grab => grab.VoicelineName,
        ClientPickupEmotion reaction => reaction.VoiceAction,
        IEdibleFood => EaterMouth.VoiceActionFor(component.Name),
        _ => null,
    };
}
