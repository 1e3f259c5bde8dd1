/// <summary>Spins its node about the vertical axis.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    Vector3 angle;

    protected override void Start() => angle = Node.EulerAngles;

    protected override void Update()
    {
        angle.Y = (angle.Y + DegreesPerSecond * Time.Delta) % 360;
        Node.EulerAngles = angle;
    }
}
