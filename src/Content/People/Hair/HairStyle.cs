using GateDuty.Content.People.Sculpting;
using GateDuty.Engine.Rendering;

namespace GateDuty.Content.People.Hair;

/// <summary>A head of hair that fits every face. It is grey, to be tinted, and its UVs are those of the scalp under it.</summary>
internal sealed class HairStyle(string name, Action<Barber> cut)
{
    private readonly Lazy<Mesh> _mesh = new(() => SculptedMesh.Of(name, sculpt => cut(new Barber(sculpt))));

    public string Name => name;

    public Mesh Mesh => _mesh.Value;
}
