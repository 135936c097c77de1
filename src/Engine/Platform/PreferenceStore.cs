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
        _values = _path is null ? [] : Load(_path);
        if (_path is not null)
            Task.Run(PrepareFormat);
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
            Mishaps.ReportUnsaved(failure);
        }
    }

    public void Dispose() => Save();

    /// <summary>
    /// Serialises a throwaway copy once, on another thread, and writes it nowhere. The serialiser learns the format on its
    /// first use, which took the main thread some 60 ms while the player waited for the menu.
    /// </summary>
    private static void PrepareFormat() =>
        JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, Value> { ["int"] = new(Int: 1), ["text"] = new(Text: "") }, Format);

    /// <summary>Null for a file that is missing or damaged; what became of a damaged one is added to the list.</summary>
    private static Dictionary<string, Value>? Read(string path, List<string> damage)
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
            damage.Add(SetAside(path));
            return null;
        }
    }

    private static string SetAside(string path)
    {
        var asidePath = path + ".damaged";
        try
        {
            File.Move(path, asidePath, overwrite: true);
            return $"{path} was set aside as {asidePath}";
        }
        catch (Exception failure) when (AtomicFile.IsDiskFailure(failure))
        {
            return $"{path} could not be set aside: {failure.Message}";
        }
    }

    private Dictionary<string, Value> Load(string path)
    {
        List<string> damage = [];
        if (Read(path, damage) is { } values)
            return values;

        var backup = Read(BackupPath, damage);
        _hasChanges = backup is not null;
        if (damage.Count > 0)
        {
            var outcome = backup is null ? "the game starts afresh" : "the last good copy is used";
            Mishaps.Report($"Your saved progress is damaged, so {outcome}.", string.Join("; ", damage));
        }

        return backup ?? [];
    }

    /// <summary>At most one member is set.</summary>
    internal readonly record struct Value(int? Int = null, float? Float = null, string? Text = null);
}
