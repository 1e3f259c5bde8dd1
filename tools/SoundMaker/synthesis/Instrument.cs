/// <summary>Plays a note held for some seconds. What is struck rings on for as long as it likes.</summary>
delegate Sound Instrument(int note, double seconds);
