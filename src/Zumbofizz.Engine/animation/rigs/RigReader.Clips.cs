/*
 * Turns a rig file's clips into RigClip values. Clip starts from the clip named under "like" and
 * lays its own lanes over that one's; Lanes gives each part that an entry names all the motions of
 * that entry, and Motions chooses by the channel's name how its text is parsed. Piece switches are
 * stored as indices into _clipPieces, a list that grows as clips are read and that they all share.
 */
using System.Globalization;

namespace Zumbofizz.Engine;

sealed partial class RigReader
{
    const string Stagger = "stagger";

    readonly List<string> _clipPieces = [];

    RigClip Clip(RigField clip, int stepsLeft)
    {
        // Clips that are like each other use up the steps: with two of them the count goes 2, 1,
        // 0, -1 and ends here.
        if (stepsLeft < 0) throw clip.Fault("is like itself");
        clip.AllowOnly("length", "speed", "like", "events", "parts");
        var model = clip["like"] is { } like ? Clip(Find(_clips, like, "clip"), stepsLeft - 1) : null;
        var lanes = (model?.Lanes ?? []).Concat((clip["parts"]?.Members ?? []).SelectMany(Lanes));
        // Own lanes come after the model's, so reversing first makes DistinctBy keep the own one
        // where both move the same channel. Events are not merged: an "events" entry, even an
        // empty one, replaces the model's.
        return new RigClip(
            clip.Name,
            clip["length"]?.Number ?? model?.Span ?? throw clip.Fault("needs a length"),
            clip["speed"]?.Positive ?? model?.Speed ?? 1,
            [.. lanes.Reverse().DistinctBy(lane => lane.Index)],
            clip["events"] is { } events ? [.. events.Members.Select(Event)] : model?.Events ?? []);
    }

    IEnumerable<RigClip.Lane> Lanes(RigField channels)
    {
        var stagger = channels[Stagger]?.Number ?? 0;
        var motions = channels.Members.Where(channel => channel.Name != Stagger).SelectMany(Motions).ToList();
        // The place counts on through all names of the entry: with a stagger of 0.1, the third
        // part gets 0.2.
        return Matching(channels, channels.Name).SelectMany((part, place) =>
            motions.Select(entry => new RigClip.Lane(part * RigPart.Channels + (int)entry.Channel, entry.Motion, place * stagger)));
    }

    (RigChannel Channel, Motion Motion)[] Motions(RigField channel)
    {
        try
        {
            return channel.Name switch
            {
                "piece" => [(RigChannel.Piece, PieceSwitches(channel))],
                "color" =>
                [
                    (RigChannel.Red, ColorShare(channel, color => color.R)),
                    (RigChannel.Green, ColorShare(channel, color => color.G)),
                    (RigChannel.Blue, ColorShare(channel, color => color.B)),
                ],
                _ => [(NumberChannel(channel), Motion.Parse(channel.Notation))],
            };
        }
        catch (FormatException exception)
        {
            throw channel.Fault(exception.Message.TrimEnd('.'));
        }
    }

    Motion PieceSwitches(RigField channel)
    {
        var keys = Motion.ParseKeys(channel.Text, name =>
        {
            if (!_clipPieces.Contains(name)) _clipPieces.Add(Piece(channel, name));
            return _clipPieces.IndexOf(name);
        });
        // Until the first key the part keeps its own piece. Stepping keeps a blend from passing
        // through the indices of unrelated pieces.
        return new Motion(new Curve([new Key(0, RigPart.OwnPiece), .. keys.Select(key => key with { Ease = Ease.Step })]));
    }

    /// <summary>
    /// Reads one share of each color; an alpha in the hex is dropped.
    /// </summary>
    static Motion ColorShare(RigField channel, Func<Color, float> share) =>
        new(new Curve(Motion.ParseKeys(channel.Text, hex => share(Color.Parse(hex)))));

    static RigChannel NumberChannel(RigField channel) => channel.Name switch
    {
        "x" => RigChannel.X,
        "y" => RigChannel.Y,
        "rot" => RigChannel.Rotation,
        "scale" => RigChannel.Scale,
        "sx" => RigChannel.ScaleX,
        "sy" => RigChannel.ScaleY,
        "alpha" => RigChannel.Alpha,
        _ => throw channel.Fault("is not a channel"),
    };

    static (float, string) Event(RigField entry) =>
        float.TryParse(entry.Name, CultureInfo.InvariantCulture, out var time) ? (time, entry.Text) : throw entry.Fault("is not a time");
}
