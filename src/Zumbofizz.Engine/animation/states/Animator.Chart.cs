namespace Zumbofizz.Engine;

// A builder draws up the chart:
//   new Animator().State("idle", loop: true).State("hop").Go("idle", "hop", trigger: "Hop").Go("hop", "idle", atEnd: true)
public sealed partial class Animator
{
    /// <summary>As the source of a transition: whichever state is current.</summary>
    public const string AnyState = "*";

    readonly List<AnimatorState> _states = [];
    readonly List<AnimatorTransition> _transitions = [];

    /// <summary>Adds a state that plays a clip of the rig on or under the node: by default the clip of its own name.</summary>
    /// <param name="speed">A float parameter that multiplies the clip's speed.</param>
    public Animator State(string name, string? rigClip = null, bool loop = false, string? speed = null, StateBehaviour? behaviour = null)
    {
        _states.Add(new AnimatorState(name, rigClip ?? name, null, loop, speed, behaviour));
        return this;
    }

    /// <summary>Adds a state that plays a node clip.</summary>
    public Animator State(string name, NodeClip clip, string? speed = null, StateBehaviour? behaviour = null)
    {
        _states.Add(new AnimatorState(name, null, clip, clip.Loops, speed, behaviour));
        return this;
    }

    /// <summary>Adds a state that plays nothing.</summary>
    public Animator StillState(string name) => State(name, new NodeClip(0));

    /// <summary>Adds a transition, taken when all that it asks for holds. The one added earlier wins.</summary>
    /// <param name="atEnd">Waits for the end of the clip, or of a pass of a loop.</param>
    /// <param name="fade">Seconds of cross-fade between rig clips, when not the rig's own.</param>
    public Animator Go(
        string from, string to, Func<Animator, bool>? when = null, string? trigger = null, bool atEnd = false, float? fade = null)
    {
        _transitions.Add(new AnimatorTransition(from, to, trigger, when, atEnd, fade));
        return this;
    }

    public IEnumerable<string> RigClips => _states.Select(state => state.RigClip).OfType<string>();

    /// <summary>The first behaviour of that type that a state carries.</summary>
    public T? Behaviour<T>() where T : StateBehaviour => _states.Select(state => state.Behaviour).OfType<T>().FirstOrDefault();

    // A misspelt state is reported when the scene is built, not on the rare day its transition is taken.
    protected override void OnCreated()
    {
        foreach (var transition in _transitions)
        {
            if (transition.From != AnyState) StateNamed(transition.From);
            StateNamed(transition.To);
        }
    }

    AnimatorState StateNamed(string name)
    {
        foreach (var state in _states)
        {
            if (state.Name == name) return state;
        }

        throw new InvalidOperationException($"{this} has no state \"{name}\".");
    }
}
