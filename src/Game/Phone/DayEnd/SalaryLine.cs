using GateDuty.Engine.Ui;

namespace GateDuty.Game.Phone.DayEnd;

/// <summary>A line of the payslip for one kind of event: its name, how often it happened, and what that comes to.</summary>
internal sealed record SalaryLine(Entity Line, Image Icon, Label TitleLabel, Label AmountLabel, Label RewardLabel);
