using GateDuty.Engine.Audio;

namespace GateDuty.Game.Voice.Lines;

/// <summary>One of the voices that a client can have.</summary>
internal sealed record VoiceCodeAndFillers(
    string VoiceCode, bool IsMale, IReadOnlyList<AudioClip> Fillers, float VolumeValue = 1);
