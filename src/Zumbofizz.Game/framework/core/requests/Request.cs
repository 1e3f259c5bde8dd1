namespace Lumareth.Core.Common;

/// <summary>An operation that completes later and reports through its state.</summary>
public abstract class Request
{
    public enum State
    {
        Idle,
        Active,
        Success,

        /// <summary>Failed, and waiting for an error resolver.</summary>
        Failed,

        /// <summary>Failed for good.</summary>
        Error,
    }

    public State CurrentState { get; set; }

    public bool IsOptional { get; set; }

    public int Status { get; protected set; }

    public int ReasonCode { get; protected set; }

    public bool ResolveErrors { get; set; } = true;

    public string? ErrorMessage { get; set; }

    public bool IsError => CurrentState is State.Failed or State.Error;

    /// <summary>False when the request is already running.</summary>
    public bool Activate()
    {
        if (CurrentState == State.Active) return false;
        CurrentState = State.Active;
        return true;
    }

    public virtual IEnumerable<Wait> WaitForCompletion()
    {
        while (CurrentState is State.Active or State.Failed) yield return Wait.Frame;
    }
}
