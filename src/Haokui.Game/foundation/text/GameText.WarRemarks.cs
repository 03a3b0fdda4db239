/*
 * Holds what a rival says after a business war, three remarks per outcome in each of five
 * languages. Win and fail are meant from the player's side while the rival is the speaker, so the
 * talks_win lists hold the words of a beaten rival and the talks_fail lists those of a victorious
 * one. WarWonRemarks and WarLostRemarks each pick one list by display language; the caller has to
 * choose the property that fits the outcome.
 */
namespace Haokui.Game;

public static partial class GameText
{
    /// <summary>
    /// The remarks differ in tone: the first admires the player, the second admits a misjudgment
    /// and asks for a rematch, and the third puts it down to luck. The other languages keep this
    /// order, so an index gives the same tone in each.
    /// </summary>
    public static readonly ImmutableArray<string> talks_win_cn =
    [
        "真是敏锐的商业嗅觉，这可比我当年厉害多了！",
        "没想到我也有看走眼的一天，我们下次再来较量较量!",
        "哼！运气好而已，下一次你可赢不了我了！",
    ];

    public static readonly ImmutableArray<string> talks_win_vi =
    [
        "Đúng là khứu giác kinh doanh nhạy cảm, lợi hại hơn ta lúc đó rất nhiều!",
        "Không ngờ rằng ta cũng có ngày nhìn sai lầm, lần sau chúng ta lại đến đọ sức thử!",
        "Hừm! Chỉ là may mắn thôi, lần sau ngươi sẽ không thắng được ta đâu!",
    ];

    public static readonly ImmutableArray<string> talks_win_en =
    [
        "What a sensitive business perceptivity you are, that's much powerful than I was before!",
        "I didn't think I'd have a day to rry the other way, we'll have a competion next time!",
        "Hmph! It's just luck, you won't be able to win next time!",
    ];

    public static readonly ImmutableArray<string> talks_win_sp =
    [
        "¡Qué aguda percepción empresarial tienes, eso supera el poderío que yo solía tener!",
        "No pensé que fuera un día en el que podría intentarlo de otra manera. ¡Tendremos una competencia real la próxima vez!",
        "¡Mmm! ¡Ha sido solo suerte, no podrás ganar la próxima vez!",
    ];

    public static readonly ImmutableArray<string> talks_win_po =
    [
        "Que percepção sensível de negócios você tem, muito mais poderoso do que eu tinha antes!",
        "Não achei que haveria um dia para tentar o contrário, faremos uma competição da próxima vez!",
        "Hmph! Foi só sorte, você não poderá ganhar da próxima vez!",
    ];

    /// <summary>
    /// Here the rival has won: the first remark gloats, the second is courteous and the third mocks
    /// the player. The tones do not line up with those of talks_win_cn, where the first entry is
    /// the kind one, so an index tied to a rival's character would not carry over between the two
    /// outcomes.
    /// </summary>
    public static readonly ImmutableArray<string> talks_fail_cn =
    [
        "一切都在我的掌控之中，哈哈哈哈！",
        "胜败乃兵家常事，期待我们下一次的较量！",
        "就凭你也想赢了我？回去再练个几年吧!",
    ];

    public static readonly ImmutableArray<string> talks_fail_vi =
    [
        "Mọi thứ đều nằm trong tầm kiểm soát của ta, haha!",
        "Thắng bại là chuyện thường tình của binh gia, trông chờ vào cuộc đọ sức lần sau!",
        "Dựa vào ngươi mà muốn thắng ta? Trở về rèn luyện thêm đi!",
    ];

    public static readonly ImmutableArray<string> talks_fail_en =
    [
        "Everything is under my control, hahahaha!",
        "Winning and losing is a matter of war, looking forward to our next competion!",
        "You think you can beat me? Go back and practice for a few more years!",
    ];

    public static readonly ImmutableArray<string> talks_fail_sp =
    [
        "¡Todo lo tengo bajo control! ¡Jajaja!",
        "¡Ganar y perder es una cuestión de guerra a fondo, esperamos por nuestra próxima competencia!",
        "¿Crees que puedes vencerme? ¡Regrésate al lugar de donde viniste y practica unos años más!",
    ];

    public static readonly ImmutableArray<string> talks_fail_po =
    [
        "Tudo está sob meu controle, hahahaha!",
        "Ganhar e perder é uma questão de guerra, estou ansioso pela nossa próxima competição!",
        "Você acha que pode me vencer? Volte e pratique por mais alguns anos!",
    ];
}
