using GateDuty.Engine.Rendering.Textures;

namespace GateDuty.Engine.Rendering.Materials;

/// <summary>
/// Values for shader uniforms. A draw takes each from the renderer's block, else the material, else the world's
/// globals, else the initialiser in the shader's source. What was never set reads as zero here.
/// </summary>
public class PropertyBlock
{
    private int[] _ids = [];
    private Value[] _values = [];
    private int _count;

    public bool IsEmpty => _count == 0;

    public bool Has(ShaderProperty property) => IndexOf(property) >= 0;

    public float GetFloat(ShaderProperty property, float fallback = 0) =>
        TryGet(property, out var value) ? value.Numbers.X : fallback;

    public Vector4 GetVector(ShaderProperty property) => TryGet(property, out var value) ? value.Numbers : default;

    public Color GetColor(ShaderProperty property) => Color.FromVector(GetVector(property));

    public Texture? GetTexture(ShaderProperty property) => TryGet(property, out var value) ? value.Object as Texture : null;

    /// <summary>Also serves <c>int</c> and <c>bool</c> uniforms.</summary>
    public void SetFloat(ShaderProperty property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    public void SetVector(ShaderProperty property, Vector4 value) => Set(property, new Value(value, null));

    public void SetVector(ShaderProperty property, Vector3 value) => SetVector(property, new Vector4(value, 0));

    public void SetColor(ShaderProperty property, Color value) => SetVector(property, value.ToVector());

    /// <summary>Null samples as white.</summary>
    public void SetTexture(ShaderProperty property, Texture? value) => Set(property, new Value(default, value));

    /// <summary>For a <c>vec4[]</c> uniform, or a <c>mat4</c> as four rows. The array is read at each draw, not copied.</summary>
    public void SetVectors(ShaderProperty property, Vector4[] values) => Set(property, new Value(default, values));

    public void Clear()
    {
        Array.Clear(_values);
        _count = 0;
        OnChanged();
    }

    /// <summary>Replaces all values with those of another block.</summary>
    public void CopyFrom(PropertyBlock source)
    {
        if (source == this)
            return;

        Clear();
        Reserve(source._count);
        Array.Copy(source._ids, _ids, source._count);
        Array.Copy(source._values, _values, source._count);
        _count = source._count;
    }

    internal bool TryGet(ShaderProperty property, out Value value)
    {
        var index = IndexOf(property);
        value = index < 0 ? default : _values[index];
        return index >= 0;
    }

    private protected virtual void OnChanged()
    {
    }

    private int IndexOf(ShaderProperty property) => _ids.AsSpan(0, _count).IndexOf(property.Id);

    private void Set(ShaderProperty property, Value value)
    {
        var index = IndexOf(property);
        if (index < 0)
        {
            Reserve(_count + 1);
            index = _count++;
            _ids[index] = property.Id;
        }

        _values[index] = value;
        OnChanged();
    }

    private void Reserve(int count)
    {
        if (count <= _ids.Length)
            return;

        Array.Resize(ref _ids, count * 2);
        Array.Resize(ref _values, count * 2);
    }

    internal readonly record struct Value(Vector4 Numbers, object? Object);
}
