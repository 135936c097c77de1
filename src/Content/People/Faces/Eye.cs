using GateDuty.Engine.Rendering;

namespace GateDuty.Content.People.Faces;

/// <summary>Turn the bone to make the eye look somewhere. The ball's material has "_IrisColor" and "_BaseColor".</summary>
internal sealed record Eye(Transform Bone, MeshRenderer Ball);
