using GateDuty.Engine.Rendering;

namespace GateDuty.Game.Interaction.Poses;

/// <summary>Turns a skinned mesh, as it is deformed now, into a rigid one.</summary>
internal static class SkinnedBaker
{
    /// <summary>The shape is taken at once, and the request is done in a later frame.</summary>
    public static BakerRequest BakeMeshAsync(SkinnedMeshRenderer skinned)
    {
        var request = new BakerRequest(skinned, new Mesh());
        skinned.Bake(request.Result);
        request.Result.Name = $"{skinned.Mesh?.Name} Clone";
        return request;
    }
}
