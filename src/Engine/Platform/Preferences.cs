namespace GateDuty.Engine.Platform;

/// <summary>
/// Small values that outlast the process. A key holds one kind of value; read as another kind, it gives the fallback.
/// Changes reach the disk on <see cref="Save"/>, on loss of focus and on quitting.
/// </summary>
public static class Preferences
{
    private static PreferenceStore Store =>
        World.Current.Find<PreferenceStore>() ?? World.Current.Provide(new PreferenceStore(Application.Settings.DataFolder));

    public static bool HasKey(string key) => Store[key] != default;

    public static int GetInt(string key, int fallback = 0) => Store[key].Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key].Float ?? fallback;

    public static string GetString(string key, string fallback = "") => Store[key].Text ?? fallback;

    /// <summary>A flag is stored as the integer 0 or 1.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Store[key] = new(Int: value);

    public static void SetFloat(string key, float value) => Store[key] = new(Float: value);

    public static void SetString(string key, string value) => Store[key] = new(Text: value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void DeleteKey(string key) => Store.Remove(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>A failure is reported, leaves the last save as it was, and is tried again next time.</summary>
    public static void Save() => Store.Save();
}
