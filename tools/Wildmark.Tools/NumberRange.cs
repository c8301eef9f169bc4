using System.CommandLine;
using System.Globalization;

namespace Wildmark.Tools;

/// <summary>The whole numbers from one to another, both included.</summary>
public sealed record NumberRange(int First, int Last)
{
    public IEnumerable<int> Numbers => Enumerable.Range(First, Last - First + 1);

    /// <summary>An option that takes <c>A-B</c>, or one number, from 1 up to a limit.</summary>
    public static Option<NumberRange> Option(string name, string description, int limit) => new(name)
    {
        Description = description,
        HelpName = "A-B",
        CustomParser = result =>
        {
            int[] ends = [.. result.Tokens[0].Value.Split('-').Select(NumberOrZero)];
            if (ends.Length > 2 || ends[0] < 1 || ends[^1] < ends[0] || ends[^1] > limit)
                result.AddError($"{name} takes A-B with 1 <= A <= B <= {limit}.");
            return new NumberRange(ends[0], ends[^1]);
        },
    };

    private static int NumberOrZero(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;
}
