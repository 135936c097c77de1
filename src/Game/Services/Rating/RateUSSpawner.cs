namespace GateDuty.Game.Services.Rating;

/// <summary>Puts the reward for a rating into the world, at every start after it was claimed.</summary>
internal sealed class RateUSSpawner : Component
{
    internal required Transform SpawnPoint;
    internal required Template Claim;

    protected override void Start()
    {
        if (RateUSReward.IsRewardGotten)
            Claim.Create(SpawnPoint.Pose);
    }
}
