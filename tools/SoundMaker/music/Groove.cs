/// <summary>
/// One bar of accompaniment, a character to each eighth; a dot is a rest. The ukulele strums Down and Up. The bass plays the chord's
/// 1, 3 or 5, holds (-) or leads to the next chord (>). Drums are hit hard (X) or softly (x).
/// </summary>
sealed record Groove(string Strum, string Bass, string Kick, string Brush, string Shaker, string Bongo);
