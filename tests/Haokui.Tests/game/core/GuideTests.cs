/*
 * Plays the beginner's guide from a new save and checks its order, its pointing and its endurance
 * against careless players. Most tests call FollowGuide, which does what the guide asks until the
 * given condition holds, or to the end without one; the pace sets how fast that player acts. The
 * state under test lives in GuideManager.Instance and GameData.GuideStep. Two tests leave the
 * story aside and aim the spotlight at a control of their own, and the last ones cover the tips
 * that come after the guide.
 */
namespace Haokui.Tests;

public sealed class GuideTests
{
    [Fact]
    public void Following_the_guide_traces_every_step_in_order_and_hands_over_a_running_game()
    {
        using var player = Player.On(Saves.New);
        Assert.False(player.TryTap(player.Main.button_shop));

        player.FollowGuide();

        // Order matters as well as content. The range gives eleven names, G4 to G14, and G15 comes
        // after the finishing trace.
        Assert.Equal(
            ["start_newbieguide", "G2", "pigfarm_lv5", .. Enumerable.Range(4, 11).Select(n => $"G{n}"), "finish_newbieguide", "G15"],
            player.Services.Traced);
        Assert.Equal(100, GameData.Moneys);
        Assert.True(GameData.DoubleTime > 0);
        Assert.NotEmpty(GameData.LeaveGameTime);
        // Controls that the guide had blocked, such as the shop, must be within reach again once
        // it is over.
        Assert.All([player.Main.button_shop, player.Main.button_bag, player.Row(10).btn_lock], button => Assert.True(player.Reach(button)));
    }

    [Fact]
    public void A_slow_reader_who_taps_only_what_it_points_at_has_the_pig_farm_sped_up_and_is_through_in_five_minutes()
    {
        // At five a step the farm earns enough between taps to change what the guide recommends,
        // so this test covers hints that a fast player may not see.
        using var player = Player.On(Saves.New);
        DateTimeOffset start = player.Clock.Now;
        GuideManager guide = GuideManager.Instance;
        player.FollowGuide(() => guide.layer_6.IsShown && GameData.GuideStep == EGuideStep.OpenPizzaShop, pace: 5);
        // While the pizza shop is too dear, the hint points at levelling the pig farm; it moves to
        // the shop's lock only after the farm has reached level 25.
        Assert.Same(player.Row(1).btn_levelup, guide.pizzaHintTarget);

        player.FollowGuide(() => guide.pizzaHintTarget == player.Row(3).btn_lock, pace: 5);
        Assert.Equal(25, player.Row(1).factoryData.Level);
        player.FollowGuide(pace: 5);

        // Measured on the player's simulated clock, not on the time the test takes to run.
        Assert.InRange(player.Clock.Now - start, TimeSpan.Zero, TimeSpan.FromMinutes(5));
    }

    [Fact]
    public void It_says_the_farm_has_earned_enough_only_once_it_has_and_points_the_way_back_from_the_ranking()
    {
        using var player = Player.On(Saves.New);
        GuideManager guide = GuideManager.Instance;
        // A very quick player arrives before the coins do, which brings out the waiting state:
        // layer_6 with its hint instead of the dialogue in layer_4.
        player.FollowGuide(() => GameData.GuideStep == EGuideStep.OpenMeatPlant, pace: 0.05f);
        Assert.True(guide.layer_6.IsShown && !guide.layer_4.IsShown, "the player saves up while the meat plant is out of reach");
        Assert.True(player.Row(2).btn_lock.IsGreyed);
        Assert.Same(player.Row(2).btn_lock, guide.pizzaHintTarget);

        player.FollowGuide(() => guide.layer_4.IsShown, pace: 0.05f);
        Assert.False(player.Row(2).btn_lock.IsGreyed, "the dialogue speaks when the plant can be opened");

        player.FollowGuide(() => guide.layer_8.IsShown);
        RankPage board = player.Page<RankPage>();
        // The pointing picture need not cover the close button; its centre only has to lie within
        // 60 units of it.
        Assert.True(board.obj_guide_close.WorldRect.Grown(60).Contains(guide.layer_8.ShownNodes().OfType<Picture>().Single().WorldRect.Center));
        player.Tap(board.obj_guide_close);
        Assert.Equal(EGuideStep.OpenPizzaShop, GameData.GuideStep);
        Assert.False(guide.layer_8.IsShown);
    }

    /// <summary>
    /// The seed feeds both the player and the random taps, so a failing case can be repeated.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Stray_taps_double_clicks_and_kills_never_leave_it_stuck(int seed)
    {
        using var player = Player.On(Saves.New, seed: seed);
        var whim = new Random(seed);
        for (int move = 0; move < 4000 && !GameData.IsGuideFinished; move++)
        {
            var anywhere = new Vector2(whim.Next(640), whim.Next(1136));
            // About one move in three aims at what the guide wants, or else progress would depend
            // on luck. Wanted may give nothing, and the random point is used then.
            Vector2 point = whim.Next(3) == 0 ? GuideFollower.Wanted(player)?.WorldRect.Center ?? anywhere : anywhere;
            // Next(1, 3) gives one or two clicks. Points on the jump button are left out because
            // skipping would end the guide and prove nothing.
            for (int click = whim.Next(1, 3); click > 0 && !GuideManager.Instance.btn_jump.Contains(point); click--)
            {
                player.Tap(point);
            }

            player.Play(whim.NextDouble() * 0.6, frameTime: 0.05f);
            // About one move in forty kills the game, so the guide has to resume from whatever was
            // saved at that moment.
            if (whim.Next(40) == 0)
            {
                player.Kill();
                player.Start();
            }
        }

        // Finishes the guide from wherever the random moves left it; being stuck would show here.
        player.FollowGuide();
        Assert.Equal(3, new[] { 1, 2, 3 }.Count(FactoryManager.Instance.CheckIsUnlock));
    }

    [Fact]
    public void The_spotlight_shrinks_onto_its_control_and_lets_only_that_one_be_tapped()
    {
        using var player = Player.On(Saves.New);
        GuideManager guide = GuideManager.Instance;
        player.FollowGuide(() => guide.layer_0.IsShown);
        // Gives the spotlight time to finish shrinking; until then the hole is larger than the
        // button.
        player.Play(3);

        // The hole fits the button, so the next row's name stays in the shade.
        Rect hole = ((Spotlight)guide.layer_0).Hole;
        Assert.Equal(player.Row(1).btn_lock.WorldRect.Grown(6).Size, hole.Size);
        Assert.False(hole.Overlaps(player.Row(2).Node.WorldRect));
        Assert.False(player.TryTap(player.Row(2).btn_lock));
        Assert.True(player.TryTap(player.Row(1).btn_lock));
    }

    [Theory]
    [InlineData(CircleShaderController.ArrowAbove, 1, 180)]
    [InlineData(CircleShaderController.ArrowBelow, -1, 0)]
    public void Each_spotlight_closes_in_from_the_far_corner_with_its_arrow_bobbing_away_from_the_control(int dir, int side, float turn)
    {
        using var player = Player.On(Saves.New);
        // Hides the main page so that its words cannot push the arrow to another side.
        player.Main.Node.IsActive = false;
        GuideManager guide = GuideManager.Instance;
        var overlay = (Spotlight)guide.layer_0;
        Node arrow = overlay.Children.Single();
        Node control = overlay.Group(200, 100).At(50, 80);
        overlay.IsActive = true;

        // The second round starts from a closed hole, which must open wide again before it closes
        // in.
        for (int time = 0; time < 2; time++)
        {
            guide.shaderController.ChangeTarget(control, dir);
            // The origin is the middle of a 640 by 1136 screen. The far corner lies 320 + 50
            // across and 568 + 80 down from the control, about 746 away, and the hole must start
            // that much larger than the control on each side.
            Assert.True(overlay.Hole.Grown(-new Vector2(320 + 50, 568 + 80).Length()).Size is { X: >= 199, Y: >= 99 });
            player.Play(2);
            // The control spans -50 to 150 and 30 to 130. Six units more on each side give the two
            // corners, (-56, 24) and (156, 136).
            Assert.Equal(new Rect(new Vector2(-56, 24), new Vector2(156, 136)), overlay.Hole);
        }

        // Half of both heights is the distance at which arrow and control touch. The bobbing may
        // add up to 20 to it but never take any off, so the control stays uncovered. The side
        // turns the sign for an arrow below.
        float rest = (control.Size.Y + arrow.Size.Y) / 2;
        Assert.Equal(turn, arrow.Rotation);
        Assert.Equal(50, arrow.Position.X, 0.01);
        Assert.InRange((arrow.Position.Y - 80) * side, rest, rest + 20);
    }

    [Fact]
    public void The_arrow_leaves_the_side_where_it_would_hide_a_word_such_as_the_next_companys_name()
    {
        using var player = Player.On(Saves.New);
        player.Main.Node.IsActive = false;
        GuideManager guide = GuideManager.Instance;
        Node arrow = guide.layer_0.Children.Single();
        Node control = guide.layer_0.Group(200, 100).At(50, 80);
        Node page = Layers.Instance.Pages;
        // One word sits below the control and one above it, so neither vertical side is free and
        // the arrow has to go to the left, turned by -90.
        page.Add(new Label { Text = "Meat Plant" }).Sized(200, 40).At(50, -30);
        page.Add(new Label { Text = "Pizza Shop" }).Sized(200, 40).At(50, 190);

        guide.shaderController.ChangeTarget(control, CircleShaderController.ArrowBelow);

        Assert.Equal(-90, arrow.Rotation);
        Assert.True(arrow.Position.X < 50 - 100, "the arrow stands to the left of the control");
    }

    [Fact]
    public void Skipping_is_offered_after_the_introduction_and_ends_the_guide_without_a_trace()
    {
        using var player = Player.On(Saves.New);
        Assert.False(GuideManager.Instance.btn_jump.IsShown);
        player.FollowGuide(() => GameData.GuideStep == EGuideStep.OpenPigFarm);

        player.Press(GuideManager.Instance.btn_jump);
        // An ordinary press on the row must work after the skip, and it must not send a guide
        // trace either.
        player.Press(player.Row(1).btn_lock);

        Assert.True(GameData.IsGuideFinished);
        Assert.Empty(player.Services.Traced);
        Assert.True(player.Reach(player.Main.button_ChongZhi));
    }

    [Fact]
    public void The_figures_of_the_introduction_speak_as_they_appear()
    {
        using var player = Player.On(Saves.New);
        GuideManager guide = GuideManager.Instance;
        foreach (Button panel in new[] { guide.layer_1, guide.layer_2, guide.layer_3 })
        {
            // The pause lets the panel appear and its voice start before the press. The first and
            // third panels speak, the second adds just its click, and the music clip is filtered
            // out.
            player.Play(0.5);
            player.Press(panel);
        }

        Assert.Equal(["girl_keke", "click", "click", "old_normal", "click"], player.Sounds.Where(clip => clip != "bpm"));
    }

    [Fact]
    public void A_notice_over_the_guide_can_be_closed()
    {
        using var player = Player.On(Saves.New);
        player.Open(DialogConfig.PAGE_MESSAGE_BOX2, "The save was damaged.");
        player.Dismiss();

        // The tap that closes the notice must not reach the guide below, so the first panel is
        // still there.
        Assert.True(GuideManager.Instance.layer_1.IsShown);
    }

    [Fact]
    public void A_tip_shows_once_and_one_reached_during_the_guide_is_used_up()
    {
        using var player = Player.On(Saves.New);
        // No page opens during the guide, but the tip is marked as shown, so the same call after
        // the skip returns false.
        GuideManager.Instance.TriggerOnce(UnlockTip.Sale);
        Assert.False(player.IsOpen<TriggerGuidePage>());
        GuideManager.Instance.Jump();

        Assert.False(GuideManager.Instance.TriggerOnce(UnlockTip.Sale));
        Assert.True(GuideManager.Instance.TriggerOnce(UnlockTip.City));
        Assert.True(player.IsOpen<TriggerGuidePage>());
        // The mark has to be saved, or the city tip would come again after every start.
        player.Restart();
        Assert.False(GuideManager.Instance.TriggerOnce(UnlockTip.City));
    }

    [Fact]
    public void The_acquisition_tip_with_no_rival_below_names_a_big_shot_and_gives_the_players_place()
    {
        using var player = Player.On(Saves.New);
        GuideManager.Instance.Jump();
        // Calls the trigger that takes a number, without the once-only check of TriggerOnce.
        GuideManager.Instance.TriggerGuide((int)UnlockTip.RankSale);

        TriggerGuidePage tip = GameUIManager.Instance.GetPage<TriggerGuidePage>()!;
        Assert.Contains("某位大佬".Translated(), tip.Text_tip_1.Text);
        Assert.Equal("豪魁排行:".Translated() + " " + RankManager.Instance.GetMaRank(), tip.Text_btn_name.Text);
        Assert.True(tip.layer_woman.IsShown && !tip.layer_man.IsShown);
    }
}
