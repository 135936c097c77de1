/*
 * Photographs the exhibits that the command line selects and saves them as PNG sheets. Render
 * matches each name against groups, for contact sheets, and against exhibit names, for close-ups,
 * so one exhibit can appear in both. One studio serves the whole run: each exhibit is mounted and
 * then photographed before the next takes its place. The exit code is 1 when nothing matches or
 * any mount threw, and otherwise 0.
 */
using System.CommandLine;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.DevTools.Gallery;

/// <summary>Renders the content to <c>artifacts/gallery</c>.</summary>
internal sealed class GalleryCommand : Command
{
    private const int Columns = 5;
    /// <summary>
    /// Four full rows of five.
    /// </summary>
    private const int TilesPerSheet = 20;
    private const int TilePixels = 320;
    private const int CloseUpPixels = 640;

    /// <summary>
    /// The first view is also the one used on contact sheets.
    /// </summary>
    private static readonly IReadOnlyList<(string Name, float Yaw, float Pitch)> Views =
        [("three quarters", -32, 22), ("front", 0, 4), ("behind", 148, 22), ("side, from above", 80, 55)];

    private readonly Argument<string[]> _names = new("NAME")
    {
        Description = "Part of a class's name, for its sheets, or of a model's, for close-ups. Default: every sheet",
    };

    /// <summary>
    /// Mounts that threw. The run carries on after them, but its exit code reports them.
    /// </summary>
    private int _faults;

    public GalleryCommand()
        : base("gallery", "Render every template and shape to labelled contact sheets in artifacts/gallery")
    {
        Add(_names);
        SetAction(parsed => Render(parsed.GetValue(_names) ?? []));
    }

    /// <summary>
    /// False for an empty list of names, so a run without names makes no close-ups; Render lets
    /// every group through separately.
    /// </summary>
    private static bool Matches(string text, string[] names) =>
        names.Any(name => text.Contains(name, StringComparison.OrdinalIgnoreCase));

    private static void Save(string name, IReadOnlyList<(Texture, string)> tiles, int columns)
    {
        // "Bags 2" becomes "Bags-2", which keeps separators and other punctuation out of the path.
        var fileName = string.Concat(name.Select(letter => char.IsLetterOrDigit(letter) ? letter : '-'));
        var path = Path.Combine(Repository.Artifacts("gallery"), fileName + ".png");
        ContactSheet.Save(path, tiles, columns);
        Console.WriteLine(path);
    }

    private int Render(string[] names)
    {
        using var world = new World();
        var exhibits = Exhibits.FindAll();
        var onSheets = exhibits.FindAll(exhibit => names is [] || Matches(exhibit.Group, names));
        var closeUps = exhibits.FindAll(exhibit => Matches(exhibit.Name, names));
        if (onSheets is [] && closeUps is [])
        {
            var classes = string.Join(", ", exhibits.Select(exhibit => exhibit.Group).Distinct());
            Console.Error.WriteLine($"Nothing has that name. The classes: {classes}");
            return 1;
        }

        var studio = new Studio();
        foreach (var group in onSheets.GroupBy(exhibit => exhibit.Group))
            RenderSheets(studio, group);
        foreach (var exhibit in closeUps)
            RenderCloseUps(studio, exhibit);
        return _faults == 0 ? 0 : 1;
    }

    private void RenderSheets(Studio studio, IGrouping<string, Exhibit> group)
    {
        var tiles = new List<(Texture, string)>();
        foreach (var exhibit in group)
        {
            // Photograph is not told which exhibit to take, so it has to follow that exhibit's
            // Mount directly.
            if (Mount(studio, exhibit) is { } caption)
                tiles.Add((studio.Photograph(Views[0].Yaw, Views[0].Pitch, TilePixels), caption));
        }

        // 45 tiles of Bags make sheets of 20, 20 and 5, named "Bags", "Bags 2" and "Bags 3". A
        // group with no tiles makes no sheet, so Save never gets an empty list.
        foreach (var (page, sheet) in tiles.Chunk(TilesPerSheet).Index())
            Save(page == 0 ? group.Key : $"{group.Key} {page + 1}", sheet, Columns);
    }

    private void RenderCloseUps(Studio studio, Exhibit exhibit)
    {
        if (Mount(studio, exhibit) is not { } caption)
            return;

        // Lazy: the four photographs are taken when the list is built for Save, while the exhibit
        // is still mounted.
        var tiles = Views.Select(view => (studio.Photograph(view.Yaw, view.Pitch, CloseUpPixels), $"{caption}: {view.Name}"));
        Save($"{exhibit.Group} {exhibit.Name}", [.. tiles], columns: 2);
    }

    /// <summary>Returns its caption, or null if it shows nothing. One broken recipe does not spoil the rest.</summary>
    private string? Mount(Studio studio, Exhibit exhibit)
    {
        try
        {
            // A null size stays null through the multiplication and so gives no caption; 0.45
            // becomes 45 cm.
            var centimetres = studio.Mount(exhibit.Template) * 100;
            return centimetres is { } size ? $"{exhibit.Name}  {size.X:F0}×{size.Y:F0}×{size.Z:F0} cm" : null;
        }
        catch (Exception failure)
        {
            Log.Exception(failure, $"{exhibit.Group}.{exhibit.Name}");
            _faults++;
            return null;
        }
    }
}
