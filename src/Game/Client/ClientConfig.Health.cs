/*
 * Draws a client's temperature and alcohol level and plays particles as the visible symptom of a
 * reading over its limit. The verdicts are worked out from the current readings, so they change as
 * soon as a reading does, while the particles run on until StopCuredSymptoms.
 */
using GateDuty.Engine.Rendering.Effects;

namespace GateDuty.Game.Client;

// What the thermometer and the breath tester find.
internal sealed partial class ClientConfig
{
    private const float SoberLimit = 0.8f;
    private const float FeverLimit = 37;

    /// <summary>Keeps a reading that is over its limit visibly so.</summary>
    private const float Margin = 0.01f;

    /// <summary>Degrees Celsius.</summary>
    internal required Parameter Temperature;

    internal required Parameter AlcoholLevel;
    internal ParticleSystem DrunkParticles = null!;
    internal ParticleSystem SweatParticles = null!;

    public bool IsDrunk => AlcoholLevel.Value > SoberLimit;

    public bool HasFever => Temperature.Value > FeverLimit;

    /// <summary>
    /// The draw runs from 0 to 99, so a chance of 0 never makes a client drunk and 100 always does.
    /// </summary>
    public void SetupDrunkLevel(int percentChance) =>
        Draw(AlcoholLevel, SoberLimit, isOver: Rng.Range(0, 100) < percentChance, DrunkParticles);

    /// <summary>
    /// A thermometer range that ends at or below the limit leaves no room for a fever, so none is
    /// drawn.
    /// </summary>
    public void SetupFeverLevel(int percentChance) =>
        Draw(Temperature, FeverLimit, isOver: Temperature.Max > FeverLimit && Rng.Range(0, 100) < percentChance, SweatParticles);

    private static void Draw(Parameter reading, float limit, bool isOver, ParticleSystem symptom)
    {
        // A fever starts at 37.01. A healthy reading may come out at 37 itself, which still passes
        // because the verdict asks for more than the limit.
        reading.Value = isOver ? Rng.Range(limit + Margin, reading.Max) : Rng.Range(reading.Min, limit);
        if (isOver)
            symptom.Play();
    }

    private void StopCuredSymptoms()
    {
        if (!IsDrunk && DrunkParticles.IsEmitting)
            DrunkParticles.Stop();
        if (!HasFever && SweatParticles.IsEmitting)
            SweatParticles.Stop();
    }
}
