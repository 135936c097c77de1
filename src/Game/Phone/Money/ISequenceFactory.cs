using GateDuty.Engine.Tweening;
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Money;

/// <summary>Animates one icon of a flight.</summary>
internal interface ISequenceFactory
{
    /// <summary>Both points are in the space of the icon's parent.</summary>
    Sequence Create(UiRect icon, Vector2 start, Vector2 target);
}
