using GateDuty.Game.Checkpoint.Days;

namespace GateDuty.Game.Client;

// What turns a blank template into this particular person, a step to a frame so that no frame is long.
internal sealed partial class ClientConfig
{
    /// <summary>Gets no generated clothes or adornments.</summary>
    internal bool NoSkin;

    /// <summary>Default: one is drawn.</summary>
    internal Color? CustomSkinColor;

    public Color HairColor { get; set; }

    /// <summary>The names of the garments that it was dressed in.</summary>
    public List<string> MyClothes { get; } = [];

    /// <summary>Whether the last step of its build is done.</summary>
    public bool IsBuilt { get; private set; }

    private IEnumerable<Wait> Build()
    {
        yield return Wait.Seconds(1);

        var day = DayService.Existing?.GetCurrentDay();
        SetupDrunkLevel(day?.DrunkChance ?? 0);
        SetupFeverLevel(day?.FeverChance ?? 0);
        IsBuilt = true;
    }
}
