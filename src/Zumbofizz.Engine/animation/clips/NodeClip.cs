using System.Globalization;
using System.Runtime.CompilerServices;

namespace Zumbofizz.Engine;

/// <summary>
/// Keyed movement of a node and of its descendants by name, for a <see cref="ClipPlayer"/> or an <see cref="Animator"/>:
/// <c>new NodeClip(0.3f).Keyed("Body", Channel.Scale, (0, 0), (0.3f, 1, Ease.OutBack))</c>. Many nodes can share one.
/// </summary>
public sealed class NodeClip(float length, bool loops = false)
{
    /// <summary>The name that stands for the player's own node.</summary>
    public const string Self = "";

    public float Length => length;

    public bool Loops => loops;

    internal List<(string Target, Channel Channel, Motion Motion)> Lanes { get; } = [];

    internal List<(float Time, Action<Node> Call)> Events { get; } = [];

    public NodeClip Keyed(string target, Channel channel, params Key[] keys) => Add(target, channel, new Motion(new Curve(keys)));

    /// <summary>Takes the notation of rig files, shorthands included: "0:0, 0.3:1 OutBack" or "wave 6 x2".</summary>
    public NodeClip Keyed(string target, Channel channel, string notation) => Add(target, channel, Motion.Parse(notation));

    /// <summary>
    /// Takes the notation with figures put into it, such as <c>$"0:0, 0.3:{Growth} OutBack"</c>, written as rig files write them
    /// whatever the player's locale: a decimal comma or another minus sign would read as something else.
    /// </summary>
    public NodeClip Keyed(string target, Channel channel, Notation notation) => Keyed(target, channel, notation.Text());

    [InterpolatedStringHandler]
    public ref struct Notation(int literalLength, int formattedCount)
    {
        DefaultInterpolatedStringHandler _text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

        public void AppendLiteral(string text) => _text.AppendLiteral(text);

        public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

        internal string Text() => _text.ToStringAndClear();
    }

    /// <summary>Calls back with the player's node whenever the clip passes that time.</summary>
    public NodeClip Calling(float time, Action<Node> call)
    {
        Events.Add((time, call));
        return this;
    }

    NodeClip Add(string target, Channel channel, Motion motion)
    {
        Lanes.Add((target, channel, motion));
        return this;
    }
}
