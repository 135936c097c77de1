using GateDuty.Engine.Tweening;
using GateDuty.Game.Client.Face;
using GateDuty.Game.Client.Queue;
using GateDuty.Game.Client.Ragdolls;
using GateDuty.Game.Interaction.Audio;
using GateDuty.Game.Interaction.Sockets;
using GateDuty.Game.Tools.Effects;

namespace GateDuty.Game.Client.States;

/// <summary>Sulks, and is then hauled into the sky by the chest, leaving their things behind.</summary>
internal sealed class ClientRejectJetpackState() : ClientVerdictState(Emotion.Sad, "Reject")
{
    internal required Sound FlySound;
    internal float FlyDuration = 5;

    /// <summary>Metres.</summary>
    internal float FlyHeight = 20;

    /// <summary>The most metres that the flight strays along X and along Z.</summary>
    internal float FlyOffset = 10;

    protected override void Leave()
    {
        DropBelongings();
        MakeRoomForNext();
        Client.Ragdoll.SetState(BlendStates.Dead);

        // Nothing stops the chest, so a limb that caught on the roof would be torn from it.
        foreach (var bone in Client.Ragdoll.Bones)
            bone.Body.DetectCollisions = false;

        var chest = Client.ChestRigidbody;
        chest.IsKinematic = true;
        AudioManager.Instance.PlaySound(FlySound, chest.Transform);
        var flight = new Vector3(Rng.Range(-FlyOffset, FlyOffset), FlyHeight, Rng.Range(-FlyOffset, FlyOffset));
        chest.Transform.TweenPosition(chest.Position + flight, FlyDuration).Eased(Ease.Linear).OnComplete(() =>
        {
            QueueController.Instance.DeactivateInPool(Client);
            StarEffect.Instance.PlayEffect(chest.Position);
        });
    }

    private void DropBelongings()
    {
        // The jetpack itself hangs in a necklace socket.
        foreach (var socket in Client.Sockets.Where(socket => socket.Category != SocketCategory.Necklace).Reverse())
            socket.ForceUnattach(true);

        var clothes = Client.ClothesController;
        foreach (var cloth in clothes.Clothes.Reverse())
        {
            cloth.Transform.Pose = Client.Ragdoll.RootBone.Transform.Pose;
            cloth.Undress(immediately: true, unparent: true);
        }

        clothes.Enabled = false;
    }
}
