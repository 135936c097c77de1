/*
 * Makes item sprites by rendering the items' models off to one side of the game. Build registers a
 * function for each tag, Of finds the tag's template, Photograph poses and renders it, and
 * Outlined draws the border. Photograph can also be called directly with a template. It leaves
 * nothing in the scene, because the model, light and camera are destroyed before it returns.
 */
using GateDuty.Content.Checkpoint;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Ui;
using GateDuty.Game;
using GateDuty.Game.Checkpoint.Items;
using GateDuty.Game.Phone.Hints;

namespace GateDuty.Content.Screens.Day;

/// <summary>Pictures of items for the screens, taken of their real models.</summary>
internal static class ItemPictures
{
    private const int Pixels = 320;
    /// <summary>
    /// Tied to Distance: a ball of radius 1 touches the edge of a 20 degree view at 1 / sin(10°),
    /// about 5.8. Change both together.
    /// </summary>
    private const float FieldOfView = 20;

    /// <summary>Metres from the lens at which a ball of radius 1 fills the picture.</summary>
    private const float Distance = 5.8f;

    /// <summary>Under the hall, where nothing else can get into the picture.</summary>
    private static readonly Vector3 Studio = new(0, -60, 0);

    /// <summary>
    /// No picture is taken here. Each container receives a function, and the rendering happens when
    /// that function is called.
    /// </summary>
    public static void Build() => new Entity("Item pictures").Add(new ItemSpriteService
    {
        PickupSpriteContainers =
        [
            .. from tag in Enum.GetValues<ItemTag>()
               where tag != ItemTag.None
               select new ItemSpriteContainer(tag, () => Of(tag)),
        ],
    });

    /// <summary>From a little above and to the side, outlined, on a clear background.</summary>
    public static Texture Photograph(Template template)
    {
        var set = new Entity("Photo set");
        // Only renderers are copied, so the likeness brings none of the item's behaviour with it.
        var model = template.CreateLikeness(component => component is MeshRenderer or SkinnedMeshRenderer, set.Transform);
        // The order counts, as bounds are measured afresh for each step: the unturned size picks
        // the rotation, the turned size the scale, and the scaled centre the position.
        model.Transform.Rotation = Flattering(BoundsOf(set).Size);
        // Brings half the diagonal of the front view to 1.15: extents of 3 by 4 have length 5, so
        // the scale is 0.23.
        set.Transform.LocalScale = new Vector3(1 / BoundsOf(set).Extents.Xy.Length() * 1.15f);
        // The set still stands at the origin when measured, so subtracting its centre puts that
        // centre exactly on the studio point.
        set.Transform.Position = Studio - BoundsOf(set).Center;

        var crew = new Entity("Photographer");
        crew.Transform.Position = Studio + Vector3.Back * Distance;
        crew.Add(new Lighting { SunDirection = new Vector3(0.4f, -0.6f, 0.7f) });
        var camera = crew.Add(new Camera { Enabled = false, FieldOfView = FieldOfView, Near = 1, Far = 2 * Distance });
        (camera.Background, camera.DrawsShadows) = (Color.Clear, false);
        camera.CullingMask = LayerMask.All.Without(Layers.ScannerOnly);
        using var film = new RenderTexture(Pixels, Pixels);
        camera.Render(film);

        foreach (var entity in (Entity[])[set, crew])
        {
            // Switched off first, so that the set is out of sight at once even if destruction
            // comes later, and cannot enter the next picture.
            entity.SetActive(false);
            entity.Destroy();
        }

        return Outlined(Graphics.Read(film));
    }

    private static Sprite? Of(ItemTag tag)
    {
        // Floor toys win over desk tools. A tag found in neither gives null, so there is no
        // sprite.
        var item = ToolRegistry.Floor.FirstOrDefault(toy => toy.ItemTag == tag)?.Pickup
            ?? ToolRegistry.Desk.FirstOrDefault(tool => tool.Tag == tag)?.Template;
        return item is null ? null : new Sprite(Photograph(item));
    }

    /// <summary>Shows a thing's broad side, and lays a long one along the picture's diagonal.</summary>
    public static Quaternion Flattering(Vector3 size)
    {
        // A size of (1, 1, 3) is side-on, long and not flat, so it gets yaw 108, roll 24 and tilt
        // -18.
        var isSideOn = size.Z > 1.3f * size.X;
        var width = MathF.Max(size.X, size.Z);
        var roll = size.Y > 2 * width ? -40 : width > 2.2f * size.Y ? 24 : 0;
        var tilt = size.Y < 0.6f * MathF.Min(size.X, size.Z) ? -55 : -18;
        return Quaternion.Euler(0, 0, roll) * Quaternion.Euler(tilt, 0, 0) * Quaternion.Euler(0, isSideOn ? 108 : 24, 0);
    }

    /// <summary>
    /// Aggregate has no starting value, so it throws if the set has no active renderer.
    /// </summary>
    private static Bounds BoundsOf(Entity set) => set.GetAllInChildren<Renderer>()
        .Where(renderer => renderer.IsActiveAndEnabled)
        .Select(renderer => renderer.Bounds)
        .Aggregate((all, next) => all.Including(next));

    /// <summary>Gives it the navy line that the drawn icons have.</summary>
    private static Texture Outlined(Texture photo)
    {
        const float lineWidth = Pixels / 48f;
        // Sixteen directions, 22.5 degrees apart, at the line's width of about 6.7 pixels.
        var around = Enumerable.Range(0, 16)
            .Select(i => new Vector2(float.CosPi(i / 8f), float.SinPi(i / 8f)) * lineWidth)
            .ToArray();
        var result = new Texture(Pixels, Pixels);
        for (var y = 0; y < Pixels; y++)
        {
            for (var x = 0; x < Pixels; x++)
            {
                // The photograph's colours are multiplied by their alpha already.
                var own = photo.GetPixel(x, y);
                var cover = own.A;
                for (var i = 0; i < around.Length && cover < 1; i++)
                    cover = MathF.Max(cover, AlphaAt(x + around[i].X, y + around[i].Y));

                // Lays the photo over solid navy, while the widened coverage goes into alpha
                // alone. A pixel with alpha 0.25 takes 0.75 of the navy.
                var ink = Palette.Navy.ToVector() * (1 - own.A);
                result.SetPixel(x, y, new Color(own.R + ink.X, own.G + ink.Y, own.B + ink.Z, cover));
            }
        }

        return result;

        float AlphaAt(float x, float y) =>
            photo.GetPixel(Math.Clamp((int)MathF.Round(x), 0, Pixels - 1), Math.Clamp((int)MathF.Round(y), 0, Pixels - 1)).A;
    }
}
