/*
 * Holds the hint texts of the tutorial steps; TutorialSystem also recognises the printing step by
 * its text, so PrintTicket must differ from the rest.
 */
namespace GateDuty.Game.Phone.Tutorial;

internal static class TutorialHints
{
    public const string OpenCase = "Open case";
    public const string TakeIllegalItem = "Take illegal item";
    public const string Overweight = "Case is overweight! Take item out";
    public const string Sell = "Sell an item";
    public const string OpenShop = "Open shop";
    public const string PrintTicket = "Print a ticket";
    public const string PickUpTicket = "Pick up a ticket";
    public const string GiveTicket = "Give a ticket to client";
}
