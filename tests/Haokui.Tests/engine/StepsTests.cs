/*
 * Checks that Steps runs named actions in their listed order except where a need forces another,
 * refuses lists it cannot order, and moves on past a step that failed.
 */
namespace Haokui.Tests;

public sealed class StepsTests
{
    /// <summary>
    /// A step is written as name:need,need. In "a:c,b b c" the step b runs before c because it is
    /// listed first, although a names c first.
    /// </summary>
    [Theory]
    [InlineData("a b c", "a b c")]
    [InlineData("a b:c c", "a c b")]
    [InlineData("d:c c:b b:a a", "a b c d")]
    [InlineData("a:c,b b c", "b c a")]
    public void Steps_run_as_listed_but_never_before_what_they_need(string listed, string order)
    {
        var steps = new Steps();
        List<string> ran = [];
        foreach (string step in listed.Split(' '))
        {
            string[] parts = step.Split(':');
            steps.Add(parts[0], () => ran.Add(parts[0]), parts.Length > 1 ? parts[1].Split(',') : []);
        }

        // Running one step alone and then the rest shows that RunAll goes on where RunNext
        // stopped; a step run twice would appear twice in the list.
        steps.RunNext();
        Assert.Equal((1, order[..1]), (steps.Done, string.Concat(ran)));
        steps.RunAll();

        Assert.Equal(order.Split(' '), ran);
        Assert.Equal((true, 1f, false), (steps.IsDone, steps.Progress, steps.RunNext()));
    }

    [Fact]
    public void A_need_that_is_missing_or_circular_is_refused_by_name_and_a_failed_step_is_not_run_again()
    {
        Assert.Contains("\"b\" needs \"c\", which is not one of them", Refusal(new Steps().Add("a", Nothing).Add("b", Nothing, "c")));
        // The step c is outside the circle and has to stay out of the message.
        Assert.Contains("\"a\", \"b\" need each other", Refusal(new Steps().Add("a", Nothing, "b").Add("b", Nothing, "a").Add("c", Nothing)));
        Assert.Contains("two steps named \"a\"", Assert.Throws<InvalidOperationException>(() => new Steps().Add("a", Nothing).Add("a", Nothing)).Message);

        int after = 0;
        Steps failing = new Steps().Add("a", () => throw new IOException("broken")).Add("b", () => after++);
        Assert.Throws<IOException>(() => failing.RunNext());
        failing.RunAll();
        // Done is 2 because the step that threw is counted too.
        Assert.Equal((1, 2), (after, failing.Done));
    }

    private static void Nothing()
    {
    }

    private static string Refusal(Steps steps) => Assert.Throws<InvalidOperationException>(steps.RunAll).Message;
}
