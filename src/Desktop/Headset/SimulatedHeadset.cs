using GateDuty.Content.Items;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Common;
using GateDuty.Game.Interaction.Headset;

namespace GateDuty.Desktop.Headset;

/// <summary>A headset that is wherever it is put: by <see cref="HeadsetKeys"/>, or by a test.</summary>
internal sealed class SimulatedHeadset : IHeadset, IHeadsetShell
{
    public event Action? Recentered;

    /// <summary>With the page that a real one would have shown.</summary>
    public event Action<string>? StoreOpened;

    /// <summary>In tracking space.</summary>
    public Pose Head { get; set; } = new(Vector3.Up * HeadsetKeys.EyeHeight);

    public SimulatedController Left { get; } = new();

    public SimulatedController Right { get; } = new();

    public string StoreDeepLink => "";

    /// <summary>Plugs one into the world, with its keys and its card in every scene that reads it.</summary>
    public static void Provide()
    {
        var headset = World.Current.Provide(new SimulatedHeadset());
        World.Current.Provide<IHeadset>(headset);
        World.Current.Provide<IHeadsetShell>(headset);
        Scene.Loaded += () =>
        {
            if (Scene.Find<VRInputManager>() is not null)
                Scene.Build(() => HeadsetCard.Build(headset));
        };
    }

    public SimulatedController Of(HandType hand) => hand == HandType.Left ? Left : Right;

    public void Recenter() => Recentered?.Invoke();

    public float ReadValue(HeadsetAction action) => ControllerOf(action).ValueOf(action.Name);

    public Vector2 ReadStick(HeadsetAction action) => ControllerOf(action).Thumbstick;

    public Vector3 ReadPosition(HeadsetAction action) => PoseOf(action).Position;

    public Quaternion ReadRotation(HeadsetAction action) => PoseOf(action).Rotation;

    public void StartMainActivity(string action, IReadOnlyDictionary<string, string> extras) =>
        StoreOpened?.Invoke(extras["uri"]);

    private Pose PoseOf(HeadsetAction action) => action.Map == HeadsetMap.Head ? Head : ControllerOf(action).Pose;

    private SimulatedController ControllerOf(HeadsetAction action) => action.Map switch
    {
        HeadsetMap.LeftHand or HeadsetMap.LeftHandInteraction => Left,
        HeadsetMap.ExtendedButtons when action.Name.StartsWith("Left", StringComparison.Ordinal) => Left,
        _ => Right,
    };
}
