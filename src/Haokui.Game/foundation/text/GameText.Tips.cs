/*
 * Holds the lines for the loading screen, one list per language, which LoadingTips chooses between
 * by display language. Each list opens with joke news items and ends with six hints on how to
 * play. The lists differ in length, with 11 entries in Chinese and Vietnamese and 10 in English,
 * Spanish and Portuguese, so callers have to take the bound from the list they were given.
 */
namespace Haokui.Game;

public static partial class GameText
{
    /// <summary>
    /// The Chinese list, the one without a language suffix; LoadingTips passes it first. Five news
    /// items come first, at indexes 0 to 4, and the hints follow at 5 to 10. The "快讯：" label is
    /// part of each news text, so nothing needs to add it when the line is shown.
    /// </summary>
    public static readonly ImmutableArray<string> loading_tips =
    [
        "快讯：首富钱满仓发愁，钱多得数不完，点钞机已累坏三台",
        "快讯：建筑大王高层层画好了新图纸：给月亮装部电梯",
        "快讯：发明家闪小电发布新品，一把只在晴天才肯打开的智能雨伞",
        "快讯：冰棍大王冷百川为销量失眠，原因是冬天又来了",
        "快讯：奶茶女王甄多糖宣布，今年的珍珠将按克拉计价",
        "公司等级越高，赚钱越多，升级不能停！",
        "想公司赚钱多，就要加大投资",
        "能收购就收购，不要犹豫！",
        "升级点的手抽筋，点右上角升级试试！",
        "别忘了签收快递，全是好东西！",
        "不要光顾着赚钱，喊小伙伴都来当豪魁！",
    ];

    /// <summary>
    /// Matches the Chinese list entry by entry, including the fifth news item, about milk tea. The
    /// people in the news have names made up for Vietnamese readers, so a change to a joke has to
    /// be carried over by hand in each language.
    /// </summary>
    public static readonly ImmutableArray<string> loading_tips_vi =
    [
        "Tin nhanh: Đại gia Vạn Đầy Kho than nhiều tiền quá, ba máy đếm tiền đã xin nghỉ việc",
        "Tin nhanh: Vua xây dựng Cao Chót Vót vừa có bản vẽ mới: lắp thang máy lên mặt trăng",
        "Tin nhanh: Kỹ sư Tí Chớp ra mắt chiếc ô thông minh, chỉ chịu mở khi trời nắng",
        "Tin nhanh: Vua kem que Lãnh Bách Xuyên mất ngủ vì doanh số: mùa đông lại đến rồi",
        "Tin nhanh: Nữ hoàng trà sữa Chân Đa Đường tuyên bố sẽ bán trân châu theo cara",
        "Cấp công ty càng cao, càng kiếm được nhiều tiền, việc nâng cấp không thể dừng lại!",
        "Muốn công ty kiếm được nhiều tiền, thì phải tăng đầu tư",
        "Có thể thu mua thì cứ thu mua, đừng ngần ngại!",
        "Đặt tay ở điểm nâng cấp, nhấp góc bên phải để tăng cấp thử nào!",
        "Đừng quên nhận chuyển phát nhanh, toàn là những thứ tốt!",
        "Đừng chỉ mải kiếm tiền, hãy rủ bạn bè cùng làm đại gia nào!",
    ];

    /// <summary>
    /// Has four news items, as the milk tea one has no counterpart here, so the hints start at
    /// index 4 instead of 5. For example, index 5 is the hint on company level in Chinese but the
    /// hint on investing more in English, and index 10 exists in Chinese but is past the end here.
    /// </summary>
    public static readonly ImmutableArray<string> loading_tips_en =
    [
        "News: Penny Vaultworth has money worries. Her third counting machine has just resigned.",
        "News: Builder Max Highrise unveils his next project: an elevator to the moon.",
        "News: Inventor Gizmo Sparks launches a smart umbrella. It only opens in fine weather.",
        "News: Ice pop king Frosty Bellweather frets about sales. Winter has come again.",
        "The higher the company level, the more money it will make. Keep upgrading them!",
        "If you want your companies make more money, invest more!",
        "Just acquire, don't hesitate!",
        "Tired of tapping the upgrade button? Try the Upgrade button at the upper right corner!",
        "Remember to sign for the packages, they are all good things!",
        "Remember to call your friends to make money together!",
    ];

    /// <summary>
    /// Same layout as the English list: four news items, then six hints. The fourth hint points at
    /// the upper right corner of the screen, as it does in the other languages (the Vietnamese just
    /// says the right corner), so moving the upgrade button means editing all five lists.
    /// </summary>
    public static readonly ImmutableArray<string> loading_tips_sp =
    [
        "Noticias: a Fortunata Caudales le preocupa el dinero. Ya renunció su tercera contadora de billetes.",
        "Noticias: el constructor Máximo Torrealta presenta su nuevo proyecto: un ascensor a la Luna.",
        "Noticias: el inventor Tito Chispas lanza un paraguas inteligente. Solo se abre si hace sol.",
        "Noticias: Nevado Polar, rey del helado, sufre por las ventas. Otra vez llegó el invierno.",
        "Cuanto más alto sea el nivel de la empresa, más dinero ganarás. ¡Sigue mejorando!",
        "Si deseas que tu empresa gane más dinero, debes aumentar las inversiones",
        "¡No dudes en comprar empresas!",
        "El dedo se mueve al pulsar clic para mejorar. ¡Intenta pulsar clic en la esquina superior derecha!",
        "No te olvides de registrarte para entregas urgentes. ¡Todas son cosas buenas!",
        "No te contentes con ganar dinero. ¡Invita a tus amigos a unírsete!",
    ];

    /// <summary>
    /// Also 10 entries in the English order, so an index carries over between English, Spanish and
    /// Portuguese but not to Chinese or Vietnamese.
    /// </summary>
    public static readonly ImmutableArray<string> loading_tips_po =
    [
        "Notícias: Fortunata Cofres anda preocupada com dinheiro. A terceira máquina de contar pediu demissão.",
        "Notícias: o construtor Máximo Torrealta apresenta seu novo projeto: um elevador até a Lua.",
        "Notícias: o inventor Tito Faísca lança um guarda-chuva inteligente. Só abre em dia de sol.",
        "Notícias: Nevado Polar, o rei do picolé, teme pelas vendas. O inverno chegou de novo.",
        "Quanto maior o nível da empresa, mais dinheiro ela ganha. Continue aprimorando!",
        "Se você deseja que sua empresa ganhe mais dinheiro, deve aumentar o investimento",
        "Não hesite em comprar empresas!",
        "O dedo treme ao tocar para aprimorar. Tente tocar no canto superior direito!",
        "Não se esqueça de se inscrever para entregas expressas. É tudo coisa boa!",
        "Não basta ganhar dinheiro. Convide seus amigos para participar!",
    ];
}
