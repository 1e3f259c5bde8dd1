/*
 * Checks that a routine waiting on a failed request is released at once unless the failure is both
 * automated and resolvable, in which case it waits for a later success.
 */
using Lumareth.Core.SaveManagement;

public sealed class RequestTests
{
    [Theory]
    [InlineData(true, true, true), InlineData(true, false, false), InlineData(false, true, false)]
    public void OnlyAFailureThatMayBeResolvedKeepsItsCallerWaiting(bool automate, bool resolveErrors, bool waits)
    {
        using var world = new HeadlessWorld();
        var request = new Upload { ResolveErrors = resolveErrors };
        request.Send();
        // Send has already activated the request, so a second activation must be refused.
        Assert.False(request.Activate());
        var waiting = PopupManager.Instance.StartRoutine(request.WaitForCompletion());

        request.SetFailed(status: 1, reasonCode: 2, automate);
        world.Frames(3);
        Assert.Equal((true, waits), (request.IsError, !waiting.IsDone));

        request.SetSuccess();
        world.Frames(2);
        Assert.True(waiting.IsDone);
    }

    sealed class Upload : SaveRequest
    {
        public override void Send() => Activate();
    }
}
