/// <summary>The host's own analytics channel, which works without the analytics client.</summary>
public interface ICustomEvents
{
    void Send(string name, IReadOnlyDictionary<string, object>? data = null);
}
