/// <summary>Marks an object that is placed to judge picture compression by eye. It has no behaviour.</summary>
public sealed class TestCompression : Component;
