using System.Text.Json;
using System.Text.Json.Serialization;

namespace GateDuty.Engine.Platform;

/// <summary>The values behind <see cref="Preferences"/>, and their file. Without a folder they stay in memory.</summary>
internal sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly string? _path;
    private readonly Dictionary<string, Value> _values;
    private bool _hasChanges;

    public PreferenceStore(string? folder)
    {
        _path = folder is null ? null : Path.Combine(folder, FileName);
        _values = (_path is null ? null : Read(_path) ?? Recover()) ?? [];
    }

    private string BackupPath => _path + ".bak";

    public Value this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            _hasChanges |= this[key] != value;
            _values[key] = value;
        }
    }

    public void Remove(string key) => _hasChanges |= _values.Remove(key);

    public void Clear()
    {
        _values.Clear();
        _hasChanges = true;
    }

    public void Save()
    {
        if (_path is null || !_hasChanges)
            return;

        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_values, Format), BackupPath);
            _hasChanges = false;
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            Log.Error($"Your progress could not be saved to {_path}: {failure.Message}");
        }
    }

    public void Dispose() => Save();

    private static Dictionary<string, Value>? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Value>>(File.ReadAllBytes(path), Format)
                ?? throw new JsonException("It holds no values.");
        }
        catch (Exception failure) when (failure is JsonException || AtomicFile.IsDiskFailure(failure))
        {
            SetAside(path);
            return null;
        }
    }

    private static void SetAside(string path)
    {
        var asidePath = path + ".damaged";
        try
        {
            File.Move(path, asidePath, overwrite: true);
            Log.Error($"{path} is damaged and was set aside as {asidePath}.");
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            Log.Error($"{path} is damaged and could not be set aside: {failure.Message}");
        }
    }

    private Dictionary<string, Value>? Recover()
    {
        if (Read(BackupPath) is not { } values)
            return null;

        Log.Warning("Using the last good copy of your progress and settings.");
        _hasChanges = true;
        return values;
    }

    /// <summary>At most one member is set.</summary>
    internal readonly record struct Value(int? Int = null, float? Float = null, string? Text = null);
}
