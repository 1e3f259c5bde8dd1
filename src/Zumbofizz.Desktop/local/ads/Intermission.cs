namespace Zumbofizz.Desktop;

/// <summary>The five-second show that plays in place of an ad: Bix blows a bubble around the reward until it bursts.</summary>
sealed class Intermission : Component
{
    const int Seconds = 5;
    const float BowSeconds = 0.8f, CurtainSeconds = 0.7f, CurtainTravel = 450, DuckHop = 70;

    /// <summary>The prize's size in its bubble as the show begins.</summary>
    internal const float FirstBubbleScale = 0.3f;

    Sheet _sheet = null!;

    public required AudioSource Band { get; init; }

    public required Rig Bix { get; init; }

    public required Node[] Curtains { get; init; }

    public required Singer[] Chorus { get; init; }

    public required Node Prize { get; init; }

    public required Node Bubble { get; init; }

    public required Node Gift { get; init; }

    public required Node Rays { get; init; }

    public required Particles Confetti { get; init; }

    public required Label Countdown { get; init; }

    public required Label Caption { get; init; }

    public required Image Progress { get; init; }

    /// <summary>Calls <paramref name="end"/> once, with whether the player watched to the end.</summary>
    public static void Show(Action<bool> end)
    {
        var sheet = Sheet.OpenScreen("Intermission", IntermissionStage.Build(out var show, out var close));
        close.OnClick(sheet.Dismiss);
        sheet.Closed += _ => show.StopAllRoutines();
        sheet.Closed += end;
        show._sheet = sheet;
        show.StartRoutine(show.Perform());
    }

    /// <summary>The show's screen as it begins, laid out where it would be, but in no scene and with nothing playing.</summary>
    public static Node Unshown() => Sheet.Unopened("Intermission", IntermissionStage.Build(out _, out _));

    // In scaled time, so that the show does not run on in a minimised window.
    IEnumerable<Wait> Perform()
    {
        if (ZumbofizzSave.Instance.SoundEnabled) Band.Play();
        Progress.FillTo(1, Seconds).Eased(Ease.Linear);
        foreach (var curtain in Curtains)
        {
            curtain.MoveLocalXTo(-CurtainTravel * curtain.LocalScale.X, CurtainSeconds).Eased(Ease.InOutQuad);
        }

        for (var second = 0; second < Seconds; second++)
        {
            Countdown.Text = $"{Seconds - second}";
            Countdown.Node.Bump(0.3f);
            Prize.ScaleTo(Blend.Lerp(FirstBubbleScale, 1, (second + 1f) / Seconds), 0.6f).Eased(Ease.OutBack);
            if (Chorus.ElementAtOrDefault(second - 1) is { } singer) Sing(singer);
            yield return Wait.Seconds(1);
        }

        _sheet.Close(accepted: true, lingerSeconds: BowSeconds);
        TakeABow();
    }

    static void Sing(Singer singer)
    {
        Hop(singer.Duck);
        singer.Words.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    static void Hop(Node duck) => duck.MoveLocalYTo(DuckHop, 0.18f).Then(duck.MoveLocalYTo(0, 0.4f).Eased(Ease.OutBounce));

    void TakeABow()
    {
        Countdown.Text = "0";
        Caption.Text = StringLocalization.Instance.GetString("string_Intermission_Done");
        Bubble.Require<Image>().FadeTo(0, 0.1f);
        Gift.ScaleTo(1.7f, 0.35f).Eased(Ease.OutBack);
        Rays.ScaleTo(1, 0.3f);
        Confetti.Play();
        SFXController.Instance.PlaySFX(SFXController.SFXNames.PopUp);
        Bix.Play("clap", loop: true);
        foreach (var singer in Chorus) Hop(singer.Duck);
    }

    public sealed record Singer(Node Duck, Node Words);
}
