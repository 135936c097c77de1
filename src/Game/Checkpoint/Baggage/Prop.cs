using GateDuty.Engine.Rendering;
using GateDuty.Engine.Rendering.Materials;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Checkpoint.Baggage;

/// <summary>A piece of luggage, with a shell that x-rays show and that turns into a red hint when it is prohibited.</summary>
internal sealed class Prop : Component
{
    private const float HelpOpacity = 0.8f;
    private const float HelpFadeSeconds = 1;
    private const float HelpCameraRange = 2;
    private const float HelpDeskRange = 3;

    /// <summary>Where it rests: packing puts this on the case's floor, with its up axis up.</summary>
    internal required Transform PlacePoint;

    /// <summary>The shell, apart from the visible model.</summary>
    internal required Renderer[] MeshRenderers;

    internal required Material DefaultMaterial;
    internal required Material ProhibitedMaterial;
    internal required Material ProhibitedMaterialHelp;

    /// <summary>Kilograms.</summary>
    internal float Mass;

    /// <summary>Packing cells along the world's X and Z.</summary>
    internal (int X, int Y) Size;

    private Tween? _helpFade;
    private bool _silhouetteOn;
    private bool _hasLook;

    public Pickup Pickup => Require<Pickup>();

    public BaggageInspectionRuleType Type => Get<AirportItemTag>()?.Type ?? BaggageInspectionRuleType.Other;

    public bool IsProhibited => BaggageInspectionRules.Existing?.IsProhibited(Type) ?? false;

    public void UpdateMaterial()
    {
        foreach (var shell in MeshRenderers)
            shell.SharedMaterial = IsProhibited ? ProhibitedMaterial : DefaultMaterial;
    }

    /// <param name="help">True fades in the hint that the player sees; false leaves it to the x-rays.</param>
    public void ChangeProhibitedMaterial(bool help)
    {
        (_silhouetteOn, _hasLook) = (false, true);
        _helpFade?.Kill();
        foreach (var shell in MeshRenderers)
        {
            shell.Enabled = true;
            shell.Entity.Layer = help ? Layers.Default : Layers.ScannerOnly;
            shell.SharedMaterial = help ? ProhibitedMaterialHelp : ProhibitedMaterial;
            shell.Get<Outline>()?.Enabled = !help;
        }

        if (!help)
            return;

        SetHelpOpacity(0);
        _helpFade = Tween.Value(0, HelpOpacity, HelpFadeSeconds, SetHelpOpacity).For(this).OnComplete(() => _silhouetteOn = true);
    }

    protected override void Start()
    {
        if (!_hasLook)
            UpdateMaterial();
    }

    protected override void Update()
    {
        if (!_silhouetteOn || !IsProhibited || ConveyorService.Existing?.CurrentCase is not { ArrivedOnCheckSpot: true })
            return;

        var isShown = IsNearPlayerAndDesk() && !DayService.Instance.DisableIllegalItemHelp;
        foreach (var shell in MeshRenderers)
            shell.Enabled = isShown;
    }

    private bool IsNearPlayerAndDesk() =>
        Camera.Main is { } camera
        && Vector3.Distance(Transform.Position, camera.Transform.Position) < HelpCameraRange
        && Vector3.Distance(Transform.Position, Waypoints.Instance.WorkingPoint.Position) < HelpDeskRange;

    private void SetHelpOpacity(float opacity)
    {
        foreach (var shell in MeshRenderers)
            shell.Material.Color = Color.Red.WithAlpha(opacity);
    }
}
