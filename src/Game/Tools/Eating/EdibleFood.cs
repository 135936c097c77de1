using GateDuty.Engine.Physics;
using GateDuty.Engine.Rendering;
using GateDuty.Game.Interaction.Audio;

namespace GateDuty.Game.Tools.Eating;

/// <summary>Food that goes in a few bites, and ends in a burp.</summary>
internal sealed class EdibleFood : Component, IEdibleFood
{
    internal required MeshCollider MeshCollider;

    /// <summary>What is left before each bite. Only the first starts enabled.</summary>
    internal required MeshRenderer[] Stages;
    internal required Sound BiteSound;
    internal required Sound BurpSound;

    /// <summary>The least seconds between bites.</summary>
    internal float BiteDuration = 1;

    private float _timer;

    public int BitesCount { get; private set; }

    public void Bite(Transform soundParent)
    {
        if (_timer < BiteDuration)
            return;

        _timer = 0;
        Stages[BitesCount++].Enabled = false;
        AudioManager.Instance.PlaySound(BiteSound, soundParent);
        if (BitesCount < Stages.Length)
        {
            Stages[BitesCount].Enabled = true;
            MeshCollider.Mesh = Stages[BitesCount].Mesh!;
            return;
        }

        AudioManager.Instance.PlaySound(BurpSound, soundParent, delay: BiteDuration);
        Entity.Destroy();
    }

    protected override void Update()
    {
        if (_timer < BiteDuration)
            _timer += Time.Delta;
    }
}
