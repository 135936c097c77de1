/*
 * Builds the first day's tutorial and wires it to the objects it points at. Build makes an overlay
 * with the hint card and an edge arrow, an arrow in the world, and a glow around the ticket
 * machine's button, then gives them to one TutorialSystem. The parts start hidden or without
 * width, and are left for that system to bring out. The card's key pictures follow the panel's
 * HintChanged event.
 */
using GateDuty.Content.Modelling;
using GateDuty.Content.Screens;
using GateDuty.Engine.Animation;
using GateDuty.Engine.Input;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Ui;
using GateDuty.Game.Checkpoint.Tickets;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Buttons;
using GateDuty.Game.Phone.Tutorial;
using GateDuty.Game.Phone.Widgets;

namespace GateDuty.Content.Shopping;

/// <summary>The first day's hint line and its two arrows.</summary>
internal static class TutorialKit
{
    /// <summary>
    /// Names both the arrow's child and the target of the clip that moves it, so the two must
    /// agree.
    /// </summary>
    private const string Pointer = "Pointer";
    private const float BobSeconds = 0.8f;

    private static readonly Sprite EdgeArrow = Icons.Named("pointer");

    /// <summary>Its tip is at the origin. The rim comes first, as nothing here is hidden by depth.</summary>
    private static readonly Shape Arrow =
        Shape.Drawn("M0 -9L66 67H30V124H-30V67H-66Z", 0.012f, 0.003f).Lit(Palette.Navy).At(z: 0.004f)
        + Shape.Drawn("M0 2L50 60H23V117H-23V60H-50Z", 0.024f, 0.008f).Polished(Palette.Yellow).Glowing(0.8f);

    /// <summary>Seen through everything: what it points at may be in a pocket or behind a lid.</summary>
    private static readonly Material OnTop = new() { Queue = RenderQueue.Overlay, DepthTest = CompareFunction.Always };

    public static void Build(TicketMachine machine, Transform seller, Transform shopButton)
    {
        var screen = ScreenKit.Overlay("Tutorial Screen", ScreenOrder.Hud);
        // The overlay lets the pointer through, so hints do not get in the way of clicks beneath
        // them.
        screen.Add(new CanvasGroup { BlocksPointer = false });
        // The machine must already have an active button with a UIButton in it, since AddOutline
        // reads its parent, pose and mesh at once. The offsets keep the arrow's tip clear of its
        // target, by 1.2 above a client but just 0.08 above a ticket.
        new Entity("Tutorial").Add(new TutorialSystem
        {
            Arrow = AddWorldArrow(),
            OffscreenArrow = screen.Add(new OffscreenArrow
            {
                ArrowUI = screen.AddIcon(EdgeArrow, 84).Hidden().Rect,
                EdgePadding = 180,
                TargetOffsetRadius = new Vector2(0.02f),
            }),
            TutorialPanel = AddPanel(screen),
            TicketMachine = machine,
            PrintTicketButtonOutline = AddOutline(machine.ActiveButton.GetInChildren<UIButton>()!),
            Seller = seller,
            SellButton = shopButton,
            SuitcaseOffset = Vector3.Up * 0.3f,
            ProhibitedItemOffset = Vector3.Up * 0.09f,
            TicketMachineOffset = new Vector3(-0.01f, 0.17f, -0.11f),
            TicketOffset = Vector3.Up * 0.08f,
            ClientOffset = Vector3.Up * 1.2f,
            SellButtonOffset = Vector3.Up * 0.2f,
        });
    }

    /// <summary>
    /// The clip moves the child while the root's transform is returned, so the bob and the placing
    /// of the arrow do not overwrite each other.
    /// </summary>
    private static Transform AddWorldArrow()
    {
        var root = new Entity("Tutorial Arrow");
        var model = root.AddChild(Pointer).Show(Arrow, OnTop);
        (model.CastsShadows, model.ReceivesShadows) = (false, false);
        var layer = new AnimatorLayer("Bob");
        // The height is 0 at the start, 0.04 at 0.4 seconds and 0 again at 0.8, so the loop joins
        // without a jump.
        layer.State(new AnimationClip("Bob", BobSeconds, loops: true)
            .Move(Pointer, time => Vector3.Up * 0.04f * MathF.Abs(float.SinPi(time / BobSeconds))));
        root.Add(new Animator(new AnimatorController(layer)));
        root.Add<WorldArrow>();
        root.SetActive(false);
        return root.Transform;
    }

    /// <summary>Around a second cap in the place of the first, which has the hover outline.</summary>
    private static Outline AddOutline(UIButton button)
    {
        // Takes the button's parent and local pose, so it lies exactly over the cap. As a sibling
        // it does not move along when the button does.
        var glow = button.Transform.Parent!.Entity.AddChild("Tutorial Glow", button.Transform.LocalPose);
        // The copy writes neither colour nor depth, so it cannot be seen itself and serves just as
        // a form for the outline.
        glow.Add(new MeshRenderer
        {
            Mesh = button.Require<MeshRenderer>().Mesh,
            SharedMaterial = new Material { WritesColor = false, WritesDepth = false },
            CastsShadows = false,
        });
        glow.SetActive(false);
        return glow.Add(new Outline { Color = Palette.Yellow, Width = 0 });
    }

    private static TutorialPanel AddPanel(Entity screen)
    {
        // Under the day's pills rather than in the middle of the top, where the faces of whoever the player looks at are.
        var card = screen.AddCard(400, 68).At(Anchor.TopLeft, 22, -128).Hidden();
        // With no limit on columns, the keys and the text stay in one row, and the card's width
        // follows them.
        card.Entity.Add(new Layout { Columns = int.MaxValue, Spacing = 12, FitsWidth = true, Padding = new Vector2(22, 0) });
        var walking = AddKeys(card, Key.W, Key.A, Key.S, Key.D);
        var (click, main) = (AddKeys(card, Key.MouseLeft), AddKeys(card, Key.E));
        var label = card.AddText("", 32);
        label.Font = Font.Black;

        var panel = card.Entity.Add(new TutorialPanel { HintLabel = label, TimeBetweenLetters = 0.02f });
        // Sell shows the walking keys and the mouse, GiveTicket the mouse alone, and any other
        // hint the E key.
        panel.HintChanged += hint =>
        {
            walking.SetActive(hint == TutorialHints.Sell);
            click.SetActive(hint is TutorialHints.Sell or TutorialHints.GiveTicket);
            // Reads the state that the line above has just set, so this must stay after it.
            main.SetActive(!click.IsActiveSelf);
            AudioManager.Instance.PlayScreenSound(ShopSounds.Hint);
        };
        return panel;
    }

    private static Entity AddKeys(SceneNode parent, params Key[] keys)
    {
        const float pitch = 42;
        var row = parent.AddRect(string.Concat(keys), pitch * keys.Length, pitch);
        // Centres the badges on the row: four keys stand at −63, −21, 21 and 63, and a single one
        // at 0. Dividing by 2f keeps the half step that whole numbers would drop.
        foreach (var (index, key) in keys.Index())
            row.AddKeyBadge(key).At(pitch * (index - (keys.Length - 1) / 2f), 2).Transform.LocalScale = new Vector3(1.5f);
        return row;
    }
}
