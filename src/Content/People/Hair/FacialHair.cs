using System.Collections.Concurrent;
using GateDuty.Content.People.Faces;
using GateDuty.Content.People.Sculpting;
using GateDuty.Engine.Rendering;

namespace GateDuty.Content.People.Hair;

/// <summary>Brows or a beard: grey, to be tinted, with the blend shapes of the head and the UVs of the skin under it.</summary>
internal sealed class FacialHair(string name, Action<Sculpt, FaceSurface> model)
{
    private readonly ConcurrentDictionary<Face, Lazy<Mesh>> _meshes = [];

    public string Name => name;

    public Mesh MeshFor(Face face) => _meshes.GetOrAdd(face, _ => new(() => Expressions.Animate(name, face, model))).Value;
}
