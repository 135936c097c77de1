namespace GateDuty.Game.Shell.Popups;

/// <summary>Offers a player who has been knocked out the chance to carry on.</summary>
internal sealed class ReviveController : BasePopup;
