namespace GateDuty.Content.Modelling;

/// <summary>
/// A level cross-section of a loft, centred on (X, Y, Z). Squareness runs from 0, an ellipse, to 1, a soft rectangle.
/// </summary>
internal readonly record struct Section(float Y, float Width, float Depth, float X = 0, float Z = 0, float Squareness = 0);
