/// <summary>
/// Makes the inherited, protected Emit callable from outside.
/// </summary>
public sealed class particleBurst : ParticleBurstBase
{
    public void DoEmit() => Emit();
}
