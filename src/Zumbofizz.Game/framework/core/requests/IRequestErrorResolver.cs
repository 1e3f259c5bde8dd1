/*
 * Handles a failed request as a routine of waits, possibly empty.
 */
namespace Lumareth.Core.Common;

public interface IRequestErrorResolver
{
    IEnumerable<Wait> HandleRequestFailure(Request erroredRequest);
}
