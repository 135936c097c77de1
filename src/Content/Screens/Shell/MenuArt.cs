using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;

namespace GateDuty.Content.Screens.Shell;

/// <summary>The drawings of <c>assets/art/menu</c>, and the ways in which they move.</summary>
internal static class MenuArt
{
    public static readonly Sprite Wordmark = Drawing("wordmark", 1100);
    public static readonly Sprite Skyline = Drawing("skyline", 1920);
    public static readonly Sprite Cloud = Drawing("cloud", 480);
    public static readonly Sprite Airliner = Drawing("airliner", 840);
    public static readonly Sprite Scanner = Drawing("scanner", 600);
    public static readonly Sprite Arch = Drawing("arch", 560);
    public static readonly Sprite Passenger = Drawing("passenger", 480);
    public static readonly Sprite Officer = Drawing("officer", 380);
    public static readonly Sprite WandArm = Drawing("wand-arm", 290);
    public static readonly Sprite[] Suitcases =
        [Drawing("case-coral", 220), Drawing("case-yellow", 220), Drawing("case-plum", 220)];

    /// <summary>
    /// Draws them all, for a scene to do on other threads before it opens. The busiest drawing readies the drawing of
    /// all of them first.
    /// </summary>
    public static IEnumerable<Action> Preparations =>
        Suitcases.Concat([Wordmark, Skyline, Cloud, Airliner, Scanner, Arch, Passenger, Officer, WandArm])
            .Select<Sprite, Action>(sprite => () => _ = sprite.Texture)
            .Prepend(() => Texture.PrepareSvgDrawing(AssetOf("passenger")));

    extension(SceneNode parent)
    {
        public Image AddPicture(Sprite sprite, float width, float height) => parent.AddIcon(sprite, 0).Sized(width, height);

        /// <summary>The officer, sweeping her wand.</summary>
        public Entity AddOfficer()
        {
            var officer = parent.AddRect("Officer", 220, 400);
            officer.AddPill(170, 20, Palette.Navy.WithAlpha(0.18f)).At(Anchor.Bottom, 6, -4);
            var arm = officer.AddPicture(WandArm, 170, 150);
            arm.At(Anchor.Center with { Pivot = new Vector2(0.13f, 0.25f) }, 48, 10).Rocking(11, 1.1f);
            officer.AddPicture(Officer, 220, 400);
            return officer;
        }

        /// <summary>Blue above and pale towards the bottom.</summary>
        public Image AddSky()
        {
            // The shade multiplies, so above 1 it lightens.
            var sky = parent.AddFill(Color.Hex(0x4DB2EC));
            sky.Shade = new Color(3.1f, 1.42f, 1.05f);
            return sky;
        }

        /// <summary>Clouds that drift to the left between two fractions of the parent's height; the larger, the faster.</summary>
        public void AddClouds(int count, float lowest, float highest, float width, float seconds)
        {
            const float goldenRatio = 0.618f;
            for (var i = 0; i < count; i++)
            {
                var size = 0.55f + 0.45f * Maths.Repeat(i * 0.37f, 1);
                var height = Maths.Lerp(lowest, highest, Maths.Repeat(i * goldenRatio, 1));
                parent.AddPicture(Cloud, width * size, width * size / 2)
                    .Crossing(new Vector2(1.2f, height), new Vector2(-0.2f, height), seconds / size, (i + 0.5f) / count);
            }
        }
    }

    extension(Image picture)
    {
        /// <summary>Travels between two anchor points of its parent over and over, starting this far along.</summary>
        public Image Crossing(Vector2 from, Vector2 to, float seconds, float start)
        {
            var pivot = picture.Rect.Anchor.Pivot;
            Place(start);
            Tween.Value(start, start + 1, seconds, Place).Eased(Ease.Linear).Looped().For(picture);
            return picture;

            void Place(float progress)
            {
                var point = Vector2.Lerp(from, to, Maths.Repeat(progress, 1));
                picture.Rect.Anchor = new Anchor(point, point, pivot);
            }
        }

        /// <summary>Rocks about its pivot, by this much to either side.</summary>
        public Image Rocking(float degrees, float seconds)
        {
            Tween.Value(-degrees, degrees, seconds, angle => picture.Tilted(angle))
                .Eased(Ease.InOutSine).Looped(yoyo: true).InRealTime().For(picture);
            return picture;
        }
    }

    private static Sprite Drawing(string name, int pixelsWide) => Sprite.FromSvg(AssetOf(name), pixelsWide);

    private static string AssetOf(string name) => $"art/menu/{name}.svg";
}
