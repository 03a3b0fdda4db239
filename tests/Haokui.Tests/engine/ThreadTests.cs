/*
 * Checks which thread may do what: the current stage follows the flow of execution and not the
 * pool thread, painting and foreseeing rasters belong to the game's thread, and sprite lookups may
 * come from many threads. Each test builds its own scene, and OnPool lends work to the pool while
 * the test's thread waits.
 */
using SkiaSharp;

namespace Haokui.Tests;

public sealed class ThreadTests
{
    [Fact]
    public void A_pool_thread_shows_later_work_no_stage_that_was_left_on_it_and_lent_work_sees_the_lender()
    {
        (bool isPool, string? afterwards) = OnPool(() =>
        {
            // A flow that ends, as each work item's does, leaving the stage that it started undisposed.
            ExecutionContext.Run(ExecutionContext.Capture()!, _ => _ = new EmptyScene(), null);
            // Run restores the earlier context on return, so the stage begun inside must be out of
            // sight here. The first value shows that this really ran on a pool thread.
            return (Thread.CurrentThread.IsThreadPoolThread, Record.Exception(() => Stage.Current)?.Message);
        });

        Assert.True(isPool);
        Assert.Equal("No stage is running on this thread.", afterwards);

        using var scene = new EmptyScene();
        Assert.Same(scene.Stage, OnPool(() => Stage.Current));
    }

    [Fact]
    public void Painting_and_asking_for_rasters_are_refused_on_any_thread_but_the_game_s()
    {
        using var scene = new EmptyScene();
        using var screen = new Screen(SKColors.Black);
        using var surface = SKSurface.Create(new SKImageInfo(64, 114));
        Viewport viewport = Viewport.Fit(scene.Root.Size, new Vector2(64, 114));
        scene.Root.Add(new Picture(scene.Resources.Sprites.Find("bg")));
        // Both calls succeed here first, so the refusals below can only come from the thread.
        screen.Show(scene.Stage, surface.Canvas);
        scene.Resources.Sprites.Foresee("img_gold", size: null, viewport);

        Exception?[] elsewhere = [];
        var thread = new Thread(() => elsewhere =
        [
            Record.Exception(() => screen.Show(scene.Stage, surface.Canvas)),
            Record.Exception(() => scene.Resources.Sprites.Foresee("img_gold", size: null, viewport)),
        ]);
        thread.Start();
        // The wait makes the array assigned by the other thread visible to the assertions.
        thread.Join();

        Assert.All(elsewhere, failure => Assert.Contains("for the game's thread only", Assert.IsType<InvalidOperationException>(failure).Message));
        Assert.True(screen.Show(scene.Stage, surface.Canvas));
    }

    [Fact]
    public void Sprites_asked_for_in_vain_from_many_threads_at_once_are_each_noted_once()
    {
        using var scene = new EmptyScene();
        // Each of the 100 names is asked for 200 times, so a lost or doubled note would change the
        // count.
        Parallel.For(0, 20_000, i => scene.Resources.Sprites.Find($"none_{i % 100}"));

        Assert.Equal(100, scene.Resources.Sprites.Missing.Count);
    }

    /// <summary>Runs work on a pool thread, and waits for it on this one.</summary>
    private static T OnPool<T>(Func<T> work) => Task.Run(work).GetAwaiter().GetResult();
}
