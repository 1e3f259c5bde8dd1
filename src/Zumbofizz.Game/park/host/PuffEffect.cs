/// <summary>The cloud in which the mascot or his tub vanishes.</summary>
public static class PuffEffect
{
    public const string Clip = "puff_fx";

    public static void Puff(this Rig puff)
    {
        puff.Node.Active = true;
        puff.Play(Clip, fade: 0);
        SFXController.Instance.PlaySFX(SFXController.SFXNames.DragPoof);
    }
}
