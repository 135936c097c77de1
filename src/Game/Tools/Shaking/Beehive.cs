using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Headset;
using GateDuty.Game.Interaction.Pickups;

namespace GateDuty.Game.Tools.Shaking;

/// <summary>Lets out a bee each time that it is shaken.</summary>
internal sealed class Beehive : ShakenItem
{
    private const float RestSeconds = 1;

    /// <summary>The buzz is loudest at this many times the acceleration that counts as shaking.</summary>
    private const float LoudestShake = 10;

    internal required Transform[] Holes;

    /// <summary>The bee that is seen crawling out of a hole.</summary>
    internal required Transform PreviewBeeTransform;

    /// <summary>Starts its crawl.</summary>
    internal required Func<IFinishable> PreviewBeeAnimation;
    internal required Transform SpawnTransform;
    internal required Template<Bee> BeeTemplate;
    internal required Sound BeehiveSoundLoop;
    internal float HapticForce = 1;
    internal int MaxBeeCount = 10;

    private readonly List<Bee> _bees = [];
    private readonly LoopedSound _buzz = new();
    private bool _isBusy;

    /// <summary>Those alive, oldest first.</summary>
    public IReadOnlyList<Bee> Bees => _bees;

    /// <summary>Does nothing while another is on its way out.</summary>
    public void SpawnBee()
    {
        if (!_isBusy)
            Run(ReleaseBee());
    }

    /// <summary>Rumbles the controller of the hand that holds it.</summary>
    public void Haptic(float multiplier)
    {
        var input = VRInputManager.Existing?.Input;
        if (Pickup.MainGrip is { IsGrabbedLeft: true })
            input?.SetHapticsLeft(HapticForce * multiplier, Time.FixedStep);
        else if (Pickup.MainGrip is { IsGrabbedRight: true })
            input?.SetHapticsRight(HapticForce * multiplier, Time.FixedStep);
    }

    public void Adopt(Bee bee)
    {
        if (!_bees.Contains(bee))
            _bees.Add(bee);
    }

    public void Forget(Bee bee) => _bees.Remove(bee);

    protected override void OnInteract()
    {
        if (_isBusy)
            return;

        Pickup.Rigidbody.IsKinematic = true;
        ShakeRightHand(metres: 0.1f, degrees: 15);
        SpawnBee();
    }

    protected override void OnShakenEnough() => SpawnBee();

    protected override void Start()
    {
        _buzz.Play(BeehiveSoundLoop, Transform);
        _buzz.Source?.Volume = 0;
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        var agitation = Maths.Clamp01(Acceleration / (Sensetive * LoudestShake));
        _buzz.Source?.Volume = agitation * agitation;
    }

    protected override void OnDestroy() => _buzz.Stop();

    private IEnumerable<Wait> ReleaseBee()
    {
        _isBusy = true;
        PreviewBeeTransform.Pose = Rng.Pick(Holes).Pose;
        PreviewBeeTransform.Entity.SetActive(true);
        yield return Wait.For(PreviewBeeAnimation());

        PreviewBeeTransform.Entity.SetActive(false);
        if (_bees.Count >= MaxBeeCount)
            _bees[0].Entity.Destroy();

        BeeTemplate.Create(SpawnTransform.Pose).SetBeehive(this);
        yield return Wait.RealSeconds(RestSeconds);

        Pickup.Rigidbody.IsKinematic = false;
        _isBusy = false;
    }
}
