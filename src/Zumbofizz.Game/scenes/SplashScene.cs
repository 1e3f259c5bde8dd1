using static Widgets;

public static class SplashScene
{
    const int AboveThePark = 40;

    public static IEnumerable<Node> Build()
    {
        // The jingle is longer than the splash, so its source must outlive the scene.
        Scenes.Add(new Node("Jingle").With(new AudioSource { Clip = AudioClip.Named("jingle") }, out var jingle));
        var entrance = new ClipPlayer { Clip = new NodeClip(0.3f).Keyed("Title", Channel.Scale, "0:0.6, 0.3:1 OutBack"), PlaysWhenEnabled = true };
        return
        [
            Canvas.OnScreen("Splash", AboveThePark)
                .Holding(
                    Stretched("ui/sky").Filling(),
                    Group("Picture", new Node("Title").At(0, 480).Holding(Text(Lettering.Banner, "string_Game_Title")), new Node("Bix").With(new Rig("bix") { Looping = "wave" }))
                        .With(entrance).As(out var picture))
                .With(new SplashScreenController { _SplashScreen = picture, _Source = jingle, _Animation = entrance }),
        ];
    }
}
