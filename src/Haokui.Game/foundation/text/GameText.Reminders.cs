/*
 * Holds the reminder messages that call the player back to the game, in five languages. The
 * offLine24Push lists reach callers through OfflineReminders, which picks one list by display
 * language; the remaining texts are single strings, one field per message and language. Each text
 * has the same shape: a sender, a colon, a line break, then the message. The texts are fixed and
 * have no placeholders, so none of them can carry a real amount, name or rank.
 */
namespace Haokui.Game;

public static partial class GameText
{
    /// <summary>
    /// Four entries, of which the second and third are the same text, so there are three different
    /// messages. An even pick by index would show the inspection message half the time (2 of 4) and
    /// the others a quarter each. The other languages repeat the same entry in the same place,
    /// which keeps an index pointing at the same message in all five lists.
    /// </summary>
    public static readonly ImmutableArray<string> offLine24Push_cn =
    [
        "小秘书：\n老板，公司在您不在的这段时间已经赚了很多钱啦，快去扩建您的产业！",
        "小秘书：\n老板，离开这么久是不是该视察一下公司了！",
        "小秘书：\n老板，离开这么久是不是该视察一下公司了！",
        "排行榜：\n隔壁老王的净资产已经快追上您了！快去守住您的排名！",
    ];

    /// <summary>
    /// The part before the line break names the sender. The first three entries come from the
    /// secretary and the last from the ranking, so the sender belongs to the entry and cannot be
    /// added once for the whole list.
    /// </summary>
    public static readonly ImmutableArray<string> offLine24Push_vi =
    [
        "Thư ký:\nSếp ơi, lúc sếp đi vắng công ty đã kiếm được rất nhiều tiền, mau mở rộng cơ nghiệp thôi!",
        "Thư ký:\nSếp ơi, đi lâu vậy rồi, sếp nên ghé thăm công ty một chút chứ!",
        "Thư ký:\nSếp ơi, đi lâu vậy rồi, sếp nên ghé thăm công ty một chút chứ!",
        "Xếp hạng:\nTài sản ròng của ông hàng xóm sắp đuổi kịp bạn rồi! Mau giữ vững thứ hạng!",
    ];

    /// <summary>
    /// OfflineReminders passes this list second, ahead of the Vietnamese one declared above it. The
    /// lists share one type, so swapping two arguments there would still compile and would show the
    /// wrong language.
    /// </summary>
    public static readonly ImmutableArray<string> offLine24Push_en =
    [
        "Secretary:\nBoss, your companies made a lot of money while you were away. Come and expand!",
        "Secretary:\nBoss, you have been away so long. Isn't it time for an inspection?",
        "Secretary:\nBoss, you have been away so long. Isn't it time for an inspection?",
        "Ranking:\nYour neighbor's net worth has nearly caught up with yours! Come and defend your rank!",
    ];

    public static readonly ImmutableArray<string> offLine24Push_sp =
    [
        "Secretaria:\nJefe, tus empresas ganaron mucho dinero en tu ausencia. ¡Ven a expandirlas!",
        "Secretaria:\nJefe, llevas mucho tiempo fuera. ¿No es hora de una inspección?",
        "Secretaria:\nJefe, llevas mucho tiempo fuera. ¿No es hora de una inspección?",
        "Ranking:\n¡El patrimonio de tu vecino casi alcanza al tuyo! ¡Ven a defender tu puesto!",
    ];

    public static readonly ImmutableArray<string> offLine24Push_po =
    [
        "Secretária:\nChefe, suas empresas ganharam muito dinheiro na sua ausência. Venha expandir!",
        "Secretária:\nChefe, você está fora há tanto tempo. Não é hora de uma inspeção?",
        "Secretária:\nChefe, você está fora há tanto tempo. Não é hora de uma inspeção?",
        "Ranking:\nO patrimônio do seu vizinho está quase alcançando o seu! Venha defender sua posição!",
    ];

    /// <summary>
    /// Says that a feast can now be held and that the company is waiting. From here on each
    /// language has its own field instead of a list entry, so adding a language means one more
    /// field in each of the five groups below as well as one more offLine24Push list.
    /// </summary>
    public static readonly string shougou_cn = "小秘书：\n老板，已经可以举行盛宴了，全公司人都在等您了";
    public static readonly string shougou_vi = "Thư ký:\nSếp ơi, có thể mở đại tiệc rồi, cả công ty đang chờ sếp";
    public static readonly string shougou_en = "Secretary:\nBoss, the feast is ready and everyone is waiting for you";
    public static readonly string shougou_sp = "Secretaria:\nJefe, el banquete está listo y todos te esperan";
    public static readonly string shougou_po = "Secretária:\nChefe, o banquete está pronto e todos esperam por você";

    /// <summary>
    /// Announces that the papers for the next business war project are ready to look at. It belongs
    /// before the player invests, whereas shangzhanMoney speaks of a project already invested in.
    /// </summary>
    public static readonly string shangzhanCD_cn = "小秘书：\n老板，商战的下一个投资项目资料给您拿来了，请您过目！";
    public static readonly string shangzhanCD_vi = "Thư ký:\nSếp ơi, hồ sơ dự án thương chiến tiếp theo đây ạ, mời sếp xem!";
    public static readonly string shangzhanCD_en = "Secretary:\nBoss, here are the papers for the next business war. Please take a look!";
    public static readonly string shangzhanCD_sp =
        "Secretaria:\nJefe, aquí tienes el próximo proyecto de la guerra comercial. ¡Échale un vistazo!";
    public static readonly string shangzhanCD_po = "Secretária:\nChefe, aqui está o próximo projeto da guerra comercial. Dê uma olhada!";

    /// <summary>
    /// Tells that the result of a business war is in without saying whether it was won or lost, so
    /// the same text fits both outcomes.
    /// </summary>
    public static readonly string shangzhanMoney_cn = "小秘书：\n老板，您投资的商战项目结果出来了，快去查看一下！";
    public static readonly string shangzhanMoney_vi = "Thư ký:\nSếp ơi, dự án thương chiến đã có kết quả, mau xem thôi!";
    public static readonly string shangzhanMoney_en = "Secretary:\nBoss, the result of your business war is in. Come and see!";
    public static readonly string shangzhanMoney_sp = "Secretaria:\nJefe, ya está el resultado de tu guerra comercial. ¡Ven a verlo!";
    public static readonly string shangzhanMoney_po = "Secretária:\nChefe, saiu o resultado da sua guerra comercial. Venha ver!";

    /// <summary>
    /// Sent for the end of the double speed period, not its start: it says the time has run out and
    /// asks the player to switch the super machine on again.
    /// </summary>
    public static readonly string doubleSpeed_cn = "小秘书：\n老板，双倍加速时间结束了，快去开启超级机器双倍加速！";
    public static readonly string doubleSpeed_vi = "Thư ký:\nSếp ơi, hết giờ nhân đôi rồi, mau bật lại siêu máy thôi!";
    public static readonly string doubleSpeed_en = "Secretary:\nBoss, double time is over. Come and start the super machine again!";
    public static readonly string doubleSpeed_sp = "Secretaria:\nJefe, se acabó el tiempo doble. ¡Vuelve a encender la supermáquina!";
    public static readonly string doubleSpeed_po = "Secretária:\nChefe, o tempo em dobro acabou. Ligue a supermáquina de novo!";

    /// <summary>
    /// Says that company income has arrived and suggests investing more. It gives no sum, so the
    /// wording holds whatever the amount is.
    /// </summary>
    public static readonly string shouyi_cn = "小秘书：\n老板，公司收益到账了，快去加大投资！";
    public static readonly string shouyi_vi = "Thư ký:\nSếp ơi, thu nhập của công ty đã về, mau đầu tư thêm thôi!";
    public static readonly string shouyi_en = "Secretary:\nBoss, the income has arrived. Come and invest more!";
    public static readonly string shouyi_sp = "Secretaria:\nJefe, llegaron los ingresos. ¡Ven a invertir más!";
    public static readonly string shouyi_po = "Secretária:\nChefe, a renda chegou. Venha investir mais!";
}
