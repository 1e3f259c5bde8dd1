using System.Text;

namespace Zumbofizz.Desktop;

/// <summary>A file of lines that never outgrows its bound: when it is full, its older half is dropped.</summary>
public sealed class BoundedFile(string path, long mostBytes)
{
    readonly Lock _writing = new();

    /// <summary>A line that cannot be written is lost. Diagnostics are never worth interrupting the game for.</summary>
    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        if (bytes.Length > mostBytes / 2) return;
        lock (_writing)
        {
            try
            {
                var file = new FileInfo(path);
                if (!file.Exists) file.Directory?.Create();
                else if (file.Length + bytes.Length > mostBytes) KeepNewestLines();
                File.AppendAllBytes(path, bytes);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
            }
        }
    }

    void KeepNewestLines()
    {
        var all = File.ReadAllBytes(path);
        var newest = all.AsSpan((int)Math.Max(0, all.Length - mostBytes / 2));
        File.WriteAllBytes(path, newest[(newest.IndexOf((byte)'\n') + 1)..]);
    }
}
