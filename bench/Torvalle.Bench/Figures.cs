using System.Globalization;

namespace Torvalle.Bench;

/// <summary>The output: one <c>name value</c> line per figure.</summary>
internal static class Figures
{
    public static void Print(string name, double value) => Console.WriteLine(FormattableString.Invariant($"{name} {value:0.###}"));

    public static double ValueOf(string line) => double.Parse(line.Split(' ')[^1], CultureInfo.InvariantCulture);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Megabytes(long bytes) => bytes / 1e6;

    /// <summary>Ends the bench when the game has not done what was to be measured.</summary>
    public static void Require(bool condition, string failure)
    {
        if (!condition)
            throw new InvalidOperationException(failure);
    }
}
