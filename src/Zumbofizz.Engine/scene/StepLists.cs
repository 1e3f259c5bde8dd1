/*
 * Add queues an unstarted component and enters it in its step lists, and World.Tick calls Run for
 * one step at a time, which first starts the queued newcomers. A component that stops stays listed
 * until the next Run of that step drops it. ListedFor on the component mirrors its lists, which
 * prevents double entries.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zumbofizz.Engine;

/// <summary>The running components, listed under each step that their type overrides, so that idle ones cost nothing.</summary>
sealed class StepLists
{
    static readonly Hook[] Steps = [Hook.FixedStep, Hook.Update, Hook.Animate, Hook.LateStep];
    static readonly ConcurrentDictionary<Type, Hook> StepsByType = new();

    readonly List<Component>[] _lists = [.. Steps.Select(_ => new List<Component>())];
    readonly Queue<Component> _unstarted = new();

    public void Add(Component component)
    {
        if (!component.IsStarted) _unstarted.Enqueue(component);

        var missing = StepsByType.GetOrAdd(component.GetType(), OverriddenSteps) & ~component.ListedFor;
        component.ListedFor |= missing;
        for (var i = 0; i < Steps.Length; i++)
        {
            if ((missing & Steps[i]) != 0) _lists[i].Add(component);
        }
    }

    public void StartNewcomers()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            // Stopping and running again before the start can queue a component twice; the second
            // entry is skipped here.
            if (component.IsStarted || !component.IsRunning) continue;
            component.IsStarted = true;
            component.Call(Hook.Start);
        }
    }

    /// <summary>Steps the listed components and drops those that have stopped running on the way.</summary>
    public void Run(Hook step)
    {
        StartNewcomers();
        var list = _lists[Array.IndexOf(Steps, step)];
        var kept = 0;
        // Count is read anew each pass, so a component added meanwhile is reached too, but not
        // called until started.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedFor &= ~step;
                continue;
            }

            list[kept++] = component;
            if (component.IsStarted) component.Call(step);
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>
    /// Hook names must match Component's parameterless non-public methods, or GetMethod returns
    /// null.
    /// </summary>
    static Hook OverriddenSteps(Type type) => Steps
        .Where(step =>
            type.GetMethod(step.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))
        .Aggregate(Hook.None, (all, step) => all | step);
}
