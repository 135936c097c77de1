namespace GateDuty.Game.Services;

/// <summary>The framework's objects outlive every scene.</summary>
internal static class PersistentObject
{
    public static T Create<T>(string name)
        where T : Component, new() => new Entity(name) { SurvivesSceneLoads = true }.Add<T>();
}
