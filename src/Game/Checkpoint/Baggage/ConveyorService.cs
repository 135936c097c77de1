/*
 * Runs a case along the belt as a small state machine. Create waits for the belt to be free, fills
 * a new case and starts it. Update then moves the carrier towards the point of the current stage,
 * and Arrive does that stage's work and either calls Next or leaves the case standing. At the
 * search spot it stands until Next or ToFinish sends it on; at the end it is destroyed, which lets
 * a waiting Create continue.
 */
using GateDuty.Engine.Rendering;
using GateDuty.Game.Checkpoint.Days;
using GateDuty.Game.Checkpoint.Rules;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Phone;

namespace GateDuty.Game.Checkpoint.Baggage;

/// <summary>Carries one case at a time through the scanner to the search spot, and after the verdict to the belt's end.</summary>
internal sealed class ConveyorService : Service<ConveyorService>
{
    /// <summary>Metres from a point at which the case counts as there.</summary>
    private const float ArrivalDistance = 0.1f;

    internal required ScannerLight ScannerLight;
    internal required BaggageInspectionRulesScreen BaggageInspectionRulesScreen;
    internal required CaseContentProvider CaseContentProvider;
    internal required Camera ScanerCamera;
    internal required WeightScreen WeightScreen;
    internal required Conveyor Conveyor;
    internal required Template<Case> Case;

    /// <summary>The carrier that moves, with the case under it.</summary>
    internal required Transform PlyingPoint;

    internal required Transform SpawnPoint;
    internal required Transform RengenStartPoint;
    internal required Transform RengenEndPoint;
    internal required Transform SearchPoint;
    internal required Transform EndPoint;

    /// <summary>Metres a second after the scanner.</summary>
    internal float MaxSpeed = 2;

    /// <summary>Metres a second up to and through the scanner.</summary>
    internal float MaxScanSpeed = 0.7f;

    /// <summary>Metres over which the case slows down for a halt.</summary>
    internal float SlowDownDistance = 1;

    private Stage _target;
    /// <summary>
    /// Stays true only at the search spot and at the end; at both scanner points Next clears it
    /// again within the same arrival.
    /// </summary>
    private bool _isStop;
    /// <summary>
    /// True from the start, so the first Create has nothing to wait for.
    /// </summary>
    private bool _isFinish = true;
    private bool _xRayEquipped;
    private Routine? _creationSequence;

    /// <summary>
    /// The order matters: Next adds one to reach the following stage, and Update treats everything
    /// up to ScannerExit as scanning.
    /// </summary>
    private enum Stage
    {
        ScannerEntry,
        ScannerExit,
        SearchSpot,
        End,
    }

    public Case? CurrentCase { get => field.OrNull(); private set; }

    public bool IsCaseAtSearchSpot => _target == Stage.SearchSpot && _isStop;

    private Transform TargetPoint => _target switch
    {
        Stage.ScannerEntry => RengenStartPoint,
        Stage.ScannerExit => RengenEndPoint,
        Stage.SearchSpot => SearchPoint,
        _ => EndPoint,
    };

    /// <summary>Sends in the next case as soon as the last one has gone.</summary>
    public void Create()
    {
        // A call made while an earlier one is still waiting is dropped, so requests do not pile
        // up.
        if (_creationSequence is not { IsRunning: true })
            _creationSequence = Run(CreateWhenFree());
    }

    /// <summary>Shuts the current case, if there is one, and sends it away with whatever is still inside.</summary>
    public void ToFinish()
    {
        if (CurrentCase is not { } suitcase)
            return;

        // The stage must change before the case is shut. Packing can remove a held prop and so
        // call UpdateScore, which shows 0 only once the target is End.
        MoveOn(Stage.End);
        ShowScan();
        suitcase.ClosePermanently();
        WeightScreen.SetScore(0);
    }

    public void Next()
    {
        if (CurrentCase is not null)
            MoveOn(_target == Stage.End ? Stage.End : _target + 1);
    }

    /// <summary>Lets the player search the current case.</summary>
    public void MakeCaseActive()
    {
        // Called on arrival, or later from outside when the arrival held the case back. It does
        // nothing while the case is moving or already open.
        if (CurrentCase is not { Opened: false } suitcase || !IsCaseAtSearchSpot)
            return;

        suitcase.InteractionEnabled = true;
        suitcase.ArrivedOnSpot();
    }

    public void UpdateScore() => WeightScreen.SetScore(_target == Stage.End ? 0 : CurrentCase?.TotalWeight ?? 0);

    protected override void Start()
    {
        PublishRules();
        XRayService.Existing?.OnXrayEquipped += OnXrayEquipped;
        XRayService.Existing?.OnXrayUnequipped += OnXrayUnequipped;
    }

    protected override void Update()
    {
        if (CurrentCase is not { } suitcase)
            return;

        var distance = Vector3.Distance(PlyingPoint.Position, TargetPoint.Position);
        // Scanning runs at a constant speed. After it, with the defaults, the case does 2 m/s
        // until 1 m from its point and 1 m/s at 0.5 m. At the arrival distance of 0.1 m it still
        // does 0.2 m/s, so it does not stall short of the point.
        Conveyor.SetSpeed(_target <= Stage.ScannerExit ? MaxScanSpeed : MaxSpeed * Maths.Clamp01(distance / SlowDownDistance));
        if (_isStop)
            return;

        if (distance >= ArrivalDistance)
            PlyingPoint.Position =
                Vector3.MoveTowards(PlyingPoint.Position, TargetPoint.Position, Conveyor.GetSpeed() * Time.Delta);
        else
            Arrive(suitcase);
    }

    protected override void OnDestroy()
    {
        XRayService.Existing?.OnXrayEquipped -= OnXrayEquipped;
        XRayService.Existing?.OnXrayUnequipped -= OnXrayUnequipped;
    }

    private IEnumerable<Wait> CreateWhenFree()
    {
        // Holds until the previous case has been destroyed at the end of the belt, because
        // carrier, stage and current case are shared.
        yield return Wait.Until(() => _isFinish);
        PublishRules();
        // The carrier is still at the end point after the last run, so it goes back before the new
        // case is hung under it.
        PlyingPoint.Position = SpawnPoint.Position;
        var suitcase = CurrentCase = Case.Create(SpawnPoint.Pose, PlyingPoint);
        suitcase.TryAddProps(CaseContentProvider.GetProps(DayService.Instance.GetCurrentDay()));
        // Subscribed after the filling, so that packing the props does not show their weight
        // before the case has been searched.
        suitcase.OnMassUpdate += UpdateScore;
        ShowScan();
        MoveOn(Stage.ScannerEntry);
        // The X-ray may have been put on before this case existed, when there was nothing to
        // change.
        if (_xRayEquipped)
            suitcase.ChangePropProhibitedMaterials(help: false);
        _isFinish = false;
    }

    private void PublishRules()
    {
        BaggageInspectionRules.Instance.GenerateRules(DayService.Instance.GetCurrentDay());
        BaggageInspectionRulesScreen.Refresh();
    }

    private void MoveOn(Stage target)
    {
        (_target, _isStop) = (target, false);
        Conveyor.Run();
    }

    private void Arrive(Case suitcase)
    {
        Conveyor.Stop();
        _isStop = true;
        switch (_target)
        {
            case Stage.ScannerEntry:
                // One prohibited prop is enough for the negative light; an empty case gets the
                // other.
                ScannerLight.Illuminate(isNegative: suitcase.GetAllProps().Any(prop => prop.IsProhibited));
                Next();
                break;
            case Stage.ScannerExit:
                FreezeScan();
                Next();
                break;
            case Stage.SearchSpot:
                UpdateScore();
                // Only a VIP whose ad is unwatched keeps the case shut here. With no queue or no
                // client the pattern does not match, and the case becomes active.
                if (QueueController.Existing?.ClientConfig is not { IsVip: true, IsVipAdWatched: false })
                    MakeCaseActive();
                break;
            default:
                FreezeScan();
                // Unhooked before the destruction, so this case can no longer write to the weight
                // screen.
                suitcase.OnMassUpdate -= UpdateScore;
                suitcase.Entity.Destroy();
                (CurrentCase, _isFinish) = (null, true);
                break;
        }
    }

    private void ShowScan() => ScanerCamera.Entity.SetActive(true);

    /// <summary>The monitor keeps this last picture, whether or not the frame is drawn.</summary>
    private void FreezeScan()
    {
        // Rendered by hand first, since the camera is switched off straight afterwards.
        ScanerCamera.Render();
        ScanerCamera.Entity.SetActive(false);
    }

    private void OnXrayEquipped()
    {
        _xRayEquipped = true;
        CurrentCase?.ChangePropProhibitedMaterials(help: false);
    }

    private void OnXrayUnequipped()
    {
        if (CurrentCase is not { Opened: false } suitcase)
            return;

        suitcase.ChangePropProhibitedMaterials(help: true);
        _xRayEquipped = false;
    }
}
