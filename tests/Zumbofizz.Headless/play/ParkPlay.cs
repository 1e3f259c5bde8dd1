/// <summary>Looking about the park screen.</summary>
public static class ParkPlay
{
    /// <summary>Long enough for every attraction to have refreshed.</summary>
    public const double Refresh = 0.4;

    extension(HeadlessGame game)
    {
        public ScenarioView ParkScreen => Scenes.Find<ScenarioView>()!;

        public MiniGameCurrencyCounter Counter => Scenes.Find<MiniGameCurrencyCounter>(includeInactive: true)!;

        public double Suds => (double)game.Park.Currency;

        public GeneratorView Attraction(string id) => game.ParkScreen.GetGenerator(id)!;

        /// <summary>How far up the screen the attraction stands, from 0 to 1.</summary>
        public float HeightOf(string id) => Camera.Main!.WorldToViewport(game.Attraction(id).Node.Position).Y;

        public void TapAndSettle(string name, double seconds = Refresh)
        {
            game.TapWhenReady(name);
            game.Play(seconds);
        }
    }
}
