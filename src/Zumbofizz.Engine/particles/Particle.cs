/*
 * Holds one particle's changing state, filled by Emit and advanced in place.
 */
namespace Zumbofizz.Engine;

struct Particle
{
    public Vector2 Position, Velocity;
    public float Age, Lifetime, Size, Rotation, Spin, Phase;
    public int Sprite;
    public Color Color;
}
