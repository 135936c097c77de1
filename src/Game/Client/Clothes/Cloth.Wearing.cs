/*
 * Takes a garment from loose to worn and back, with IsAttached and IsBusy as its state. Dress
 * either hands over to the other of the pair or calls PutOn, which moves the bones from the small
 * rig to the wearer's and leaves FinishDressing to pin them there. Undress takes bones and pockets
 * back first, then blends the other way, and FinishUndressing forgets the wearer. IsBusy holds
 * throughout a blend, so neither Dress nor Undress can start during one.
 */
using GateDuty.Engine.Physics;
using GateDuty.Engine.Tweening;
using GateDuty.Game.Interaction;
using GateDuty.Game.Interaction.Hands;
using GateDuty.Game.Interaction.Sockets;

namespace GateDuty.Game.Client.Clothes;

// Going on and coming off.
internal sealed partial class Cloth
{
    /// <summary>Seconds that it takes to go on or come off.</summary>
    internal float SmoothDuration = 0.2f;

    /// <summary>It has settled on its wearer.</summary>
    public event Action<ClientConfig>? Dressed;

    /// <summary>
    /// These switch together: inactive while worn, triggers while coming off, solid again once
    /// loose.
    /// </summary>
    private IEnumerable<Collider> Solids => Colliders.Concat(Padding);

    private IEnumerable<SocketBase> PocketSockets =>
        ClothPocketInfos.SelectMany(group => group.ClothPockets).Select(pocket => pocket.Socket);

    /// <param name="force">Skips the test of whether it fits, and the wearer's remark.</param>
    public void Dress(ClientConfig client, bool force, bool immediately)
    {
        HideOutline();
        var clothes = client.ClothesController;
        if (!IsLoose || !clothes.Enabled)
            return;

        // Stays false when forced, since the test is then skipped: a forced garment goes on itself
        // and is not swapped for its pair.
        var isAnotherFromPair = false;
        if (!force && !clothes.CheckCanWear(this, out isAnotherFromPair))
            return;

        if (isAnotherFromPair)
            SwapForPair().Dress(client, force: false, immediately);
        else
            PutOn(client, force, immediately);
    }

    /// <param name="unparent">Also makes it a free body that a hand can take.</param>
    public void Undress(bool immediately, bool unparent)
    {
        if (!IsAttached || IsBusy)
            return;

        (IsAttached, IsBusy) = (false, true);
        // Triggers until FinishUndressing, so that the garment does not push against the body it
        // is still leaving.
        foreach (var collider in Solids)
        {
            collider.IsTrigger = true;
            collider.Entity.SetActive(true);
        }

        if (unparent)
        {
            Transform.SetParent(null);
            Transform.LocalScale = Vector3.One;
            Pickup.Rigidbody.IsKinematic = false;
            Pickup.Enabled = true;
        }

        // A destroyed wearer counts as none: the clean-up calls on it are skipped and the
        // undressing finishes at once.
        var wearer = _clientConfig.OrNull();
        foreach (var renderer in SkinnedMeshes)
            wearer?.ClothesController.Body.TakeOff(renderer);
        // Has to come before the blend, as the bones still hang on the wearer's and would be
        // carried along by them.
        TakeBackBones();
        ReleasePockets();
        wearer?.ClothesController.RemoveClothObjects(this);
        wearer?.RemovePaintables(Paintables);
        wearer?.RemoveSockets(PocketSockets);

        if (immediately || wearer is null)
            FinishUndressing(withImpact: false);
        else
            Blend(wearer.Armature, ArmatureSmall).OnComplete(() => FinishUndressing(withImpact: true));
    }

    /// <summary>
    /// Poses as worn to get past the guard in Undress, which then finishes within the call and
    /// leaves both flags false and the bones in the small rig's pose.
    /// </summary>
    private void LayDown()
    {
        (IsAttached, IsBusy) = (true, false);
        Undress(immediately: true, unparent: false);
    }

    /// <summary>
    /// Needs ClothPair to be set. The replacement goes through Dress unforced, so it is tested for
    /// fit again.
    /// </summary>
    private Cloth SwapForPair()
    {
        LeaveHands();
        Entity.Destroy();
        return ClothPair!.Create(Transform.Pose);
    }

    private void LeaveHands()
    {
        if (Pickup.IsGrabbedBy(HandType.Left))
            HandsGrabber.Instance.Drop(HandType.Left);
        if (Pickup.IsGrabbedBy(HandType.Right))
            HandsGrabber.Instance.Drop(HandType.Right);
    }

    private void PutOn(ClientConfig client, bool force, bool immediately)
    {
        (_clientConfig, IsAttached, IsBusy) = (client, true, true);
        LeaveHands();
        Transform.SetParent(client.Transform);
        Pickup.Enabled = false;
        foreach (var collider in Solids)
            collider.Entity.SetActive(false);
        Pickup.Rigidbody.IsKinematic = true;

        // Once attached, the garment ignores trigger exits, so counts left here would go stale and
        // could dress the wrong character at a later release.
        ForgetTouches();
        SetBlendshape(client.BodyType == BodyType.Female ? FemaleBlendShapeValue : 0);
        client.ClothesController.FitToBuild(SkinnedMeshes);
        client.ClothesController.AddClothObjects(this, sayVoiceline: !force);
        if (immediately)
        {
            FinishDressing(client);
            return;
        }

        Blend(ArmatureSmall, client.Armature).OnComplete(() => FinishDressing(client));
        client.ClothesController.AddImpact(this, sign: -1);
    }

    /// <summary>
    /// Both rigs are read anew at each step, so the garment keeps up with a moving wearer. A share
    /// of 0.25 puts each bone a quarter of the way between its namesakes.
    /// </summary>
    private Tween Blend(Armature from, Armature to) =>
        Tween.Value(0, 1, SmoothDuration, share => ArmatureActual.SmoothCopyTransforms(from, to, share)).For(this);

    private void FinishDressing(ClientConfig client)
    {
        foreach (var (name, bone) in ArmatureActual.Bones)
        {
            if (client.Armature.Find(name) is { } carrier)
                Pin(bone.Transform, carrier);
        }

        // Pinned to the wearer's bones, it now hides the skin under it.
        foreach (var renderer in SkinnedMeshes)
            client.ClothesController.Body.Wear(renderer);
        client.AddPaintables(Paintables);
        client.AddSockets(PocketSockets);
        HangPockets(client);
        IsBusy = false;
        Dressed?.Invoke(client);
    }

    private void FinishUndressing(bool withImpact)
    {
        // Needed even after a blend is skipped, as it alone then brings the bones to the resting
        // pose.
        ArmatureActual.CopyTransforms(ArmatureSmall);
        foreach (var collider in Solids)
            collider.IsTrigger = false;
        // Must precede the next line, which clears the wearer that takes the impact.
        if (withImpact)
            _clientConfig.OrNull()?.ClothesController.AddImpact(this, sign: 1);
        (_clientConfig, IsBusy) = (null, false);
    }

    private void TakeBackBones()
    {
        // Lays the bones flat under the rig, because SmoothCopyTransforms writes world scales into
        // LocalScale and nested bones would multiply them. The rig's own transform is left out, as
        // it cannot be its own parent.
        foreach (var bone in ArmatureActual.Bones.Values.Where(bone => bone.Transform != ArmatureActual.Transform))
            bone.Transform.SetParent(ArmatureActual.Transform);
    }

    private void HangPockets(ClientConfig client)
    {
        foreach (var (container, pockets) in ClothPocketInfos)
        {
            // Containers are matched to ragdoll bones by name; one without a match is not hung or
            // activated.
            if (client.Ragdoll.Find(container.Name) is not { } bone)
                continue;

            Pin(container, bone.Transform);
            foreach (var pocket in pockets)
                pocket.SetCarrier(bone.Body);
            container.Entity.SetActive(true);
        }
    }

    private void ReleasePockets()
    {
        foreach (var (container, pockets) in ClothPocketInfos)
        {
            // Emptied while still active, because a pocket stops listening to its socket once it
            // is disabled.
            foreach (var pocket in pockets)
                pocket.Empty();
            container.Entity.SetActive(false);
            Pin(container, Transform);
            foreach (var pocket in pockets)
                pocket.SetCarrier(null);
        }
    }

    private static void Pin(Transform child, Transform parent)
    {
        child.SetParent(parent, keepWorldPose: false);
        (child.LocalPose, child.LocalScale) = (Pose.Identity, Vector3.One);
    }
}
