/*
 * Pairs an action with the picture that InfoButton shows for it.
 */
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.Hints;

internal sealed record ActionSprite(Sprite Sprite, ActionType ActionType);
