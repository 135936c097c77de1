using GateDuty.Engine.Animation;

namespace GateDuty.Game.Checkpoint.Baggage;

/// <summary>Flips a monitor that serves both the scanner and the scales. It starts on the scales.</summary>
internal sealed class ConveyorScreen : Component
{
    public const string ShowScannerScreenKey = "ShowScannerScreen";
    public const string ShowWeightScreenKey = "ShowWeightScreen";

    internal required Animator Animator;

    private bool _isScanner;

    public void ShowScannerScreen() => Show(isScanner: true);

    public void ShowWightScreen() => Show(isScanner: false);

    private void Show(bool isScanner)
    {
        if (_isScanner != isScanner)
            Animator.SetTrigger(isScanner ? ShowScannerScreenKey : ShowWeightScreenKey);
        _isScanner = isScanner;
    }
}
