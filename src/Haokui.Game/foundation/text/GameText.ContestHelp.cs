/*
 * Holds the rules of the oil company contest as numbered lines of rich text, one list per
 * language. The lists state the same four rules in the same order, and each line carries its own
 * number and colour tags. The level of 500 and the 3 days are plain text here, so a change to
 * either has to be made in every list.
 */
namespace Haokui.Game;

public static partial class GameText
{
    public static readonly ImmutableArray<string> infos_cn =
    [
        "1.将石油公司提升至<color=#FF3C00>500级</color>即可报名参赛",
        "2.报名结束后开始比赛，<color=#FF3C00>持续3天</color>。",
        "3.比赛结束时，按石油公司的等级排名，<color=#FF3C00>等级最高</color>者获得冠军",
        "4.每个参赛的玩家都可以获得<color=#FF3C00>排名奖励</color>。",
    ];

    public static readonly ImmutableArray<string> infos_vi =
    [
        "1. Công Ty Dầu Mỏ tăng đến <color=#FF3C00>Lv500</color> là có thể báo danh tham gia.",
        "2. Sau khi kết thúc báo danh sẽ bắt đầu thi đấu, <color=#FF3C00>kéo dài 3 ngày</color>.",
        "3. Khi kết thúc thi đấu, sẽ xếp hạng theo cấp công ty, người có <color=#FF3C00>cấp cao nhất</color> sẽ nhận quán quân.",
        "4. Mỗi người chơi tham gia thi đấu đều có thể nhận <color=#FF3C00>thưởng XH</color>.",
    ];

    /// <summary>
    /// The third rule is two literals joined by a plus sign, so the list still has four entries; a
    /// comma there would make five and split the sentence. The first literal ends in a space
    /// because nothing else separates the words.
    /// </summary>
    public static readonly ImmutableArray<string> infos_en =
    [
        "1. Upgrade Oil Company to <color=#FF3C00>Lv. 500</color> to sign up.",
        "2. When the sign up ends, the match will start and <color=#FF3C00>last for 3 days</color>.",
        "3. When the match ends, the ranks will be decided by the oil companies' level. Player with the "
            + "<color=#FF3C00>highest</color> level will get the championship.",
        "4. Every player who joined in the match will get <color=#FF3C00>Rank Reward</color>.",
    ];

    public static readonly ImmutableArray<string> infos_sp =
    [
        "1. Actualiza la Compañía Petrolera hasta el <color=#FF3C00>Niv.500</color> para poder registrarte.",
        "2. Cuando te hayas registrado, la partida comenzará y <color=#FF3C00>durará 3 días</color>.",
        "3. Cuando finalice la partida, los Rankings se decidirán de acuerdo al nivel de las Compañías Petroleras. El "
            + "jugador con el nivel <color=#FF3C00>más alto</color> ganará el campeonato.",
        "4. Cada jugador que se unió a la partida obtendrá una <color=#FF3C00>Recompensa de Ranking</color>.",
    ];

    /// <summary>
    /// The third rule is joined in the middle of a sentence, so here too the space before the
    /// closing quote has to stay.
    /// </summary>
    public static readonly ImmutableArray<string> infos_po =
    [
        "1. Aprimore a Companhia de Petróleo para <color=#FF3C00>Nv. 500</color> para se inscrever.",
        "2. Quando a inscrição terminar, a partida começará e <color=#FF3C00>durará por 3 dias</color>.",
        "3. Quando a partida terminar, os ranks serão decididos pelo nível das Companhias de Petróleo. O jogador com o "
            + "nível <color=#FF3C00>mais alto</color> receberá o campeonato.",
        "4. Todo jogador que participou da partida receberá a <color=#FF3C00>Recompensa de Ranking</color>.",
    ];
}
