/*
 * Ties a rule to the image that Rules.SetupTasks recolours for it.
 */
using GateDuty.Engine.Ui;

namespace GateDuty.Game.Checkpoint.Levels;

internal sealed record RuleImage(RuleNames Name, Image Image);
