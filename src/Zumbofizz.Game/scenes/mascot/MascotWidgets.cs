using static AttractionWidgets;
using static Widgets;

/// <summary>The small things about the park that show Bix.</summary>
public static class MascotWidgets
{
    /// <summary>The dial at the attraction where he works.</summary>
    public static Node WorkTimer() => new Node("HostTimer")
        .Holding(new Node("Dial").At(0, DialRise).Scaled(DialScale).Bobbing(DialBob).Holding(
            Rays(340, Palette.Gold).Hidden().As(out var ready),
            Picture("host/timer_disc").Solid(),
            new Node("Ring").With(new Image("host/timer_ring") { Fill = FillMode.Radial }, out var ring),
            Picture(out _, 0).Scaled(0.7f).At(0, 8).As(out var head),
            Text(Lettering.OnArtSmall, out var time, 160).At(0, -66)))
        .With(new HostTimerView { TimerText = time, FillBar = ring, _HostIcon = head, _ReadyToCollect = [ready] }, out var timer)
        .Pressable()
        .OnClick(timer.HandleClicked);

    /// <summary>The round button that leads to his costumes.</summary>
    public static Node CostumesButton(BixOutfitSwitcher outfitSwitcher, out MascotButton view) =>
        RoundButton(Tone.Violet, Picture(out var head, 0).Scaled(0.68f).At(0, 10), 140)
            .Named("CostumesButton")
            .Holding(Badge(Tone.Red, "string_Mascot_New", 130).Anchored(Anchor.Bottom, 0, -24).Pulsing().Hidden().As(out var banner))
            .With(new MascotButton { mascotIcon = head, newBanner = banner, outfitSwitcher = outfitSwitcher }, out view);

    /// <summary>Bix dangling from the pointer.</summary>
    public static Node Dragged() => new Node("DraggedBix")
        .Holding(
            // The bubbles he trails go behind him.
            new Node("Lifted").Holding(
                new Node("Trail").With(
                    new Particles("fx/bubble") { Rate = 24, Area = new(120), Size = (0.4f, 0.9f), Gravity = -200, LeavesTrail = true },
                    out var trail),
                new Node("Bix").At(0, -110).Scaled(0.8f).With(new Rig(MascotModels.RigName) { Looping = "dragged" }, out var bix))
            .As(out var lifted))
        .With(new DraggedObjectView
        {
            SkinName = ScenarioInstance.Current.HostEquippedCostume.ID,
            _DraggedSkeleton = bix,
            _Lifted = lifted,
            _Trail = trail,
        });
}
