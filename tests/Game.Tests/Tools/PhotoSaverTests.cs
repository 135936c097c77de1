/*
 * Checks how PhotoSaver numbers, writes and reloads photos, and how the gallery lays them out. The
 * next id lives in the PHOTO_COUNT preference and wraps round after 12. Save runs the saver
 * synchronously and hands back what its callback reported.
 */
using GateDuty.Content.Items.Instruments;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Game.Tools.Photos;

namespace GateDuty.Game.Tests.Tools;

public sealed class PhotoSaverTests : WorldTest
{
    /// <summary>
    /// The halves differ in colour so that a picture stored upside down is noticed.
    /// </summary>
    private static readonly Texture SkyOverGrass = Texture.Generate(32, 32, uv => uv.Y > 0.5f ? Color.Blue : Color.Green);

    /// <summary>
    /// Ids are the stored count modulo 12, never negative: 40 gives 4, and -3 gives 9. After 11 the
    /// next id is 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 1)]
    [InlineData(11, 11, 0)]
    [InlineData(40, 4, 5)]
    [InlineData(-3, 9, 10)]
    public void Photos_stay_within_the_ring_whatever_is_stored(int? stored, int id, int next)
    {
        if (stored is { } count)
            Preferences.SetInt("PHOTO_COUNT", count);

        Assert.True(Save(SkyOverGrass));

        var file = Assert.Single(Directory.GetFiles(Path.Combine(Application.DataFolder, "Polaroid")));
        Assert.Equal($"Photo ({id}).jpg", Path.GetFileName(file));
        Assert.Equal(next, Preferences.GetInt("PHOTO_COUNT"));
        // Row 30 lies in the blue half; the check is a bound because JPEG is lossy.
        Assert.True(PhotoSaver.TryLoadPhoto(id, out var photo) && photo.GetPixel(16, 30).B > 0.9f);
    }

    [Fact]
    public void A_failed_save_says_so_and_uses_up_its_id()
    {
        // A plain file with the folder's name keeps the folder from being created.
        File.WriteAllText(Path.Combine(Application.DataFolder, "Polaroid"), "in the folder's way");

        Assert.False(Save(SkyOverGrass));
        Assert.False(Save(null));
        Assert.Equal(2, PhotoSaver.GetPhotoCount());
    }

    [Fact]
    public void The_wall_leaves_no_gap_for_a_missing_or_broken_photo()
    {
        foreach (var id in new[] { 0, 3, 5, 7, 11 })
        {
            // Setting the count picks the id that the next save will use.
            PhotoSaver.SetPhotoCount(id);
            Save(SkyOverGrass);
        }

        File.WriteAllText(PhotoSaver.PhotoPath(5), "no picture");

        Scene.Build(Photography.BuildWall);
        Step(20);

        var gallery = Scene.Find<PhotoGallery>()!;
        var slots = gallery.GetAllInChildren<Photocard>()
            .Select(card => Vector2.Round(card.Transform.LocalPosition.Xy / gallery.Space));
        // Photo 5 is unreadable, so 0, 3, 7 and 11 fill three columns and then start a second row.
        Assert.Equal([new(0, 0), new(1, 0), new(2, 0), new(0, 1)], slots);
    }

    private static bool? Save(Texture? picture)
    {
        // Stays null if the callback has not run by the time the call returns, which fails both
        // Assert.True and Assert.False.
        bool? outcome = null;
        PhotoSaver.SaveTextureToFile(picture, asynchronous: false, isSaved => outcome = isSaved);
        return outcome;
    }
}
