public static partial class SpeechPlaces
{
    /// <summary>
    /// The spots to try, from the lightest. Each size, width and side of the bubble is a column of heights, run from its own
    /// height up and down, whose spots weigh more the further they go. The runs are merged as they are needed, so a run that is
    /// stopped costs nothing more. Spots that weigh the same come by size, width, height, up before down, and side.
    /// </summary>
    sealed class Heights
    {
        /// <summary>One run of a column: its way from the column's own height (1 up, -1 down, 0 that height alone).</summary>
        public sealed class Run(int column, int way, int side, float scale, Box box, float across, float middle, int order)
        {
            public int Column { get; } = column;
            public int Way { get; } = way;
            public int Side { get; } = side;
            public float Scale { get; } = scale;
            public Box Box { get; } = box;
            public float Across { get; } = across;

            /// <summary>Where across the box stands with no slide: to the right of the bubble's middle with its figure beside it.</summary>
            public float Middle { get; } = middle;
            public int Order { get; } = order;
            public int Step { get; set; } = way == 0 ? 0 : 1;
            public bool Stopped { get; set; }

            /// <summary>What the run's next spot weighs at least.</summary>
            public float Least { get; set; }

            /// <summary>How far the run's last spot reached out of the window, up or down.</summary>
            public float? Over { get; set; }
        }

        readonly PriorityQueue<Run, long> _runs = new();
        readonly List<Run> _columns = [];
        readonly Vector2 _home;
        readonly int _steps, _sways;

        /// <summary>
        /// A box that the bubble may take: its width, whether its figure stands beside it and at what size, and what that weighs.
        /// </summary>
        public readonly record struct Box(float Width, bool Beside, float Weight, float Figures = 1);

        /// <summary>The spots of each size down to <paramref name="smallest"/>.</summary>
        /// <param name="sway">How far a box may step to either side of its own place, or of the side that a narrower one keeps to.</param>
        public Heights(
            Vector2 home, float width, float height, IReadOnlyList<float> narrower, Beside? beside, float smallest, float sway = 0)
        {
            (_home, _steps, _sways) = (home, (int)(height / HeightStep), (int)(sway / HeightStep));
            Box[] boxes =
            [
                .. narrower.Prepend(width).Select(across => new Box(across, false, (width - across) * NarrowWeight)),
                .. (beside?.Sizes ?? []).SelectMany(figures => beside!.Widths.Select(across => new Box(across, true,
                    BesideWeight + (beside.Widths[0] - across) * NarrowWeight + (1 - figures) * FiguresShrinkWeight, figures))),
            ];
            for (var size = 0; size < Scales.Length; size++)
            {
                var scale = Scales[size];
                if (scale < smallest - 0.001f) break;
                for (var shape = 0; shape < boxes.Length; shape++)
                {
                    // A box smaller than the bubble's own may keep to either side of the room that the bubble would take. One with
                    // its figure beside it keeps to the right by half the figure's room, so that the two stand about the middle.
                    var box = boxes[shape];
                    var room = box.Beside ? beside!.Room * box.Figures * scale : 0;
                    var (middle, slide) = (room / 2, (width - box.Width * scale - room) / 2);
                    float[] kept = slide == 0 || (box.Beside && slide < 0) ? [middle] : [middle, middle - slide, middle + slide];
                    float[] sides = [.. kept.SelectMany(across => Enumerable.Range(-_sways, 2 * _sways + 1)
                        .OrderBy(Math.Abs).Select(sideStep => across + sideStep * HeightStep))];
                    for (var side = 0; side < sides.Length; side++)
                    {
                        var (order, column) = (size * boxes.Length + shape, _columns.Count);
                        foreach (var way in (int[])[0, 1, -1])
                        {
                            var run = new Run(column, way, side, scale, box, sides[side], middle, order);
                            if (way == 0) _columns.Add(run);
                            if (way == 0 || _steps > 0) Enqueue(run);
                        }
                    }
                }
            }
        }

        /// <summary>The lightest spot left and the run it is from; none once all are tried.</summary>
        public Run? Next(out Spot spot, out float least)
        {
            while (_runs.TryDequeue(out var run, out _))
            {
                if (run.Stopped || _columns[run.Column].Stopped) continue;
                (spot, least) = (SpotOf(run), run.Least);
                if (run.Way != 0 && run.Step < _steps)
                {
                    run.Step++;
                    Enqueue(run);
                }

                return run;
            }

            (spot, least) = (default, 0);
            return null;
        }

        /// <summary>Tries no more of a run, or of its whole column.</summary>
        public void Stop(Run run, bool wholeColumn) => (wholeColumn ? _columns[run.Column] : run).Stopped = true;

        Spot SpotOf(Run run) => new(
            _home + new Vector2(run.Across, run.Way * run.Step * HeightStep), run.Scale, run.Box.Width, run.Box.Beside, run.Box.Figures);

        void Enqueue(Run run)
        {
            var spot = SpotOf(run);
            // A box with its figure beside it is as far from its own place as from the place beside it, to the right by half the figure's
            // room: that step is what standing beside weighs.
            var own = _home + new Vector2(run.Middle, 0);
            run.Least = Vector2.Distance(spot.Place, own) + (1 - spot.Scale) * ShrinkWeight + run.Box.Weight;
            // By weight, then by size and width, height, up before down, and side. A float's bits, with those of a negative one
            // turned about, are in the float's order as a whole number.
            var bits = BitConverter.SingleToInt32Bits(run.Least);
            var order = ((run.Order * (_steps + 1) + run.Step) * 2 + (run.Way < 0 ? 1 : 0)) * 3 * (2 * _sways + 1) + run.Side;
            _runs.Enqueue(run, ((long)(bits ^ ((bits >> 31) & int.MaxValue)) << 32) | (uint)order);
        }
    }
}
