namespace GateDuty.Engine.Audio.Speech;

/// <summary>The sounds that <see cref="LipSync"/> tells apart.</summary>
public enum Phoneme
{
    A,
    Ah,
    E,
    I,
    O,
    S,
    F,
    Sh,
    M,
    U,
}
