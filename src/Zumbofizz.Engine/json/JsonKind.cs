namespace Zumbofizz.Engine;

/// <summary>A number without fraction or exponent is an <see cref="Int"/> or a <see cref="Long"/> when it fits one.</summary>
public enum JsonKind
{
    Object,
    Array,
    String,
    Int,
    Long,
    Double,
    Bool,
}
