namespace Vastnum;

public partial struct Quad
{
    /// <summary>Writes both words as an object, which loses nothing. The save files use <see cref="ToString()"/> instead.</summary>
    public readonly void SaveToJSON(JsonWriter writer)
    {
        Zumbofizz.Engine.Log.Info($"Saving {this}");
        writer.BeginObject();
        writer.Name(nameof(SignificandBits)).Write(SignificandBits);
        writer.Name(nameof(Exponent)).Write(Exponent);
        writer.EndObject();
    }

    public bool LoadFromJSON(JsonItem? value)
    {
        if (!Utils.ParseJson(value, nameof(SignificandBits), out ulong bits)) return false;
        if (!Utils.ParseJson(value, nameof(Exponent), out long exponent)) return false;

        this = new Quad(bits, exponent);
        Zumbofizz.Engine.Log.Info($"Loaded {this}");
        return true;
    }
}
