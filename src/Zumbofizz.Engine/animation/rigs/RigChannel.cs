namespace Zumbofizz.Engine;

/// <summary>The numbers that pose one part. A pose is all of them, part after part, in one run of floats.</summary>
enum RigChannel
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
    Red,
    Green,
    Blue,

    /// <summary>An index into <see cref="RigDefinition.ClipPieces"/>, or <see cref="RigPart.OwnPiece"/>.</summary>
    Piece,
}
