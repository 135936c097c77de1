namespace GateDuty.Game.Phone.DayEnd;

/// <summary>The colours of a day's card, and of the disc with its number, in one of its states.</summary>
internal readonly record struct CardLook(Color Background, Color IndexBackground);
