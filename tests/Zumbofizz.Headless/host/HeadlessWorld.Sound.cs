public partial class HeadlessWorld : ISoundWitness
{
    /// <summary>
    /// The file name, without folder or ending, of every clip that started audibly. An effect's file is named after its ID.
    /// </summary>
    public List<string> Heard { get; } = [];

    /// <summary>Gives the world a mixer to read samples from. Without one nothing is ever decoded.</summary>
    public Mixer ConnectMixer()
    {
        var mixer = new Mixer { WaitsForClips = true };
        World.Provide(mixer);
        return mixer;
    }

    void ISoundWitness.Started(AudioClip clip, float volume)
    {
        if (volume > 0) Heard.Add(Path.GetFileName(clip.Name));
    }
}
