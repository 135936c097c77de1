/*
 * Describes the promoted games and draws their key art. The id ties a game's parts together: it
 * names both drawings and completes the store page's identifier. The sprites are made along with
 * the object, while the store page is worked out at each reading, so creating the list does not
 * touch the publisher platform.
 */
using GateDuty.Content.Screens.Shell;
using GateDuty.Engine.Ui;
using GateDuty.Game.Services;

namespace GateDuty.Content.Screens.Adverts;

/// <summary>One of the publisher's other games. Its two drawings are in <c>assets/art/promo</c>.</summary>
internal sealed class PromotedGame(string id, string name, string pitch, Color accent)
{
    /// <summary>
    /// Has to stay above All: static fields are initialised in the order they are written, and All
    /// would otherwise hold a null in its place.
    /// </summary>
    public static readonly PromotedGame CrabCab =
        new("crab-cab", "Crab Cab", "The only taxi that drives sideways.", Palette.Yellow);

    public static readonly PromotedGame[] All =
    [
        new("llama-laundry", "Llama Laundry", "Wash, spin, fluff. Mind the spit.", Palette.Pink),
        new("moon-plumber", "Moon Plumber", "Low gravity. High water pressure.", Palette.Sky),
        new("toast-patrol", "Toast Patrol", "Crime never lands butter side up.", Palette.Orange),
        CrabCab,
    ];

    public string Id => id;

    public string Name => name;

    public string Pitch => pitch;

    public Color Accent => accent;

    /// <summary>16:9.</summary>
    public Sprite Backdrop { get; } = Sprite.FromSvg($"art/promo/{id}-backdrop.svg", 960);

    /// <summary>Square.</summary>
    public Sprite Hero { get; } = Sprite.FromSvg($"art/promo/{id}.svg", 512);

    public string StorePage => PublisherPlatform.Current.Settings.StorePageOf($"games.{id}");

    /// <summary>The hero, rocking, in front of the backdrop.</summary>
    public Image AddKeyArt(SceneNode parent, float width, float heroOffset = 0)
    {
        var height = width * 9 / 16;
        var art = parent.AddPicture(Backdrop, width, height);
        art.CornerRadius = 18;
        // The hero is 92% of the height, which leaves 4% above and below. Moving it down by 2%
        // gives 6% above and 2% below.
        art.AddPicture(Hero, height * 0.92f, height * 0.92f).At(heroOffset, -height * 0.02f).Rocking(2.5f, 0.9f);
        return art;
    }
}
