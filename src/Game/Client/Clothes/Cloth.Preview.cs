using GateDuty.Engine.Rendering;
using GateDuty.Game.Interaction.Poses;

namespace GateDuty.Game.Client.Clothes;

// Showing the garment on someone without putting it on them.
internal sealed partial class Cloth
{
    private const float BakeDelay = 0.1f;

    /// <summary>Ghosts of the garment: how it would look on a character, or which one a pull would take off.</summary>
    internal required SkinnedMeshBonesInfo Preview;

    private Mesh?[]? _ownPreviewMeshes;

    public bool UndressedMeshBaked { get; private set; }

    public void ShowOutline(ClientConfig? client)
    {
        if (!client.Exists())
            return;

        var female = client.BodyType == BodyType.Female ? 100 : 0;
        SetBlendshape(female);
        if (!client.ClothesController.CheckCanWear(this, out var isAnotherFromPair))
            return;

        var ghosts = Preview.SkinnedMeshRenderer;
        _ownPreviewMeshes ??= Array.ConvertAll(ghosts, ghost => ghost.Mesh);
        for (var i = 0; i < ghosts.Length; i++)
        {
            ghosts[i].Mesh = isAnotherFromPair ? ClothPair!.Prototype.Preview.SkinnedMeshRenderer[i].Mesh : _ownPreviewMeshes[i];
            ghosts[i].SetBlendShapeWeight(0, female);
        }

        client.ClothesController.FitToBuild(ghosts);
        Preview.SetupSkin(client.Armature);
        Preview.SetEnabled(true);
    }

    public void HideOutline() => Preview.SetEnabled(false);

    /// <summary>Freezes it in the pose of a shop dummy's rig.</summary>
    public void SetupManeken(Armature rig)
    {
        Pickup.Rigidbody.IsKinematic = true;
        foreach (var renderer in SkinnedMeshes)
            renderer.Quality = BoneQuality.Two;
        if (ArmatureSmall.Transform.Parent is { } holder)
            (holder.LocalPosition, holder.LocalScale) = (Vector3.Zero, Vector3.One);
        ArmatureActual.CopyTransforms(rig);
    }

    /// <summary>Poses it on the character above it, without dressing them; or else lays it down.</summary>
    public void DressPreview()
    {
        if (GetInParents<ClientConfig>() is { } client)
            ArmatureActual.CopyTransforms(client.Armature);
        else
            LayDown();
    }

    public IEnumerable<Wait> BakeUndressedMesh()
    {
        yield return Wait.Seconds(BakeDelay);
        if (UndressedMeshBaked || _mainSkinned is null)
            yield break;

        var request = SkinnedBaker.BakeMeshAsync(_mainSkinned);
        yield return Wait.Until(() => request.IsDone);
        (UndressedMeshBaked, IsBusy) = (true, false);
    }
}
