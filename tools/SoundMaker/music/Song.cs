/// <summary><paramref name="Swing"/> is the share of a beat that its first eighth takes: a half is straight.</summary>
sealed record Song(string Name, double Tempo, double Swing, Groove Groove, Passage[] Passages);
