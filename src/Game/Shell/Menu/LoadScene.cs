namespace GateDuty.Game.Shell.Menu;

/// <summary>Loads a scene in the background, a while after it is asked to.</summary>
internal sealed class LoadScene : Component
{
    internal int SceneID;
    internal float Delay = 2;

    public void Load() => Run(LoadAfterDelay());

    private IEnumerable<Wait> LoadAfterDelay()
    {
        yield return Wait.Seconds(Delay);
        Scene.LoadInBackground(SceneID);
    }
}
