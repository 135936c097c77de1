namespace GateDuty.Game.Client.Hits;

/// <summary>Makes a character's hand hurt during a fight only, or people would come to blows by brushing past each other.</summary>
internal sealed class Fist : Component
{
    internal required ClientConfig Client;

    protected override void Update() => Entity.Tag = Client.IsFighting ? HitRecieverBase.HitSource : Entity.Untagged;
}
