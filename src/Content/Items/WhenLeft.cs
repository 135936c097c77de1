namespace GateDuty.Content.Items;

/// <summary>What becomes of an item five seconds after it is left on the floor, or anywhere away from the desk.</summary>
internal enum WhenLeft
{
    ReturnsToStart,
    ReturnsToDesk,
    Vanishes,
    Stays,
}
