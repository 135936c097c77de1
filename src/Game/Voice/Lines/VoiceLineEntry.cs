using GateDuty.Engine.Audio;

namespace GateDuty.Game.Voice.Lines;

/// <summary>One recorded line: who says it, which action it answers, and whether it is the rude answer.</summary>
internal sealed record VoiceLineEntry(
    string VoiceID, string Prompt, AudioClip AudioClip, bool IsAsshole, bool IsRepeating = false);
