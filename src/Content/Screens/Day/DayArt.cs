/*
 * Loads the day's SVG drawings into static sprites and builds the scenery and small pieces that
 * several screens reuse. AddAirportView stacks sky, clouds, skyline and ground in that order and
 * returns the sky, so a caller can hang its own figures on it, as Payslip does with its officer
 * and suitcases. AddRays and AddHint likewise return what they add, for the caller to place or to
 * hand to a controller.
 */
using GateDuty.Content.Screens.Shell;
using GateDuty.Engine.Input;
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Phone;
using GateDuty.Game.Phone.Hints;

namespace GateDuty.Content.Screens.Day;

/// <summary>The drawings of <c>assets/art/day</c>, and the pieces that the day's screens share.</summary>
internal static class DayArt
{
    /// <summary>
    /// Callers that stand something on the ground must measure from this, as Payslip does, or it
    /// will float or sink when the height changes.
    /// </summary>
    public const float GroundHeight = 132;

    public static readonly Sprite Bat = Drawing("bat", 400);
    public static readonly Sprite Crown = Drawing("crown");
    public static readonly Sprite Cuffs = Drawing("cuffs");
    public static readonly Sprite Dazed = Drawing("dazed", 400);
    public static readonly Sprite Endless = Drawing("endless");
    public static readonly Sprite Gift = Drawing("gift");
    public static readonly Sprite Rays = Drawing("rays", 512);
    public static readonly Sprite Wallet = Drawing("wallet");
    public static readonly Sprite Weight = Drawing("weight");

    /// <summary>
    /// Across and Up are fractions of the outdoor view, so clouds spread with the screen, while
    /// Width is in canvas units.
    /// </summary>
    private static readonly (float Across, float Up, float Width)[] Clouds =
        [(0.1f, 0.8f, 230), (0.3f, 0.58f, 150), (0.82f, 0.72f, 260), (0.97f, 0.5f, 160)];

    extension(SceneNode parent)
    {
        /// <summary>The airport under a sky of two colours. It covers the game, takes the keys and frees the cursor.</summary>
        public Image AddAirportView(Color zenith, Color horizon, Color light)
        {
            var sky = parent.AddFill(zenith);
            // The shade holds each horizon channel divided by the zenith's, so zenith times shade
            // gives the horizon back. The zenith therefore needs a non-zero value in all three
            // channels.
            sky.Shade = new Color(horizon.R / zenith.R, horizon.G / zenith.G, horizon.B / zenith.B);
            sky.Entity.Add<CursorClaim>();

            var view = sky.AddRect("Outdoors").Stretched(0, 0, 0, GroundHeight);
            foreach (var (across, up, width) in Clouds)
            {
                var cloud = view.AddPicture(MenuArt.Cloud, width, width / 2).At(Anchor.At(across, up).Centered);
                // Distance and time both grow with width, so big and small clouds drift at the
                // same average pace: 230 wide gives 46 units in about 9.6 seconds, or 4.8 a
                // second.
                cloud.Swaying(width / 5, width / 24).Color = light.WithAlpha(0.75f);
            }

            var skyline = view.AddPicture(MenuArt.Skyline, 0, 260).At(Anchor.Bottom.StretchedAcross).Sized(0, 260);
            (skyline.KeepsAspect, skyline.Color) = (false, light);
            sky.AddFill(Palette.Navy).At(Anchor.Bottom.StretchedAcross).Sized(0, GroundHeight).Shade = Color.Gray(0.7f);
            // Starts 6 units below the ground's top edge and is 14 high, so it covers the seam
            // between ground and skyline.
            sky.AddFill(Palette.Teal).At(Anchor.Bottom.StretchedAcross, y: GroundHeight - 6).Sized(0, 14);
            return sky;
        }

        /// <summary>A slowly turning glory, to go behind a prize.</summary>
        public Image AddRays(float size, Color color)
        {
            var rays = parent.AddIcon(Rays, size, color);
            // A full turn at constant speed ends where it began, so the loop restarts without a
            // visible jump.
            rays.Transform.TweenRotateBy(new Vector3(0, 0, -360), 24).Eased(Ease.Linear).Looped().InRealTime();
            return rays;
        }
    }

    /// <summary>The message that rises from a button, such as why its advert cannot be shown.</summary>
    public static InfoPopup AddHint(this CustomButton button)
    {
        var origin = button.AddRect("Hint", 0, 0);
        return origin.Add(new InfoPopup { Height = 70, Label = origin.AddTitle("", 30, Palette.White.WithAlpha(0)) });
    }

    private static Image Swaying(this Image picture, float distance, float seconds)
    {
        // The clouds sit on their anchors with no offset, so each swings between its anchor and a
        // point to the left of it.
        picture.Rect.TweenAnchoredPosition(new Vector2(-distance, 0), seconds)
            .Eased(Ease.InOutSine).Looped(yoyo: true).InRealTime();
        return picture;
    }

    private static Sprite Drawing(string name, int pixelsWide = 256) => Sprite.FromSvg($"art/day/{name}.svg", pixelsWide);
}
