/*
 * A service must stay the same object within a run and be replaced by the next launch. A component
 * must first be attached: until then Instance gives null and logs one error naming it.
 */
namespace Haokui.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_service_lasts_one_run_and_a_missing_component_is_an_error()
    {
        using var stage = new BareStage();
        DataTableManager first = DataTableManager.Instance;
        Assert.Same(first, DataTableManager.Instance);
        stage.Launch();
        Assert.NotSame(first, DataTableManager.Instance);

        Assert.Null(SoundManager.Instance);
        Assert.Contains(nameof(SoundManager), Assert.Single(stage.Errors).Text);
        Assert.Same(stage.Root.Attach(new SoundManager()), SoundManager.Instance);
    }
}
