/*
 * Checks the scene engine through its public calls: component callbacks, time, delayed calls,
 * state kept for a run, and layout. Each test builds its own EmptyScene and disposes it at the
 * end; tests of time move it on with Frame or Play, while those of layout read rectangles straight
 * after a change. Where the order of callbacks matters, a Diary component writes one word per
 * callback and the test compares the whole text, so a missing, extra or misplaced call fails it.
 */
namespace Haokui.Tests;

public sealed class SceneTests
{
    [Fact]
    public void A_component_lives_through_its_calls_in_order_and_rests_while_an_ancestor_is_hidden()
    {
        using var scene = new EmptyScene();
        Node parent = scene.Root.Add(new Node()).Hidden();
        Diary diary = parent.Add(new Node()).Attach(new Diary());

        // Of the five frames only the second and the fourth find the parent visible and write
        // "frame". "start" comes once, before the first of them, while "shown" comes again with
        // each return. Destroying a visible node hides it first.
        scene.Frame();
        parent.IsActive = true;
        scene.Frame();
        parent.IsActive = false;
        scene.Frame();
        parent.IsActive = true;
        scene.Frame();
        parent.Destroy();
        scene.Frame();

        Assert.Equal("created shown start frame hidden shown frame hidden destroyed", diary.Text);
    }

    [Fact]
    public void A_gap_in_the_wall_clock_is_a_loss_and_a_return_instead_of_a_long_frame()
    {
        using var scene = new EmptyScene();
        Diary diary = scene.Root.Attach(new Diary());
        scene.Frame(4.9f);
        scene.Frame(4.9f);
        // The two steps of 4.9 count in full, 9.8 together, but 3600 adds nothing to the stage's
        // time. Components hear of it as focus lost and regained, and the frame itself still runs.
        scene.Frame(3600);

        Assert.Equal("created shown start frame frame lost back frame", diary.Text);
        Assert.Equal(9.8, scene.Stage.Time, 0.001);
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        using var scene = new EmptyScene();
        bool tweenWentOn = false;
        // Attached before the healthy diary, so that an exception let through here would cost that
        // one its frame. The throwing tween step adds the second error.
        scene.Root.Attach(new Diary { Fails = true });
        Diary next = scene.Root.Attach(new Diary());
        scene.Root.Wait(0).Then(() => throw new InvalidOperationException()).Then(() => tweenWentOn = true);

        scene.Frame();

        Assert.EndsWith("frame", next.Text);
        Assert.True(tweenWentOn);
        Assert.Equal(2, scene.Errors.Count);
        Assert.Contains("OnFrame", scene.Errors.First().StackTrace);
    }

    [Fact]
    public void A_delayed_call_waits_its_time_and_is_dropped_when_its_node_is_hidden()
    {
        using var scene = new EmptyScene();
        var calls = new List<string>();
        scene.Root.Add(new Node()).Attach(new Diary()).After(1, () => calls.Add("kept"));
        Diary hidden = scene.Root.Add(new Node()).Attach(new Diary());
        hidden.After(1, () => calls.Add("dropped"));
        // Hiding and showing with no frame between is enough to drop the call, and being visible
        // again does not bring it back.
        hidden.Node.IsActive = false;
        hidden.Node.IsActive = true;

        scene.Play(0.9);
        Assert.Empty(calls);
        scene.Play(0.2);
        Assert.Equal(["kept"], calls);
    }

    [Fact]
    public void Class_wide_state_ends_with_its_run_and_only_committed_frames_outlive_a_kill()
    {
        using var scene = new EmptyScene();
        scene.Stage.Local<List<int>>().Add(1);
        scene.Preferences.SetInt("committed", 1);
        scene.Frame();
        // No frame follows this write, so it is still uncommitted when the run is killed, and the
        // read after the relaunch falls back to 0.
        scene.Preferences.SetInt("pending", 1);

        scene.Kill();
        scene.Launch();

        Assert.Empty(scene.Stage.Local<List<int>>());
        Assert.Equal((1, 0), (scene.Preferences.GetInt("committed", 0), scene.Preferences.GetInt("pending", 0)));
    }

    [Fact]
    public void A_second_stage_on_a_thread_is_refused_and_one_on_another_thread_leaves_this_one_current()
    {
        using var scene = new EmptyScene();
        using (var second = new HeadlessHost(Repository.Assets, new Vector2(640, 1136), _ => { }))
        {
            Assert.Contains("already running on this thread", Assert.Throws<InvalidOperationException>(second.Launch).Message);
        }

        Stage? elsewhere = null;
        var thread = new Thread(() =>
        {
            using var other = new EmptyScene();
            elsewhere = Stage.Current;
        });
        thread.Start();
        thread.Join();

        // Checked here and not inside the thread, where an escaping exception would end the
        // process instead of failing the test.
        Assert.NotNull(elsewhere);
        Assert.NotSame(scene.Stage, elsewhere);
        Assert.Same(scene.Stage, Stage.Current);
        scene.Kill();
        scene.Launch();
        Assert.Same(scene.Stage, Stage.Current);
    }

    [Fact]
    public void Anchors_pivots_offsets_and_scale_place_a_rectangle()
    {
        using var scene = new EmptyScene();
        Node panel = scene.Root.Add(new Node()).Stretched(left: 40, bottom: 100, right: 200, top: 36);
        Node corner = panel.Add(new Node()).Anchored(1, 1).Pivoted(1, 1).At(-10, -20).Sized(100, 50);

        // The panel covers (40, 100) to (440, 1100). The corner's pivot is its own top right, 10
        // left of and 20 below the panel's, so at (430, 1080); taking off 100 by 50 gives (330,
        // 1030).
        Assert.Equal(new Rect(new Vector2(330, 1030), new Vector2(430, 1080)), corner.WorldRect);

        panel.Scale = new Vector2(0.5f);
        corner.WorldPosition = new Vector2(100, 100);
        // The parent's scale halves 100 by 50 to 50 by 25, and WorldPosition places the pivot, so
        // the rectangle ends at (100, 100).
        Assert.Equal(new Rect(new Vector2(50, 75), new Vector2(100, 100)), corner.WorldRect);
    }

    [Fact]
    public void A_column_closes_the_gap_of_a_hidden_row_and_follows_one_that_grows()
    {
        using var scene = new EmptyScene();
        Column column = scene.Root.Add(new Column { Gap = 10 }).Anchored(0.5f, 1).Pivoted(0.5f, 1);
        Node[] rows = [.. Enumerable.Range(0, 3).Select(_ => column.Add(new Node()).Sized(100, 50))];
        // Two rows and two gaps lie above the third: 2 * (50 + 10) = 120.
        Assert.Equal(1136 - 120, rows[2].WorldRect.Max.Y);

        rows[1].IsActive = false;
        rows[0].Sized(100, 80);

        // Above the last row now lie 80 + 10 = 90, and the column is 80 + 10 + 50 = 140 high. No
        // frame runs in between, so the layout has to be current when it is read.
        Assert.Equal((1136 - 90, 140), (rows[2].WorldRect.Max.Y, column.Size.Y));
    }

    private sealed class Diary : Component
    {
        private readonly List<string> calls = [];

        public bool Fails { get; init; }

        public string Text => string.Join(' ', calls);

        protected override void OnCreated() => calls.Add("created");

        protected override void OnShown() => calls.Add("shown");

        protected override void OnStart() => calls.Add("start");

        /// <summary>
        /// The throw comes while the argument is worked out, before Add, so a failing frame leaves
        /// no word.
        /// </summary>
        protected override void OnFrame(float deltaTime) => calls.Add(Fails ? throw new InvalidOperationException() : "frame");

        protected override void OnHidden() => calls.Add("hidden");

        protected override void OnDestroyed() => calls.Add("destroyed");

        protected override void OnFocusChanged(bool hasFocus) => calls.Add(hasFocus ? "back" : "lost");
    }
}
