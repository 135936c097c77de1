using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Phone.Vip;

namespace GateDuty.Game.Client;

// What turns a blank template into this particular person, a step to a frame so that no frame is long.
internal sealed partial class ClientConfig
{
    private const float OpeningSeconds = 0.1f;

    /// <summary>Gets no generated clothes or adornments.</summary>
    internal bool NoSkin;

    /// <summary>Default: one is drawn.</summary>
    internal Color? CustomSkinColor;

    /// <summary>The offer that a VIP gets a copy of.</summary>
    internal Template<VipUIController>? VipControllerTemplate;

    private VipUIController? _vipUIController;
    private readonly List<Renderer> _renderers = [];

    public Color HairColor { get; set; }

    /// <summary>The names of the garments that it was dressed in.</summary>
    public List<string> MyClothes { get; } = [];

    /// <summary>Whether the last step of its build is done.</summary>
    public bool IsBuilt { get; private set; }

    /// <summary>Until it has its clothes on, it is not drawn.</summary>
    public bool IsPresentable { get; private set; }

    protected override void OnDestroy() => _vipUIController.OrNull()?.Entity.Destroy();

    private void SetupVIPController()
    {
        _vipUIController = VipControllerTemplate?.Create();
        _vipUIController?.SetClient(this);
    }

    private IEnumerable<Wait> Build()
    {
        // Those who are there when the day opens have no time to lose: the screen stays dark for them.
        yield return Time.SinceSceneLoad < OpeningSeconds ? Wait.NextFrame : Wait.Seconds(1);
        yield return Wait.For(BuildHairEyesAndSkin());

        var day = DayService.Existing?.GetCurrentDay();
        SetupDrunkLevel(day?.DrunkChance ?? 0);
        SetupFeverLevel(day?.FeverChance ?? 0);
        if (IsVip)
            SetupVIPController();

        if (!NoSkin || IsSteward)
            yield return Wait.For(GetDressed(day));

        SetPresentable(true);
        if (!NoSkin && !IsSteward)
            yield return Wait.For(BuildAdornmentsAndDirt(day));
        IsBuilt = true;
    }

    private IEnumerable<Wait> GetDressed(DayDefinition? day)
    {
        if (ClothesSpawnerManager.Existing?.WardrobeOf(this) is not { } wardrobe)
            yield break;

        yield return Wait.For(wardrobe.InitClient(this));
        MyClothes.AddRange(wardrobe.LastClothes);
        yield return Wait.NextFrame;

        if (day is not null)
            PocketPropsSpawner.Existing?.InitClient(this, day);
        yield return Wait.NextFrame;
    }

    private void SetPresentable(bool isPresentable)
    {
        IsPresentable = isPresentable;
        CollectInChildren(_renderers, includeInactive: true);
        foreach (var renderer in _renderers)
            renderer.IsSuppressed = !isPresentable;
        _renderers.Clear();
    }
}
