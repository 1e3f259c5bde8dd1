/// <summary>A strain, the instrument that carries its melody, and who else joins in.</summary>
sealed record Passage(Strain Strain, Instrument? Lead, Layers Layers);
