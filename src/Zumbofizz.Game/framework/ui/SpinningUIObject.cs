/// <summary>Spins its node in the picture plane, starting upright.</summary>
public sealed class SpinningUIObject : Component
{
    float _degrees;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public required float speed { get; set; }

    protected override void Update()
    {
        _degrees = (_degrees + speed * Time.Delta) % 360;
        Node.EulerAngles = new Vector3(0, 0, _degrees);
    }
}
