using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone;

/// <summary>One of a button's graphics as it was authored, before any tint or fade.</summary>
internal sealed record ButtonGraphicsData(Graphic Graphic, bool RaycastTarget, Color Color);
