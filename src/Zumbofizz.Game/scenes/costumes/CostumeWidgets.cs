using static Widgets;

/// <summary>The parts that the store's costume tab and the mascot screen share.</summary>
public static class CostumeWidgets
{
    const float CameraDistance = 40;

    public static string GoldenEffects => CostumeTexts.Effects(Golden);

    public static CostumeDataObject Golden => ScenarioInstance.Current.Data.GetCostumeData(Constants.GoldenCostumeID)!;

    /// <summary>A camera that sees a whole grid of models, which are to stand under <paramref name="stand"/>.</summary>
    /// <summary>Where Bix's face lies in a preview, as fractions of its width and height from its lower left corner.</summary>
    static readonly Rect FaceInPreview = Rect.Between(new(0.3f, 0.3f), new(0.7f, 0.7f));

    public static Node PreviewCamera(PreviewGrid grid, RenderTarget? target, out Node stand)
    {
        stand = new Node(CostumeTabView.ModelParentName).At(grid.ViewCenter.X, -grid.ViewCenter.Y, CameraDistance);
        stand.LocalEulerAngles = new Vector3(0, 180, 0);
        return new Node("PreviewCamera").Holding(stand).With(new Camera
        {
            Target = target,
            LayerMask = 1 << PreviewGrid.Layer,
            FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(grid.ViewSize.Y / 2 / CameraDistance)),
        });
    }

    /// <summary>Just large enough for previews of that width to be sharp.</summary>
    public static RenderTarget PreviewTarget(PreviewGrid grid, float previewWidth)
    {
        var size = grid.ViewSize * (previewWidth / grid.CellSize.X);
        return new RenderTarget(size.X, size.Y);
    }

    /// <summary>A window onto one model, whose feet are on the node's origin.</summary>
    public static Node Preview(PreviewGrid grid, float width, out CostumePreview preview) =>
        new Node("Preview").Sized(width, width * grid.CellSize.Y / grid.CellSize.X).Pivoted(PreviewGrid.Feet)
            .With(new TargetImage(), out var image)
            .With(new CostumePreview { Image = image, LockedTint = Palette.Locked }, out preview);

    /// <summary>How far the rank's star reaches past the right of its attraction's disc.</summary>
    public const float GateStarReach = 28;

    /// <summary>
    /// The attraction that a locked costume waits for, framed on a disc as its stickers are, so that the ride itself rather than
    /// its scenery fills the little picture, with the rank that it needs on a star at the disc's foot.
    /// </summary>
    public static Node GateIcon(float size, out Portrait icon, out Node rankBadge, out Label rank) =>
        Picture("costumes/gate", size).Holding(
            RoundPortrait(out icon, size * GateDisc),
            Icon("star", 66).Anchored(Anchor.BottomRight, GateStarReach, -6).As(out rankBadge)
                .Holding(Text(Lettering.OnArtTiny, out rank, 40).At(0, -3)));

    // The sky inside the disc's rim, as a share of its width.
    const float GateDisc = 94f / 120;

    public static Node WornTag(float width, float height) => Stretched("ui/tags/cream", width, height).Named("Worn").PoppingIn()
        .Holding(Row(Space.Small, Icon("check", height * 0.6f), Text(Lettering.Caption, "string_Costume_Worn")));

    public static Node Progress(float width, out Image fill, out Label owned, out Label total) => GoalBar(width, 76, out fill)
        .Holding(Row(Space.Tiny,
            Text(Lettering.OnArtSmall, out owned), Text(Lettering.OnArtSmall, "/"), Text(Lettering.OnArtSmall, out total)));

    public static Node Twinkles(float width, float height) => new Node("Twinkles").With(new Particles("fx/sparkle")
    {
        Rate = 4,
        Area = new(width, height),
        Size = (0.4f, 1),
        Lifetime = (0.7f, 1.3f),
        Spin = (-60, 60),
        Prewarms = true,
    });

    /// <summary>
    /// Throws confetti over a costume that the player has just gained, and a burst of stars from behind him, both clear of
    /// the screen's words and of Bix's face.
    /// </summary>
    public static void Celebrate(Node preview)
    {
        SFXController.Instance.PlayOneShot(SFXController.BankNames.Common, "NewCostume");
        preview.DestroyChildren();
        var (card, screen) = (preview.Parent!, preview.GetInParents<Canvas>()!.Node);
        preview.Spawn(() => Flourishes.Confetti(pieces: 50).Scaled(preview.Size.X / 700)
            .ClearOf(screen, Flourishes.Part(preview, FaceInPreview)));
        var stars = card.Spawn(() => Flourishes.BigGlitter(out _).Scaled(preview.Size.X / 600)
            .ClearOf(screen, Flourishes.Part(preview, FaceInPreview)));
        stars.LocalPosition = preview.LocalPosition + new Vector3(preview.Rect.Center, 0);
        stars.SiblingIndex = preview.SiblingIndex;
        stars.Require<OneHitSkeletonAnimation>().ShowAnimation(destroy: true);
    }
}
