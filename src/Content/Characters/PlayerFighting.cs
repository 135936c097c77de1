using GateDuty.Content.Modelling;
using GateDuty.Content.Screens;
using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Rendering.Textures;
using GateDuty.Engine.Ui;
using GateDuty.Game;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Hits;
using GateDuty.Game.Client.States;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Punching;

namespace GateDuty.Content.Characters;

/// <summary>The player as other people see them: a face to look at and to hit, and two fists that hit back.</summary>
internal static class PlayerFighting
{
    /// <summary>
    /// Clear in the middle and solid towards the corners. Its alpha rounds to zero within 0.33 of the middle, so the
    /// circle of 0.32, which leaves a texel and a half for filtering, need not be drawn.
    /// </summary>
    private static readonly Sprite Edges = new(DrawEdges) { ClearOval = new Area(new Vector2(0.18f), new Vector2(0.82f)) };

    private static readonly Shape Sheet = Shape.Quad(1, 1);

    /// <summary>The camera must rest at its parent's origin, since it is what gets shaken.</summary>
    public static void AddHead(Entity camera)
    {
        camera.Add(new EyeTarget
        {
            MainPoint = camera.Transform,
            Points = [GlancePoint(-0.05f, 0), GlancePoint(0.05f, 0), GlancePoint(0, -0.09f)],
        });

        // Generous, because a passenger has the whole desk to reach across.
        var head = camera.AddChild("Fight Target");
        head.Tag = ClientFightState.TargetTag;
        head.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        var hits =
            head.Add(
                new RagdollHitReciever { Hits = [head.Add(new HitRecieverTrigger { ImpulseTrigger = 1 })], MinPeriod = 0.8f });
        head.Add(new PlayerPunchReciever
        {
            HitReciever = hits,
            PunchSound = head.Add(new RagdollPunchSound { Sound = PeopleSounds.Punched, MaxImpulse = 1.7f }),
            Vignette = AddDamageFlash(camera),
            Head = camera.Transform,
            MaxHitImpulse = 8,
            ShakeStrength = 0.09f,
        });
        AddFightOverlay();

        Transform GlancePoint(float x, float y) => camera.AddChild("Glance Point", new Vector3(x, y, 0)).Transform;
    }

    public static void AddFists(Entity hands, Transform left, Transform right)
    {
        var punches = hands.Add(new PunchController
        {
            LeftHand = left,
            RightHand = right,

            // About 6 m/s: enough to count, and short of the 10 that knocks out even from close by.
            PunchDistanceRange = new Vector2(0.75f, 0.78f),
            PunchDurationRange = new Vector2(0.34f, 0.36f),
            PunchYAngle = -35,
            PunchZAngle = 20,
        });
        punches.Swung += hand => AudioManager.Existing?.PlaySound(PeopleSounds.Swish, hand);
    }

    private static Texture DrawEdges()
    {
        var edges = Texture.Generate(
            256, 256, uv => Color.White.WithAlpha(Maths.SmoothStep(0.32f, 0.78f, Vector2.Distance(uv, new Vector2(0.5f)))));
        edges.HasMipmaps = false;
        return edges;
    }

    private static Vignette AddDamageFlash(Entity camera)
    {
        var material = Material.Transparent(Shader.Named("screen-sheet"), Palette.Banned, Edges.Texture);
        (material.DepthTest, material.Cull, material.Queue) = (CompareFunction.Always, CullMode.Off, RenderQueue.Overlay);
        var sheet = camera.AddChild("Damage Vignette", Vector3.Forward * 0.2f);
        sheet.Layer = Layers.Ui;
        var renderer = sheet.Show(Sheet, material);
        renderer.Enabled = false;
        return sheet.Add(new Vignette
        {
            Renderer = renderer,
            Color = Palette.Banned,
            Visibility = 0,
            UseAlpha = true,
            UseTiling = true,
            EndTiling = (new Vector2(-0.2f), new Vector2(1.4f)),
        });
    }

    private static void AddFightOverlay()
    {
        var overlay = ScreenKit.Overlay("Fight", ScreenOrder.Vignette);
        var frame = overlay.AddFill(Palette.Orange.WithAlpha(0.7f));
        (frame.Sprite, frame.KeepsAspect) = (Edges, false);

        var warning = overlay.AddRect("Warning", 340, 76).At(Anchor.Top, 0, -96).Tilted(3);
        var banner = warning.AddPill(340, 76, Palette.Banned).Entity;
        banner.AddTitle("FIGHT!", 50);
        banner.AddIcon(Icons.Named("punch"), 50).At(-125, 0);
        banner.AddIcon(Icons.Named("punch"), 50).At(125, 0);

        overlay.Add(new FightVignetteController
        {
            GlobalGroup = overlay.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false }),
            LabelGroup = warning.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false }),
            GlobalFadeSpeed = 3,
        });
    }
}
