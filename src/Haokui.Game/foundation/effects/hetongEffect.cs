/*
 * Build makes the three pictures, and Play then runs them through one chain of tweens that reports
 * its end through the callback.
 */
namespace Haokui.Game;

/// <summary>A contract slides in, is stamped and leaves again, in 3.6 s.</summary>
public sealed class hetongEffect : View
{
    /// <summary>
    /// The contract waits one stage width to one side and the stamp one width to the other, so they
    /// enter from opposite sides.
    /// </summary>
    private static readonly Vector2 pos0_1 = new(-GameGlobal.GameStageWidth, 0);
    private static readonly Vector2 pos0_2 = Vector2.Zero;
    private static readonly Vector2 pos2_1 = new(152, 105);
    private static readonly Vector2 pos2_2 = new(152, -66);
    private static readonly Vector2 pos2_3 = new(GameGlobal.GameStageWidth, 105);

    private Picture img_0 = null!;
    private Picture img_1 = null!;
    private Picture img_2 = null!;

    /// <summary>
    /// Needs Build to have run. Positions and the seal's transparency are reset first, so a replay
    /// starts clean.
    /// </summary>
    public void Play(Action? completeCallback)
    {
        (img_0.Position, img_2.Position, img_1.Color) = (pos0_1, pos2_3, Color.White.WithAlpha(0));
        // Steps run one after another: the stamp lands at 1.1 s, the seal is opaque at 1.4 s, and
        // the stamp lifts at 2.4 s.
        img_0.Move(pos0_2, 0.5f, Ease.OutCirc)
            .On(img_2).Move(pos2_1, 0.5f, Ease.OutCirc).Move(pos2_2, 0.1f, Ease.InCirc)
            .Then(() => SoundManager.Instance.PlayEx(EnFx.gaizhang))
            .On(img_1).TintTo(Color.White, 0.3f).Wait(1)
            .On(img_2).Move(pos2_1, 0.2f, Ease.OutCirc).Move(pos2_3, 0.5f, Ease.InCirc)
            .On(img_0).Move(pos0_1, 0.5f, Ease.InCirc)
            .Then(completeCallback);
    }

    protected override void Build()
    {
        img_0 = Node.Image("img_contract").Sized(500, 620);
        img_1 = img_0.Icon("img_contract_seal", 136).At(98, -172);

        // Held so that its pad comes down on the seal.
        img_2 = Node.Image("img_contract_stamp").Pivoted(0.82f, 0.7f);
    }
}
