namespace Tessera.Pusher.Playtest.Bench;

/// <summary>Sums up repeated measurements in ways that a few disturbed ones cannot sway.</summary>
internal static class Samples
{
    extension<T>(IEnumerable<T> samples)
    {
        public double Median(Func<T, double> measure) => samples.Percentile(50, measure);

        public double Percentile(double percent, Func<T, double> measure)
        {
            double[] sorted = [.. samples.Select(measure).Order()];
            return sorted[(int)Math.Round((sorted.Length - 1) * percent / 100)];
        }
    }
}
