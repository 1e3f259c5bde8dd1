namespace Zumbofizz.Engine;

/// <summary>Named numbers and colours that a graphic reads as it draws, such as a visitor's shirt colour or a ride's lights.</summary>
public sealed class Material
{
    readonly Dictionary<string, float> _numbers = [];
    readonly Dictionary<string, Color> _colors = [];

    /// <summary>The world's one material of that name, shared by everything that asks for it.</summary>
    public static Material Named(string name)
    {
        var materials = World.Current.Local<Dictionary<string, Material>>();
        if (!materials.TryGetValue(name, out var material)) materials[name] = material = new Material();
        return material;
    }

    public float GetFloat(string property, float fallback = 0) => _numbers.GetValueOrDefault(property, fallback);

    public void SetFloat(string property, float value) => _numbers[property] = value;

    /// <summary>White while unset.</summary>
    public Color GetColor(string property) => _colors.GetValueOrDefault(property, Color.White);

    public void SetColor(string property, Color color) => _colors[property] = color;

    public Material Copy()
    {
        var copy = new Material();
        foreach (var (property, value) in _numbers) copy.SetFloat(property, value);
        foreach (var (property, color) in _colors) copy.SetColor(property, color);
        return copy;
    }
}
