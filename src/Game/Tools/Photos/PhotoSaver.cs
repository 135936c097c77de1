/*
 * SaveTextureToFile takes the next id from the counter in the preferences, obtains readable pixels
 * and writes them as a JPEG, while TryLoadPhoto brings a file back as a texture. Ids run from 0 to
 * RingSize - 1 and then start again, so a new photo goes to the path of the oldest. Disk failures
 * are reported and come back as null or false instead of being thrown.
 */
using System.Diagnostics.CodeAnalysis;
using GateDuty.Engine.Platform;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Game.Tools.Photos;

/// <summary>The photo files: a ring in which the newest picture replaces the oldest.</summary>
internal static class PhotoSaver
{
    public const int RingSize = 12;

    private const string CountKey = "PHOTO_COUNT";
    private const int JpegQuality = 95;

    /// <summary>The id that the next photo takes.</summary>
    public static int GetPhotoCount()
    {
        if (!Preferences.HasKey(CountKey))
            Preferences.SetInt(CountKey, 0);
        // Wrapped on reading too, so a stored number outside the ring still yields a valid id.
        return Wrapped(Preferences.GetInt(CountKey));
    }

    public static void SetPhotoCount(int count)
    {
        Log.Info($"BEGORE: {count}");
        Log.Info($"AFTER: {Wrapped(count)}");
        Preferences.SetInt(CountKey, Wrapped(count));
        Preferences.Save();
    }

    public static string PhotoPath(int id) => Path.Combine(Application.DataFolder, "Polaroid", $"Photo ({id}).jpg");

    public static bool HasPhoto(int id) => File.Exists(PhotoPath(id));

    /// <summary>Null when the file cannot be read or is no picture.</summary>
    public static Texture? LoadPhoto(int id)
    {
        try
        {
            // Undecodable bytes are thrown as an IOException to meet the same handler as a failed
            // read.
            return Texture.Decode(File.ReadAllBytes(PhotoPath(id))) ?? throw new IOException($"{PhotoPath(id)} is no picture.");
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            Mishaps.Report("A saved photo is damaged, so it was left off the wall.", failure.Message);
            return null;
        }
    }

    /// <summary>
    /// The file is looked for first, so that an empty place in the ring is not reported as a
    /// damaged photo.
    /// </summary>
    public static bool TryLoadPhoto(int id, [NotNullWhen(true)] out Texture? texture) =>
        (texture = HasPhoto(id) ? LoadPhoto(id) : null) is not null;

    /// <summary>Uses up the next id, whether or not <paramref name="done"/> then hears of success.</summary>
    public static void SaveTextureToFile(Texture? source, bool asynchronous, Action<bool>? done = null)
    {
        // The id is claimed before any pixels are read, because an asynchronous read ends later
        // and another photo taken meanwhile must not get the same one.
        var id = GetPhotoCount();
        SetPhotoCount(id + 1);

        // Null comes this way too, and ends as a failed save.
        if (source is not RenderTexture drawn)
        {
            Finish(source);
        }
        else if (asynchronous)
        {
            var pixels = new Texture(source.Width, source.Height);
            // On this path the method returns before the file is written, and done is called from
            // the callback.
            Graphics.ReadAsync(drawn, pixels, () => Finish(pixels), failed: () => Finish(null));
        }
        else
        {
            Finish(Graphics.Read(drawn));
        }

        void Finish(Texture? picture)
        {
            var isSaved = picture is not null && TryWrite(id, picture);
            done?.Invoke(isSaved);
        }
    }

    /// <summary>
    /// The remainder of a negative number is negative in C#, hence the second step: 12 gives 0, and
    /// -1 gives -1 + 12 = 11.
    /// </summary>
    private static int Wrapped(int id) => (id % RingSize + RingSize) % RingSize;

    private static bool TryWrite(int id, Texture picture)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(PhotoPath(id))!);
            AtomicFile.Write(PhotoPath(id), picture.EncodeJpeg(JpegQuality));
            return true;
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            Mishaps.ReportUnsaved(failure);
            return false;
        }
    }
}
