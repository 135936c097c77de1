namespace GateDuty.Game.Services.Configuration;

/// <summary>Marks a game's own record of settings, whose properties the framework fills by name.</summary>
internal interface IRemoteGameConfig;
