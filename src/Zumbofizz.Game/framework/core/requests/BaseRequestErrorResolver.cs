namespace Lumareth.Core.Common;

/// <summary>Leaves the request as it is.</summary>
public class BaseRequestErrorResolver : IRequestErrorResolver
{
    public virtual IEnumerable<Wait> HandleRequestFailure(Request erroredRequest) => [];
}
