namespace Torvalle.Game;

public static partial class GameUtils
{
    /// <summary>Seeded apart from the engine's source, so that an animation never changes what the rules draw.</summary>
    private static readonly RunLocal<Random> random = new(() => new Random(~App.Current.Options.Seed));

    public static Random Random() => random.Value;

    /// <summary>Draws a test group by the groups' sizes.</summary>
    public static int GenGroupId(IReadOnlyList<int> groupDivision) => Math.Max(0, RandomWithWeight(groupDivision));

    /// <summary>An index, each as likely as its weight; -1 when nothing has weight.</summary>
    public static int RandomWithWeight(IReadOnlyList<int> weights)
    {
        var draw = Random().Next(weights.Sum());
        for (var i = 0; i < weights.Count; i++)
        {
            draw -= weights[i];
            if (draw < 0)
                return i;
        }

        return -1;
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = Random().Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>
    /// Up to <paramref name="n"/> picks, drawn from the engine's source. Picks that cannot repeat are taken out of
    /// <paramref name="list"/> itself unless <paramref name="copy"/> is set.
    /// </summary>
    public static List<T> Random<T>(IList<T> list, int n, bool canRepeat = false, bool copy = true)
    {
        var source = copy ? new List<T>(list) : list;
        var picks = new List<T>();
        while (picks.Count < n && source.Count > 0)
        {
            var index = App.Current.Random.Next(source.Count);
            picks.Add(source[index]);
            if (!canRepeat)
                source.RemoveAt(index);
        }

        return picks;
    }

    public static string GenUUID() => Guid.NewGuid().ToString();
}
