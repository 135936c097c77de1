/*
 * Builds the player's overlay in one of two forms. Build lays a clear, full-size play view for
 * taps and drags, adds joystick, crosshair, buttons and day, and returns the drag area and
 * joystick, which PlayerRig passes to its camera control. BuildLite shows the day alone, but still
 * makes a disabled MobileInput with its buttons. Both share AddButtons, which places the actions
 * in a few slots, so that several buttons can lie on the same spot.
 */
using GateDuty.Content.Screens;
using GateDuty.Engine.Input;
using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Phone;
using GateDuty.Game.Phone.Hints;
using GateDuty.Game.Phone.Hud;

namespace GateDuty.Content.Hands;

/// <summary>The crosshair, the day, the touch controls and the context buttons with their keys.</summary>
internal sealed record PlayerHud(DragArea DragArea, Joystick Joystick)
{
    /// <summary>
    /// Offsets run from the corner to the button's centre. Main reaches up to 84 + 44 = 128 and Use
    /// begins at 216 - 37 = 179, which leaves room between them for the caption below one and the
    /// key badge above the other. Keep such gaps when moving or resizing a slot.
    /// </summary>
    private static readonly Slot Main = new(new Vector2(-74, 84), 88, Key.E);
    private static readonly Slot Use = new(new Vector2(-74, 216), 74, Key.MouseLeft);
    private static readonly Slot Throw = new(new Vector2(-74, 330), 58, Key.Q);
    private static readonly Slot Punch = new(new Vector2(-74, 436), 58, Key.MouseRight);

    /// <summary>Selling can be offered together with giving or attaching, so it has a place of its own.</summary>
    private static readonly Slot Sale = Use with { Position = new Vector2(-176, 216) };

    /// <summary>
    /// The grab and attach icons serve the info bubble as well as their buttons.
    /// </summary>
    private static readonly Sprite GrabIcon = Icons.Named("grab");
    private static readonly Sprite DropIcon = Icons.Named("drop");
    private static readonly Sprite PressIcon = Icons.Named("press");
    private static readonly Sprite UseIcon = Icons.Named("use");
    private static readonly Sprite StopIcon = Icons.Named("stop");
    private static readonly Sprite AttachIcon = Icons.Named("attach");
    private static readonly Sprite GiveIcon = Icons.Named("give");
    private static readonly Sprite SellIcon = Icons.Named("sell");
    private static readonly Sprite ThrowIcon = Icons.Named("throw");
    private static readonly Sprite PunchIcon = Icons.Named("punch");

    public static PlayerHud Build(Transform aim)
    {
        var hud = ScreenKit.Overlay("Player HUD", ScreenOrder.Hud);
        // Clear, so there is nothing to see: it exists to carry the click area and the drag area.
        var playView = hud.AddFill(Color.Clear).Entity;
        var joystick = AddJoystick(hud);
        AddCrosshair(hud);
        // AddButtons creates the buttons under the screen while it fills in the MobileInput, so
        // the component is complete when it is added.
        var input = hud.Add(AddButtons(hud, aim, playView.Add<ClickArea>()));

        // The two that are always there and that nothing on screen ever asks for.
        hud.Add(new ButtonsTrembleAnimator { Buttons = [input.ThrowButton.Transform, input.PunchButton.Transform] });

        // The group is on the screen's root, so it covers the whole HUD and not just the day.
        hud.Add(new MobileCanvasController { LevelText = AddDay(hud), MainGroup = hud.Add<CanvasGroup>() });
        hud.Add(new CursorToggle { TouchControls = joystick.Entity });
        return new PlayerHud(playView.Add<DragArea>(), joystick);
    }

    /// <summary>For tracked hands: the day alone, with the buttons out of sight and out of use.</summary>
    public static void BuildLite(Transform head)
    {
        var hud = ScreenKit.Overlay("Player HUD", ScreenOrder.Hud);
        // The buttons go under this hidden fill, so the MobileInput's properties hold real buttons
        // and not null.
        var unused = hud.AddFill(Color.Clear).Hidden().Entity;
        hud.Add(AddButtons(unused, head, unused.Add<ClickArea>())).Enabled = false;
        // There is no joystick here, so an empty rectangle under the hidden fill takes its place
        // as the touch controls.
        hud.Add(new CursorToggle { TouchControls = unused.AddRect("Touch Controls") });

        var canvas = hud.Add(
            new MobileCanvasController { UseLiteVersion = true, LevelText = AddDay(hud), MainGroup = hud.Add<CanvasGroup>() });
        // The day's label starts empty. Its first update goes through the tweens with no delay,
        // tied to the canvas, and is not called directly in the middle of building.
        Tween.DelayedCall(0, canvas.UpdateLevelText).For(canvas);
    }

    /// <summary>
    /// The chain ends in AddText, so the caller gets the label to write to, not the pill around it.
    /// </summary>
    private static Label AddDay(Entity hud) =>
        hud.AddPill(132, 46, Palette.Navy).At(Anchor.TopLeft, 22, -22).AddText("", 26, Palette.White);

    /// <summary>
    /// Buttons that share a slot cover one another, so only one of them should be active at a time.
    /// Give, Sell, Attach and the three plain Use actions also share the left mouse button, Sale
    /// having copied its key from Use; their priorities, 4 down to 1, rank them. A new action on
    /// that key needs a rank that fits among these.
    /// </summary>
    private static MobileInput AddButtons(Entity hud, Transform aim, ClickArea taps) => new()
    {
        ScreenOrigin = aim,
        ClickArea = taps,
        InfoButton = AddInfoButton(hud),
        GrabButton = AddButton(hud, Main, "Grab", GrabIcon, Palette.Teal),
        UngrabButton = AddButton(hud, Main, "Let go", DropIcon, Palette.Slate),
        DropButton = AddButton(hud, Main, "Drop", DropIcon, Palette.Slate),
        PressButton = AddButton(hud, Main, "Press", PressIcon, Palette.Teal),
        OpenButton = AddButton(hud, Main, "Open", Icons.Suitcase, Palette.Teal),
        WatchAdPressButton = AddButton(hud, Main, "Watch ad", Icons.Advert, Palette.Yellow),
        GiveButton = AddButton(hud, Use, "Give", GiveIcon, Palette.Cleared, priority: 4),
        SellButton = AddButton(hud, Sale, "Sell", SellIcon, Palette.Yellow, priority: 3),
        AttachButton = AddButton(hud, Use, "Attach", AttachIcon, Palette.Cleared, priority: 2),
        InteractButton = AddButton(hud, Use, "Use", UseIcon, Palette.Orange, priority: 1),
        DisengageButton = AddButton(hud, Use, "Stop", StopIcon, Palette.Coral, priority: 1),
        WatchAdInteractButton = AddButton(hud, Use, "Ad to use", Icons.Advert, Palette.Yellow, priority: 1),
        ThrowButton = AddButton(hud, Throw, "Throw", ThrowIcon, Palette.Plum),
        PunchButton = AddButton(hud, Punch, "Punch", PunchIcon, Palette.Coral),
    };

    private static Button AddButton(Entity hud, Slot slot, string caption, Sprite icon, Color color, int priority = 0)
    {
        var button = hud.AddRoundButton(icon, color, size: slot.Size, isSilent: true);
        button.At(Anchor.BottomRight.Centered, slot.Position.X, slot.Position.Y).Entity.Name = $"{caption} button";
        button.DisabledTint = new Color(0.74f, 0.77f, 0.84f, 0.62f);
        button.AddKeyBadge(slot.Key).At(Anchor.TopLeft.Centered, 4, -8);
        button.AddTitle(caption, 17).At(Anchor.Bottom.Centered, y: -19);
        button.Entity.Add(new Shortcut { Key = slot.Key, Priority = priority });
        // Main's buttons also answer the left mouse button, but only while the right hand is
        // empty. A click can thus grab a thing, but cannot let it go again; that takes E, and the
        // click is left to the Use slot. The condition runs when the shortcut asks, so the grabber
        // need not exist yet while the button is built.
        if (slot == Main)
            button.Entity.Add(new Shortcut { Key = Key.MouseLeft, When = () => !HandsGrabber.Instance.IsGrabbedRight });
        // Throw and Punch start active; buttons in the other slots stay inactive until something
        // shows them. Slots are records and compare by value, so two with the same position, size
        // and key would count as one here.
        button.Entity.SetActive(slot == Throw || slot == Punch);
        return button;
    }

    /// <summary>A small bubble that stands above whatever can be taken, clear of the thing itself.</summary>
    private static CustomButton AddInfoButton(Entity hud)
    {
        // The pin has no size and marks a point. The bubble is its child, 62 above, and follows
        // wherever the pin is moved.
        var pin = hud.AddRect("Info", 0, 0);
        var button = pin.AddButton("", Palette.White, width: 40, height: 40).At(0, 62);
        button.Entity.Name = "Info button";
        // A radius of 20 is half the button's 40, which makes the face a circle.
        var face = button.GetInChildren<Box>()!;
        (face.CornerRadius, face.Lip) = (20, 2);
        // The component sits on the pin but the method returns the button, which MobileInput
        // needs. The icon starts as grab; the list pairs action types with their sprites.
        var info = pin.Add(new InfoButton
        {
            CustomButton = button,
            Icon = face.AddIcon(GrabIcon, 27, Palette.Teal),
            ActionSprites = [new(GrabIcon, ActionType.Grab), new(AttachIcon, ActionType.Place), new(Icons.Advert, ActionType.Ad)],
        });
        hud.Add(new InfoButtonSystem { InfoButton = info });
        return button;
    }

    private static void AddCrosshair(Entity hud)
    {
        // The dot lies in the middle of the screen and must let the pointer through, or it would
        // take taps meant for the play view.
        var dot = hud.AddPill(7, 7, Palette.White);
        (dot.BorderWidth, dot.BorderColor, dot.ReceivesPointer) = (1.5f, Palette.Navy.WithAlpha(0.75f), false);

        var ring = hud.AddRect("Crosshair ring", 28, 28);
        // The dark ring is 5.5 wide. The white one starts 1.25 further in and is 3 wide, ending at
        // 4.25, so 1.25 of dark shows on either side of it and the ring stands out on light and
        // dark alike.
        AddRing(ring.AddRect("Edge"), Palette.Navy.WithAlpha(0.55f), 5.5f);
        AddRing(ring.AddRect("Line", margin: 1.25f), Palette.White, 3);
        // The ring starts invisible; Crosshair holds its group and with it the alpha.
        hud.Add(new Crosshair { Ring = ring.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false }) });

        static void AddRing(Entity rect, Color color, float width) =>
            rect.Add(new Image { Color = color, CornerRadius = 14, RingWidth = width });
    }

    private static Joystick AddJoystick(Entity hud)
    {
        // The knob is 62 across in a pad of 140, so at rest it has 39 to spare on each side. The
        // Joystick goes on the pad, with the knob as its handle.
        var pad = hud.AddPill(140, 140, Palette.Navy.WithAlpha(0.35f)).At(Anchor.BottomLeft.Centered, 130, 200);
        (pad.BorderWidth, pad.BorderColor) = (3, Palette.White.WithAlpha(0.7f));
        var knob = pad.AddPill(62, 62, Palette.White);
        (knob.Lip, knob.ShadowBlur) = (4, 8);
        return pad.Entity.Add(new Joystick { Handle = knob.Rect });
    }

    /// <summary>A place for buttons, from the bottom right corner.</summary>
    private sealed record Slot(Vector2 Position, float Size, Key Key);
}
