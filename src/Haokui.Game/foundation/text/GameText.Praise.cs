/*
 * Holds the praise lines that go with a reward, three in each of five languages. RewardPraise
 * hands all five lists to LanguageManager.Choose and returns the one for the display language, so
 * a line appears exactly as written here. That call takes the lists as cn, en, vi, sp, po, which
 * is not the order they are declared in below.
 */
namespace Haokui.Game;

public static partial class GameText
{
    /// <summary>
    /// Just the first entry says that a reward is being given; the other two are praise alone. The
    /// other languages keep the same order of entries.
    /// </summary>
    public static readonly ImmutableArray<string> strs_cn =
    [
        "你真乃人中龙凤，商业奇才~这是奖励你的",
        "你这样下去，早晚要发财的。你太厉害了！",
        "你是当豪魁的不二人选，真太厉害了！",
    ];

    public static readonly ImmutableArray<string> strs_vi =
    [
        "Đúng là kỳ tài kinh doanh! Đây là phần thưởng dành tặng bạn",
        "Cứ tiếp tục như vậy, sớm muộn cũng phát tài, thật lợi hại!",
        "Bạn sinh ra để làm đại gia, thật quá lợi hại!",
    ];

    public static readonly ImmutableArray<string> strs_en =
    [
        "You are a commercial genius. This is your reward",
        "You will get rich sooner or later. You are amazing!",
        "You were born to be a tycoon. Simply amazing!",
    ];

    public static readonly ImmutableArray<string> strs_sp =
    [
        "Eres un genio comercial. Esta es tu recompensa",
        "Tarde o temprano, te harás rico. ¡Eres fabuloso!",
        "Naciste para ser magnate. ¡Eres increíble!",
    ];

    public static readonly ImmutableArray<string> strs_po =
    [
        "Você é um gênio comercial. Esta é a sua recompensa",
        "Você ficará rico mais cedo ou mais tarde. Você é incrível!",
        "Você nasceu para ser magnata. Simplesmente incrível!",
    ];
}
