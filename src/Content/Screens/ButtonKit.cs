/*
 * Makes the game's buttons, sliders, switches and key caps. A button is a still root, which holds
 * the click component and any shortcut, with a coloured face inside it that carries the icon, the
 * caption and the key badge. AddButtonBody and AddFace build that look, and the public methods
 * then add either the animated or the plain button component. Most measures are shares of the
 * height or size, so a button keeps its proportions when it is scaled.
 */
using GateDuty.Content.Sounds;
using GateDuty.Engine.Input;
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Phone;

namespace GateDuty.Content.Screens;

/// <summary>Chunky buttons and sliders. Green goes on, yellow watches an advert, coral destroys, teal does the rest.</summary>
internal static class ButtonKit
{
    /// <summary>
    /// Text size as a share of the button's height: a button of 68 gets text of about 28.6.
    /// </summary>
    private const float CaptionShare = 0.42f;

    extension(SceneNode parent)
    {
        /// <summary>An animated button. With a key, that key clicks it and is shown on it.</summary>
        public CustomButton AddButton(
            string text, Color color, Sprite? icon = null, Key key = Key.None, float width = 280, float height = 68)
        {
            var root = parent.AddButtonBody(text, color, icon, key, width, height);
            // Collects the graphics after the body is complete, so the face, icon, caption and key
            // badge are among them. Anything added to the button later is not in this list.
            var button = root.Add(new CustomButton
            {
                Graphics = root.GetAllInChildren<Graphic>(),
                AppearDuration = 0.22f,
                AppearCurve = Ease.OutBack,
                PulseCurve = Ease.InOutSine,
                PulseDuration = 0.7f,
                SelectedScale = new Vector3(0.96f),
                PulseScale = new Vector3(1.05f),
            });
            button.OnClick += AddClickSound(root);
            return button;
        }

        /// <summary>The same look with no animation, ready from its first frame and in a frozen world.</summary>
        public Button AddPlainButton(
            string text, Color color, Sprite? icon = null, Key key = Key.None, float width = 280, float height = 68) =>
            MakePlainButton(parent.AddButtonBody(text, color, icon, key, width, height), isSilent: false);

        /// <summary>A round plain button with an icon, as on the HUD or a card's corner.</summary>
        public Button AddRoundButton(Sprite icon, Color color, Key key = Key.None, float size = 72, bool isSilent = false)
        {
            var root = parent.AddRect("Round button", size, size);
            // A radius of half the size turns the square into a circle. The border and lip are
            // then set again for round buttons: at size 72 they are about 3.3 and 3.6, and at 54
            // the border is held at its minimum of 3.
            var face = AddFace(root, color, size / 2);
            (face.BorderWidth, face.Lip) = (MathF.Max(3, size / 22), size / 20);
            face.AddIcon(icon, size * 0.58f, InkOn(color));
            if (key != Key.None)
                face.AddKeyBadge(key).At(Anchor.Bottom.Centered, y: -8);
            return MakePlainButton(root.WithKey(key), isSilent);
        }

        /// <summary>A small key cap, or a mouse with that button lit.</summary>
        public Box AddKeyBadge(Key key)
        {
            // Other keys lose their prefix, so Digit1 reads "1" and LeftShift reads "Shift". For
            // the left and right mouse buttons the name goes unused, as they get a picture.
            var name = key switch
            {
                Key.Escape => "Esc",
                Key.LeftControl => "Ctrl",
                Key.MouseMiddle => "Wheel",
                _ => key.ToString().Replace("Digit", "").Replace("Left", ""),
            };
            var isMouse = key is Key.MouseLeft or Key.MouseRight;
            // The cap grows with its text: "1" is 26 wide and "Enter" 62.
            var cap = parent.AddPanel(isMouse ? 28 : 17 + 9 * name.Length, isMouse ? 30 : 23, Palette.White, radius: 7);
            (cap.Lip, cap.BorderWidth, cap.BorderColor) = (3, 2, Palette.Navy);
            if (isMouse)
                cap.AddIcon(key == Key.MouseLeft ? Icons.MouseLeft : Icons.MouseRight, 27);
            else
                cap.AddText(name, 15);
            return cap;
        }

        public Slider AddSlider(float width, float min = 0, float max = 1)
        {
            var root = parent.AddRect("Slider", width, 44);
            // An invisible image over the full height of 44, so the pointer can catch the slider
            // beside its thin bar of 16.
            root.Add(new Image { Color = Color.Clear });
            var fill = root.AddPill(width, 16, Palette.Navy.WithAlpha(0.18f))
                .AddRect("Fill").Add(new Image { Color = Palette.Teal, CornerRadius = 8 });
            var knob = root.AddPill(30, 30, Palette.Yellow);
            (knob.BorderWidth, knob.ShadowBlur) = (3, 6);
            return root.Add(new Slider { Min = min, Max = max, Fill = fill, Handle = knob.Rect });
        }

        /// <summary>The picture of a switch in one state; show one of each, by turns, on a button.</summary>
        public Box AddSwitch(bool isOn)
        {
            var track = parent.AddPill(96, 40, isOn ? Palette.Cleared : Palette.Slate);
            var side = isOn ? 1 : -1;
            // The sign puts the knob and the word at opposite ends. The knob reaches from 13 to 43
            // of a half width of 48, which leaves the same gap of 5 at the end as above and below
            // it.
            track.AddPill(30, 30, Palette.White).At(28 * side, 0).ShadowBlur = 4;
            track.AddText(isOn ? "On" : "Off", 20, Palette.White).At(-16 * side, 0);
            return track;
        }

        private Entity AddButtonBody(string text, Color color, Sprite? icon, Key key, float width, float height)
        {
            var root = parent.AddRect(text, width, height);
            var face = AddFace(root, color, height * 0.3f);
            var content = face.AddRow(spacing: height * 0.16f);
            if (icon is not null)
                content.AddIcon(icon, height * 0.54f, InkOn(color));

            var caption = content.AddText(text, height * CaptionShare, InkOn(color));
            caption.Font = Font.Black;
            // Dark ink gets no shadow. White ink gets one in a darker shade of the button, to
            // stand out from it.
            caption.ShadowDrop = caption.Color == Palette.White ? 0.08f : 0;
            caption.ShadowColor = color.Darker(0.35f);
            // Leaves half the height as padding. An icon takes 0.54 of the height and the gap
            // beside it 0.16, which makes up the other 0.7. At 280 by 68 the text may be 246 wide,
            // or about 198 with an icon.
            caption.MaxWidth = width - height * (icon is null ? 0.5f : 1.2f);
            if (key != Key.None)
                face.AddKeyBadge(key).At(Anchor.TopRight, -14, 13);
            return root.WithKey(key);
        }
    }

    /// <summary>The label on a button, for changing its text.</summary>
    public static Label Caption(this Widget button) => button.GetInChildren<Label>(includeInactive: true)!;

    /// <summary>Makes it swell and shrink to draw the eye.</summary>
    public static CustomButton Pulsing(this CustomButton button)
    {
        button.AutoPulse = true;
        return button;
    }

    private static Button MakePlainButton(Entity root, bool isSilent)
    {
        var button = root.Add<Button>();
        if (!isSilent)
            button.Clicked += AddClickSound(root);
        return button;
    }

    /// <summary>
    /// Adds a sound component to the button and returns its method as the click handler. Each call
    /// adds another component, so call it once for each button.
    /// </summary>
    private static Action AddClickSound(Entity button) =>
        button.Add(new UISoundController { ClickFeedbackSound = ScreenSounds.Click }).ClickFeedback;

    private static Box AddFace(Entity root, Color color, float radius)
    {
        // The face is a child so that the hover lift can move it while the root, with its click
        // area, stays put. The lip is a share of the height up to 7, which it reaches at 77; a
        // button of 68 gets about 6.2.
        var face = root.AddRect("Face").Add(new Box
        {
            Color = color,
            Shade = new Color(0.93f, 0.91f, 0.9f),
            CornerRadius = radius,
            Lip = MathF.Min(7, root.Rect.Size.Y / 11),
            ShadowBlur = 8,
        });
        root.Add(new HoverLift { Face = face.Transform });
        return face;
    }

    private static Entity WithKey(this Entity button, Key key)
    {
        // Without a key no shortcut is added. The entity is returned either way, so the call can
        // be chained.
        if (key != Key.None)
            button.Add(new Shortcut { Key = key });
        return button;
    }

    /// <summary>
    /// Weighs the channels roughly as the eye does, green most and blue least, and puts navy on
    /// bright colours and white on the rest. White scores 1 and gets navy; a mid grey scores 0.5
    /// and gets white.
    /// </summary>
    private static Color InkOn(Color color) => 0.3f * color.R + 0.6f * color.G + 0.1f * color.B > 0.7f ? Palette.Navy : Palette.White;
}
