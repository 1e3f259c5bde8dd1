// The models before the preview camera: one set for each group, built at the first opening.
public sealed partial class MascotScreenPopup
{
    readonly Dictionary<CostumeDataObject, MascotUVMapping> _MascotUVMappings = [];
    readonly List<Node> _MascotGroups = [];

    public required Node _MascotCamera { get; init; }

    /// <summary>The place before the camera where the models stand.</summary>
    public required Node _MascotStand { get; init; }

    public required RenderTarget _RenderTexture { get; init; }

    public void CreateMascot3DGrid()
    {
        if (_MascotGroups.Count > 0) return;
        foreach (var group in Groups)
        {
            var models = _MascotStand.Spawn(() => new Node("Group").Hidden());
            _MascotGroups.Add(models);
            foreach (var (index, costume) in group.Costumes.Index())
            {
                var model = costume.Mascot is { } template ? PreviewGrid.Browser.Place(template, models, index) : null;
                _MascotUVMappings[costume] = new MascotUVMapping(PreviewGrid.Browser.RegionOf(index), _RenderTexture, model);
            }
        }
    }

    /// <summary>Only the current costume moves; the others wait in their first pose.</summary>
    public IEnumerable<Wait> UpdateMascotAnimationsNextFrame(MascotView selectedMascot)
    {
        yield return Wait.Frame;
        foreach (var costume in Groups[_CurrentGroup].Costumes)
        {
            if (_MascotUVMappings[costume].Model?.Get<Animator>() is not { } animator) continue;
            animator.Play(MascotAnimation.IdleState);
            animator.Enabled = costume == selectedMascot.MascotData;
        }
    }

    public sealed record MascotUVMapping(Rect _UVs, RenderTarget _RenderTexture, Node? Model);
}
