/// <summary>Plays a group of rigs once where money was spent, and hides them when the first has finished.</summary>
public sealed class SpentSudsAnimation : Component
{
    const string Clip = "animation";

    public required Rig[] _Skeletons { get; init; }

    public void ShowSpentAnimation()
    {
        foreach (var rig in _Skeletons)
        {
            rig.Node.Active = true;
            rig.Play(Clip, fade: 0);
        }

        if (_Skeletons is not [var first, ..]) return;
        first.Completed -= HideAll;
        first.Completed += HideAll;
    }

    void HideAll(RigTrack track)
    {
        _Skeletons[0].Completed -= HideAll;
        foreach (var rig in _Skeletons) rig.Node.Active = false;
    }
}
