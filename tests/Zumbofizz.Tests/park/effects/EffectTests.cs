/// <summary>
/// Plays one-shot effects and clicks in a headless world, stepping time by hand and checking state
/// between steps. xUnit builds a new instance for each case, so every case starts with its own
/// world, which Dispose ends.
/// </summary>
public sealed class EffectTests : IDisposable
{
    readonly HeadlessWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AOneHitAnimationShownTwiceStartsOverAndCompletesOnce(bool destroy)
    {
        var node = Scenes.Add(Flourishes.Glitter(out var glitter));
        var completions = 0;
        glitter.OnAnimationComplete += () => completions++;

        glitter.ShowAnimation(destroy);
        _world.Play(0.5);
        glitter.ShowAnimation(destroy);
        _world.Play(0.5);
        // A second has passed since the first showing but only half since the second: a run that
        // had not started over would have completed by now.
        Assert.Equal((0, true), (completions, node.Active));
        _world.Play(0.5);
        Assert.Equal((1, destroy, false), (completions, node.IsDestroyed, node.IsActiveInScene));
    }

    [Fact]
    public void AFireworkWithoutADelayShowsItsRocketBurstsAloudAndRelaunchesFromItsPlace()
    {
        var firework = Scenes.Add(Flourishes.Firework().At(50, 0));
        _world.Play(0.5);
        Assert.True(Part("Rocket").Active && firework.LocalPosition.Y > 300);

        _world.PlayUntil(() => Part("Burst").Active);
        Assert.False(Part("Rocket").Active);
        Assert.Matches("^FireworkPop[1-4]$", Assert.Single(_world.Heard));

        firework.Active = false;
        firework.Active = true;
        // His place is restored as soon as the node is switched on again, before any tick; the
        // burst is checked only after one.
        Assert.Equal(new Vector3(50, 0, 0), firework.LocalPosition);
        _world.Tick();
        Assert.False(Part("Burst").Active);

        Node Part(string name) => firework.SelfAndDescendants().Single(node => node.Name == name);
    }

    [Theory]
    [InlineData(null, 1, false)]
    [InlineData(false, 0, false)]
    [InlineData(true, 1, true)]
    public void OnlyARefusingConditionStopsAClick(bool? answer, int expectedClicks, bool expectedCheck)
    {
        // Null sets no condition at all: the click still goes through, yet CheckCondition answers
        // false.
        var view = new InteractableView { OnCondition = answer is { } given ? () => given : null };
        var clicks = 0;
        view.OnClicked += _ => clicks++;
        view.HandleButtonClick();
        Assert.Equal((expectedClicks, expectedCheck), (clicks, view.CheckCondition()));
    }
}
