/*
 * Holds one edge of an Animator's chart, where a null Trigger or When sets no condition.
 */
namespace Zumbofizz.Engine;

sealed record AnimatorTransition(string From, string To, string? Trigger, Func<Animator, bool>? When, bool AtEnd, float? Fade);
