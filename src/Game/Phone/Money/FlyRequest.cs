using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Money;

/// <summary>A flight of icons between two screen points, in pixels.</summary>
internal sealed record FlyRequest(
    Vector3 StartPosition, Vector3 TargetPosition, ISequenceFactory Factory, Sprite Icon, int IconsAmount);
