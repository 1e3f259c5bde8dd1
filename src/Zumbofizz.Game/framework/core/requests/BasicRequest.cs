namespace Lumareth.Core.Common;

/// <summary>A request that is started by a call and then runs by itself.</summary>
public abstract class BasicRequest : Request
{
    public abstract void Send();
}
