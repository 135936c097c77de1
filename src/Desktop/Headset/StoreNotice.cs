namespace GateDuty.Desktop.Headset;

/// <summary>Stands in for the headset's store with a short message.</summary>
internal sealed class StoreNotice(SimulatedHeadset headset) : Component
{
    internal required Notice Notice;

    protected override void OnEnable() => headset.StoreOpened += Announce;

    protected override void OnDisable() => headset.StoreOpened -= Announce;

    private void Announce(string page)
    {
        Log.Info($"The headset's store was asked for {page}");
        Notice.Show();
    }
}
