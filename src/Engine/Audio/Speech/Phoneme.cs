namespace GateDuty.Engine.Audio.Speech;

/// <summary>The sounds that <see cref="LipSync"/> tells apart.</summary>
public enum Phoneme
{
    A,
    Ah,
    U,
    E,
    O,
    I,
    F,
    S,
    Sh,
    M,
}
