namespace GateDuty.Game.Shell.Menu;

/// <summary>Goes back to the menu.</summary>
internal sealed class RestartScene : Component
{
    private const int MenuScene = 0;

    public void Restart() => Scene.Load(MenuScene);
}
