namespace Brimlake.Simulation;

/// <summary>The median and spread the report shows, over the seeds of one kind.</summary>
public static class Statistics
{
    /// <summary>Linear between the two nearest ranks, so a handful of seeds still gives a smooth figure.</summary>
    public static double Percentile(IReadOnlyList<double> values, double p)
    {
        if (values.Count == 0) return double.NaN;
        double[] sorted = [.. values.Order()];
        double rank = p / 100 * (sorted.Length - 1);
        int low = (int)Math.Floor(rank);
        int high = Math.Min(low + 1, sorted.Length - 1);
        return sorted[low] + (sorted[high] - sorted[low]) * (rank - low);
    }

    /// <summary>A run's value at each whole game hour: the last sample taken at or before it.</summary>
    public static double[] Hourly(RunRecord run, Func<Sample, double> value, int hours)
    {
        var result = new double[hours + 1];
        int next = 0;
        double current = value(run.Timeline[0]);
        for (int hour = 0; hour <= hours; hour++)
        {
            while (next < run.Timeline.Count && run.Timeline[next].Hours <= hour + 1e-9) current = value(run.Timeline[next++]);
            result[hour] = current;
        }
        return result;
    }
}
