namespace GateDuty.Content.People.Faces;

/// <summary>A lump on the face, in metres. The centre is in the face's own coordinates.</summary>
internal sealed record Swelling(Vector2 Centre, float Radius, float Height);
