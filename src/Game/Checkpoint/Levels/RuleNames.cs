namespace GateDuty.Game.Checkpoint.Levels;

/// <summary>The rules of the hand-made levels, which play no part in a day's.</summary>
internal enum RuleNames
{
    None,
    Hat,
    Drunk,
    Dirt,
    Temperature,
    Knife,
    Pistol,
    Pets,
    Flyies,
    CigaPack,
    Ciga,
    Glasses,
    Headphones,
    Food,
    Drugs,
    Tattoo,
    Alcohol,
}
