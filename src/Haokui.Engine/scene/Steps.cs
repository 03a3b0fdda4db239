namespace Haokui.Engine;

/// <summary>
/// Work in named steps, each of which names the steps that it needs. They run in the order in which they were added, except
/// that none runs before what it needs, so that the order is kept by what each step says of itself rather than by hand.
/// </summary>
public sealed class Steps
{
    private readonly List<Step> added = [];
    private List<Step>? order;

    /// <summary>How many there are.</summary>
    public int Count => added.Count;

    /// <summary>How many have run.</summary>
    public int Done { get; private set; }

    public bool IsDone => Done == Count;

    /// <summary>The share of the steps that have run, 1 when there are none.</summary>
    public float Progress => Count == 0 ? 1 : (float)Done / Count;

    /// <summary>The names in the order in which they run.</summary>
    /// <exception cref="InvalidOperationException">A step needs one that is not there, or needs itself by way of others.</exception>
    public IEnumerable<string> Order => Ordered().Select(step => step.Name);

    /// <param name="needs">The steps that must have run first.</param>
    /// <exception cref="InvalidOperationException">A step of that name is there already, or they have begun to run.</exception>
    public Steps Add(string name, Action run, params string[] needs)
    {
        if (order is not null)
        {
            throw new InvalidOperationException($"The step \"{name}\" comes after the steps have begun to run.");
        }

        if (added.Exists(step => step.Name == name))
        {
            throw new InvalidOperationException($"There are two steps named \"{name}\".");
        }

        added.Add(new Step(name, run, needs));
        return this;
    }

    /// <summary>Runs the next step, if there is one left.</summary>
    /// <returns>Whether one ran.</returns>
    public bool RunNext()
    {
        List<Step> steps = Ordered();
        if (Done == steps.Count)
        {
            return false;
        }

        // Counted first, so that a step that fails is not run again.
        steps[Done++].Run();
        return true;
    }

    /// <summary>Runs the steps that are left, one after the other.</summary>
    public void RunAll()
    {
        while (RunNext())
        {
        }
    }

    private List<Step> Ordered()
    {
        if (order is not null)
        {
            return order;
        }

        foreach (Step step in added)
        {
            if (step.Needs.FirstOrDefault(need => !added.Exists(other => other.Name == need)) is { } unknown)
            {
                throw new InvalidOperationException($"The step \"{step.Name}\" needs \"{unknown}\", which is not one of them.");
            }
        }

        List<Step> placed = [];
        List<Step> waiting = [.. added];
        while (waiting.Count > 0)
        {
            Step? ready = waiting.Find(step => step.Needs.All(need => placed.Exists(done => done.Name == need)));
            if (ready is null)
            {
                throw new InvalidOperationException(
                    $"The steps {string.Join(", ", waiting.Select(step => $"\"{step.Name}\""))} need each other.");
            }

            waiting.Remove(ready);
            placed.Add(ready);
        }

        return order = placed;
    }

    private sealed record Step(string Name, Action Run, string[] Needs);
}
