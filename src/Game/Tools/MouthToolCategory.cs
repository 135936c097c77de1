/*
 * Sorts mouth tools by kind; a Category left unset is Alcotester, the zero value.
 */
namespace GateDuty.Game.Tools;

internal enum MouthToolCategory
{
    Alcotester,
    Cigarette,
}
