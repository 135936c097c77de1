using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Client.Clothes;

/// <summary>Renderers with one order of bones, which can be put on any rig that has bones of those names.</summary>
internal sealed record SkinnedMeshBonesInfo(SkinnedMeshBonesData BonesData, SkinnedMeshRenderer[] SkinnedMeshRenderer)
{
    public void SetupSkin(Armature armature)
    {
        var bones = Array.ConvertAll(BonesData.BoneNames, armature.Find);
        foreach (var renderer in SkinnedMeshRenderer)
            (renderer.Bones, renderer.RootBone) = (bones, armature.RootBone);
    }

    public void SetEnabled(bool isEnabled)
    {
        foreach (var renderer in SkinnedMeshRenderer)
            renderer.Enabled = isEnabled;
    }
}
