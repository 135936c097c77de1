/*
 * Lends out a fixed list of images, using each entity's own active flag as the record of what is
 * taken. Get activates an image and Return resets and deactivates it, so nothing else should
 * toggle these entities.
 */
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Money;

/// <summary>A fixed stock of screen images, of which the inactive ones are free.</summary>
internal sealed class ImagesPool : Service<ImagesPool>
{
    internal required List<Image> Images;

    public int FreeCount => Images.Count(IsFree);

    public Image Get()
    {
        // Throws when none is free; MoneyUIService limits its request by FreeCount first.
        var image = Images.Find(IsFree) ?? throw new InvalidOperationException("No images available");
        image.Entity.SetActive(true);
        return image;
    }

    public void Return(Image image)
    {
        if (IsFree(image))
            throw new InvalidOperationException("Image is already deactivated");
        if (!Images.Contains(image))
            throw new InvalidOperationException("Image is not from this pool");

        image.Rect.AnchoredPosition = Vector2.Zero;
        image.Entity.SetActive(false);
    }

    /// <summary>
    /// Looks at the image's own flag, so a hidden parent does not make a borrowed image look free.
    /// </summary>
    private static bool IsFree(Image image) => !image.Entity.IsActiveSelf;
}
