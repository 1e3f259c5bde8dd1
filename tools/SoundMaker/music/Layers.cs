/// <summary>What plays besides the lead and the ukulele.</summary>
[Flags]
enum Layers
{
    BassLine = 1,
    Percussion = 2,
    Kit = 4,
    SecondVoice = 8,
    Ripples = 16,
    Warmth = 32,
    Bells = 64,
    Rhythm = BassLine | Percussion | Kit,
}
