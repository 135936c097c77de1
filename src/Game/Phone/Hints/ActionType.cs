namespace GateDuty.Game.Phone.Hints;

/// <summary>What the info button offers.</summary>
internal enum ActionType
{
    Grab,
    Place,
    Ad,
}
