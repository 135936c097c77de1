namespace GateDuty.Content.Modelling.Meshing;

/// <summary>A point of a flat outline with its outward normal. A sharp corner is two of them in one place.</summary>
internal readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal);
