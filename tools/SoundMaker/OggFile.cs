/*
 * Pipes a track as raw 16-bit samples into oggenc, which writes the Ogg file, and throws if the
 * encoder reports failure.
 */
using System.Diagnostics;

static class OggFile
{
    public static void Write(string path, Track track)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // The fixed serial number keeps the bytes the same from run to run.
        string[] arguments =
        [
            "--quiet", "--raw", $"--raw-chan={track.Channels.Length}", $"--raw-rate={Sound.Rate}", "--quality=2.5", "--serial=1",
            $"--output={path}", "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // The inner using closes the pipe before WaitForExit. Without that end of input the
        // encoder would wait for more samples and both processes would hang.
        using (var pipe = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < track.Length; i++)
            {
                // Raw input interleaves the channels, one sample of each in turn. A sample of 1
                // becomes 32767; 1.1 would become 36044, and checked throws instead of letting it
                // wrap into noise.
                foreach (var channel in track.Channels) pipe.Write(checked((short)MathF.Round(channel.Samples[i] * short.MaxValue)));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0) throw new IOException($"oggenc could not write {path}.");
    }
}
