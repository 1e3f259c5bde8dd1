namespace Lumareth.Core.Common;

/// <summary>A request that runs as part of its caller's routine.</summary>
public abstract class WaitRequest : Request
{
    public abstract IEnumerable<Wait> Send();
}
