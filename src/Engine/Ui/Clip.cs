namespace GateDuty.Engine.Ui;

/// <summary>Hides whatever its children draw outside its rectangle, and keeps the pointer from reaching it there.</summary>
public sealed class Clip : Widget;
