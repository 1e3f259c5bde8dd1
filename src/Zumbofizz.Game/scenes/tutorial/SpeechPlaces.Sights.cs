public static partial class SpeechPlaces
{
    /// <summary>What a square screen unit of a face or a sign under the bubble weighs: ten times a ride's.</summary>
    const float SparedWeight = 0.05f;

    /// <summary>What the bubble had better leave in sight under it: the rides, and what it spares more, such as a face or a sign.</summary>
    readonly record struct Under(IReadOnlyList<Rect> Rides, IReadOnlyList<Rect> Spared, float RideWeight)
    {
        public bool Any => Rides.Count > 0 || Spared.Count > 0;

        /// <summary>What the parts weigh that lie over them, those near the bounds of the parts counted alone.</summary>
        public float Weight(Rect[] shown, List<Rect> near)
        {
            if (!Any) return 0;
            var bounds = Bounds(shown, 0);
            Near(Rides, bounds, near);
            var weight = Covered(shown, near) * RideWeight;
            if (Spared.Count == 0) return weight;
            Near(Spared, bounds, near);
            return weight + Covered(shown, near) * SparedWeight;
        }
    }
}
