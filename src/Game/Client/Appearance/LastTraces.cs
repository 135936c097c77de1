using GateDuty.Game.Client.Painting;

namespace GateDuty.Game.Client.Appearance;

/// <summary>
/// Takes off the last of the hair and the tattoos as soon as the rules stop minding them, as happens with dirt. So a client
/// who shows any is one who would be fined, and nobody has to hunt for a tuft behind an ear.
/// </summary>
internal sealed class LastTraces : Component
{
    internal required ClientConfig Client;

    /// <summary>Where the last of the hair starts to go from.</summary>
    internal required Transform Crown;

    private bool _isShaved;
    private bool _isLasered;

    /// <summary>Raised with the layer that has just been finished.</summary>
    public event Action<PaintableCategory>? Clearing;

    protected override void LateUpdate()
    {
        // Hair can be sprayed back on, and shaved again.
        var wasShaved = _isShaved;
        _isShaved = Client.StartedCategories.Contains(PaintableCategory.Hair) && Client.NoHair;
        if (_isShaved && !wasShaved)
        {
            HairCreator.Instance.Clear(Crown);
            Clearing?.Invoke(PaintableCategory.Hair);
        }

        if (!_isLasered && Client.NoTattoos)
        {
            _isLasered = true;
            TatooCreator.Instance.Clear(Client.ChestRigidbody.Transform);
            Clearing?.Invoke(PaintableCategory.Tatoo);
        }
    }
}
