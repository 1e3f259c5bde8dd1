/// <summary>
/// Offers the inherited Emit to callers as DoLiteEmit, otherwise unchanged.
/// </summary>
public sealed class particleLiteBurst : ParticleBurstBase
{
    public void DoLiteEmit() => Emit();
}
