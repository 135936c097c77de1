/*
 * While it is switched on, LateUpdate casts the beam's ray and turns what it hits into a target
 * temperature, which UpdateDisplay approaches a little each frame. The display is updated before
 * the ray is cast, so a new reading begins to show on the following frame. Switching off, or
 * letting go of the main grip, hides the beam but keeps the last target, and the display goes on
 * settling towards it.
 */
using GateDuty.Engine.Physics;
using GateDuty.Engine.Ui;
using GateDuty.Game.Client;
using GateDuty.Game.Client.Clothes;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Tools.Meters;

/// <summary>Shows the temperature of the spot under its ray. Clothes let only some of a fever through.</summary>
internal sealed class Thermometer : ToggleableInteractable
{
    internal required Pickup Pickup;
    internal required LerpableTransform Trigger;
    internal required Label Label;
    internal required LightBeam Beam;
    internal required LayerMask LayerMask;
    internal required Sound StartSound;

    /// <summary>The reading off any client, in degrees Celsius.</summary>
    internal float DefaultTemperature = 25;

    /// <summary>The share of a client's warmth that is read through clothing.</summary>
    internal float NonSkinTemperatureCoef = 0.3f;

    /// <summary>How fast the display closes on the reading, per second.</summary>
    internal float ValueChangeSpeed = 10;
    internal float InteractPromptDelay = 8;

    private readonly VoiceThrottle _voice = new();
    private float _temperatureValue;
    private float _targetTemperatureValue;
    /// <summary>
    /// Null until the first update, so that the label is written then whatever the value.
    /// </summary>
    private int? _shownTenths;
    private bool _isActive;

    protected override void OnInteract()
    {
        _isActive = true;
        AudioManager.Existing?.PlaySound(StartSound, Transform);
    }

    protected override void OnDisengage() => _isActive = false;

    protected override void Start() => Pickup.MainGrip?.OnUngrab += OnDisengage;

    protected override void OnDestroy() => Pickup.MainGrip?.OnUngrab -= OnDisengage;

    protected override void LateUpdate()
    {
        Trigger.UpdateLerp(_isActive ? 1 : 0);
        UpdateDisplay();
        if (!_isActive)
        {
            Beam.Hide();
            return;
        }

        // Trigger volumes are left out, so the ray passes through them to the solid collider
        // behind.
        var isHit = PhysicsQuery.Raycast(Beam.Ray, out var hit, Beam.MaxDistance, LayerMask, triggers: false);
        Beam.Show(isHit ? hit : null);
        _targetTemperatureValue = isHit ? Measure(hit) : DefaultTemperature;
    }

    private void UpdateDisplay()
    {
        // Each frame closes a share of the gap, so the figure moves fast at first and then slows.
        // With frames of 0.01 seconds and a speed of 10 the share is a tenth: from 25 towards 37
        // the first step shows 26.2.
        _temperatureValue = Maths.Lerp(_temperatureValue, _targetTemperatureValue, Time.Delta * ValueChangeSpeed);
        var tenths = (int)MathF.Round(_temperatureValue * 10);
        // Comparing whole tenths avoids building a new string on frames where the text would be
        // the same.
        if (tenths != _shownTenths)
            Label.Text = FormattableString.Invariant($"{tenths / 10f:0.0}\n°C");
        _shownTenths = tenths;
    }

    private float Measure(RaycastHit hit)
    {
        if (hit.Collider.GetInParents<ClientConfig>() is not { } client)
            return DefaultTemperature;

        // Reached on every frame that the ray rests on a client, so the spacing of the line is
        // left to the throttle.
        _voice.SayTo(client, "Player measured your temperature.", InteractPromptDelay);
        var isCovered = hit.Body?.Get<ClothContainer>() is { } bone && client.ClothesController.CheckBoneForCloth(bone.BoneName);
        // For a client at 39 degrees, bare skin reads 39, and a covered bone 25 + 0.3 * 14 = 29.2.
        // A hit body without a ClothContainer counts as bare.
        return Maths.Lerp(DefaultTemperature, client.Temperature.Value, isCovered ? NonSkinTemperatureCoef : 1);
    }
}
