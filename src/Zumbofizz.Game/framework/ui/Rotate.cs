/// <summary>Spins its node about the vertical axis.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    Vector3 _angle;

    protected override void Start() => _angle = Node.EulerAngles;

    protected override void Update()
    {
        _angle.Y = (_angle.Y + DegreesPerSecond * Time.Delta) % 360;
        Node.EulerAngles = _angle;
    }
}
