/*
 * Joins the item lists of the separate classes into one catalogue and finds items by exact name.
 */
namespace GateDuty.Content.Items.Luggage;

/// <summary>Everything that turns up in suitcases.</summary>
internal static class LuggageCatalogue
{
    public static readonly IReadOnlyList<LuggageItem> All =
    [
        .. Explosives.All, .. Firearms.All, .. Blades.All, .. Bottles.All, .. Snacks.All, .. Pets.All, .. Vices.All,
        .. Laundry.All, .. Headgear.All, .. Gadgets.All, .. Valuables.All, .. Oddments.All,
    ];

    /// <summary>
    /// Single throws when no item or more than one matches, so names must be unique across the
    /// joined lists.
    /// </summary>
    public static LuggageItem Named(string name) => All.Single(item => item.Name == name);
}
