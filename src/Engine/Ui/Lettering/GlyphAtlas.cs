/*
 * Copies a glyph's texels into a page on the first request and remembers the place for later ones.
 * Pack fills a shelf from left to right, then opens another shelf, then another page. The cursor
 * fields describe only the current page, while earlier pages live on in the stored places.
 */
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Ui.Lettering;

/// <summary>Packs the glyphs that a world has used into the red channel of pages, on shelves, as they are first drawn.</summary>
internal sealed class GlyphAtlas
{
    private const int PageSize = 1024;

    private readonly Dictionary<Glyph, (Texture Page, Area Uv)> _places = [];
    private Texture? _page;
    private int _x;
    private int _y;
    private int _shelfHeight;

    public (Texture Page, Area Uv) PlaceOf(Glyph glyph)
    {
        if (!_places.TryGetValue(glyph, out var place))
            _places[glyph] = place = Pack(glyph);
        return place;
    }

    private (Texture, Area) Pack(Glyph glyph)
    {
        // At x 980 a glyph 62 wide would reach 1042, so it opens a shelf. This goes first because
        // the height check needs the new shelf's y.
        if (_x + glyph.Width > PageSize)
            (_x, _y, _shelfHeight) = (0, _y + _shelfHeight, 0);
        if (_page is null || _y + glyph.Height > PageSize)
            (_page, _x, _y, _shelfHeight) = (new Texture(PageSize, PageSize) { HasMipmaps = false }, 0, 0, 0);

        for (var y = 0; y < glyph.Height; y++)
        {
            var target = _page.Row(_y + y)[_x..];
            for (var x = 0; x < glyph.Width; x++)
                target[x] = glyph.Row(y)[x];
        }

        _page.MarkChanged();
        var uv = new Area(new Vector2(_x, _y) / PageSize, new Vector2(_x + glyph.Width, _y + glyph.Height) / PageSize);
        _x += glyph.Width;
        _shelfHeight = Math.Max(_shelfHeight, glyph.Height);
        return (_page, uv);
    }
}
