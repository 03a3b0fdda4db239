/*
 * Holds the two halves of rival names: a first part such as a colour, title, surname or food, and
 * a last part that is a given name or pet name. RivalFirstParts and RivalLastParts each choose a
 * list by display language, so both halves of a name come from the same language as long as it
 * does not change between the two reads. The 1 in these field names matters: CrabofirstName and
 * LastName without it feed the Nickname properties, and mixing them up still compiles.
 */
namespace Haokui.Game;

public static partial class GameText
{
    /// <summary>
    /// Holds 189 entries, but 红尘 and 恶魔 stand in it twice, at indexes 6 and 7 and again at 160 and
    /// 161, so there are 187 different values and an even pick gives those two double the chance.
    /// Taking one entry here and one from LastName1 allows 189 x 195 = 36,855 pairs, some of them
    /// equal because of the repeats. Two rivals can therefore get the same name unless the caller
    /// checks for it. Entries 170 to 181 carry symbols such as ☆ or ◆ as part of the name, so the
    /// font in use has to contain them.
    /// </summary>
    public static readonly ImmutableArray<string> CrabofirstName1 =
    [
        "黑骑", "奇木", "漩涡", "专属", "完美", "传说", "红尘", "恶魔", "毁灭", "王者", "天使", "红", "橙", "黄", "绿", "蓝", "紫",
        "白", "黑", "银色", "金色", "粉红", "翠绿", "天蓝", "绯红", "雪白", "墨色", "琥珀", "翡翠", "彩虹", "青铜", "快乐", "开心",
        "忧郁", "淡定", "热血", "温柔", "傲娇", "呆萌", "慵懒", "逍遥", "孤独", "寂寞", "浪漫", "疯狂", "安静", "微笑", "迷糊", "潇洒",
        "神秘", "幸运", "无忧", "顽皮", "害羞", "得意", "勇敢", "英勇", "正义", "善良", "忠诚", "智慧", "谦虚", "坚强", "慷慨", "勤劳",
        "真诚", "优雅", "机灵", "执着", "从容", "无敌", "不朽", "荣耀", "自由", "永恒", "公爵", "伯爵", "男爵", "骑士", "公主", "王子",
        "女王", "将军", "船长", "掌柜", "大侠", "少侠", "宗师", "盟主", "城主", "学霸", "博士", "总裁", "队长", "猎人", "法师", "游侠",
        "剑客", "隐士", "欧阳", "诸葛", "司马", "上官", "东方", "西门", "南宫", "慕容", "皇甫", "令狐", "公孙", "夏侯", "轩辕", "长孙",
        "宇文", "司徒", "端木", "百里", "尉迟", "独孤", "冰激凌", "棉花糖", "巧克力", "棒棒糖", "布丁", "奶茶", "果冻", "蛋挞", "曲奇",
        "泡芙", "蜂蜜", "焦糖", "芝士", "月饼", "汤圆", "豆浆", "油条", "包子", "馒头", "煎饼", "烧卖", "馄饨", "米粥", "豆花", "吐司",
        "春卷", "星辰", "月光", "晨曦", "晚风", "流云", "闪电", "烈焰", "寒冰", "疾风", "惊雷", "细雨", "飞雪", "深海", "极光", "银河",
        "红尘", "恶魔", "梦幻", "幻影", "青春", "江湖", "天涯", "樱花", "朱雀", "玄武", "修罗☆", "流星☆", "★战神", "☆精灵", "暗夜★",
        "◆钻石", "水晶◇", "○泡泡", "奇迹★", "☆浪子", "旋风◎", "星愿☆", "天空城", "月亮湾", "桃花岛", "黄金港", "不夜城", "太阳城",
        "英雄城",
    ];

    /// <summary>
    /// Holds 195 entries in two blocks: Western given names written in Chinese from index 0 to 138,
    /// then Chinese pet names from 小花 at 139 to the end. 糖糖 occurs twice, at indexes 140 and 193.
    /// The length differs from that of the first parts, so an index drawn for one list must not be
    /// reused for the other: 190 is valid here but past the end of CrabofirstName1.
    /// </summary>
    public static readonly ImmutableArray<string> LastName1 =
    [
        "艾丽丝", "阿丽丝", "阿利克", "阿利", "安德森", "亚伦", "艾比", "亚伯", "艾达", "亚当", "阿黛尔", "艾德琳", "阿德里安",
        "阿加莎", "艾格尼丝", "艾登", "艾琳", "艾伦", "阿尔伯特", "奥尔登", "亚历克斯", "阿尔菲", "艾丽西亚", "艾莉森", "阿尔玛",
        "阿尔文", "阿曼达", "安珀", "阿米莉亚", "阿莫斯", "艾米", "安德烈", "安德鲁", "安迪", "安吉拉", "安格斯", "安妮塔", "安娜",
        "安妮", "安东", "阿普丽尔", "阿奇", "阿诺德", "亚瑟", "阿什莉", "奥布里", "奥黛丽", "奥斯汀", "艾娃", "艾弗里", "贝利", "贝克",
        "芭芭拉", "巴尼", "巴里", "巴特", "巴兹尔", "贝姬", "贝拉", "本尼", "本森", "伯纳德", "伯特", "贝丝", "贝蒂", "比安卡", "比尔",
        "比利", "布莱尔", "布莱克", "鲍勃", "邦妮", "鲍里斯", "博伊德", "布拉德", "布兰登", "布伦达", "布雷特", "布莱恩", "布丽姬",
        "布鲁克", "布朗", "布鲁斯", "布鲁诺", "伯顿", "拜伦", "厄尔", "伊顿", "埃迪", "埃德加", "伊迪丝", "埃德蒙", "埃德娜", "爱德华",
        "埃德温", "伊莱恩", "埃莉诺", "埃琳娜", "伊莱", "伊莉莎", "艾拉", "埃利奥特", "埃利斯", "埃尔默", "艾尔莎", "埃尔西", "艾米丽",
        "艾玛", "埃里克", "艾丽卡", "欧内斯特", "埃丝特", "伊桑", "尤金", "伊娃", "埃文", "伊芙琳", "埃兹拉", "费边", "费丝", "范妮",
        "法拉", "菲伊", "菲利克斯", "弗格斯", "芬恩", "菲奥娜", "费舍尔", "弗莱明", "弗洛拉", "弗洛伊德", "弗林", "福斯特", "弗朗西斯",
        "弗兰克", "弗雷德", "芙蕾雅", "弗里达", "福特", "小花", "糖糖", "甜甜圈", "豆豆", "球球", "乐乐", "贝贝", "妞妞", "果果",
        "朵朵", "团团", "圆圆", "米米", "多多", "毛毛", "点点", "星星", "泡泡", "萌萌", "暖暖", "安安", "欢欢", "小鱼", "小鹿", "小虎",
        "小龙", "小雨", "小雪", "小月", "小草", "小白", "小熊", "小兔", "小猫", "阿福", "阿宝", "阿财", "元宝", "金豆", "旺财", "来福",
        "如意", "吉祥", "西瓜", "木瓜", "桃子", "栗子", "花生", "红豆", "雪球", "小太阳", "开心果", "曦米露", "不要吵", "糖糖",
        "小苹果",
    ];

    /// <summary>
    /// Follows CrabofirstName1 entry by entry, also with 189 entries, so an index means the same
    /// word in both. Some entries are translated by meaning and others, such as the surnames, are
    /// given in their Vietnamese reading. Different Chinese words can meet in one Vietnamese word:
    /// 快乐 and 开心 both become "Vui vẻ" (indexes 31 and 32), and 勇敢 and 英勇 both become "Dũng cảm" (55
    /// and 56). Entries run to about 20 characters here against at most three in Chinese, so this
    /// is the list to test name widths with.
    /// </summary>
    public static readonly ImmutableArray<string> CrabofirstName1_vi =
    [
        "Hắc Kỵ", "Kỳ Mộc", "Vòng xoáy", "Chuyên dùng", "Hoàn mỹ", "Truyền thuyết", "Hồng trần", "Ác ma", "Hủy diệt", "Vương giả",
        "Thiên sứ", "Đỏ", "Cam", "Vàng", "Xanh lá", "Xanh lam", "Tím", "Trắng", "Đen", "Ánh bạc", "Ánh kim", "Hồng phấn", "Xanh biếc",
        "Xanh trời", "Đỏ thắm", "Trắng tuyết", "Màu mực", "Hổ phách", "Phỉ thúy", "Cầu vồng", "Đồng thau", "Vui vẻ", "Vui vẻ", "U sầu",
        "Điềm tĩnh", "Nhiệt huyết", "Dịu dàng", "Kiêu kỳ", "Ngây ngô", "Uể oải", "Tiêu dao", "Cô độc", "Cô đơn", "Lãng mạn",
        "Cuồng nhiệt", "Yên tĩnh", "Mỉm cười", "Mơ màng", "Phóng khoáng", "Bí ẩn", "May mắn", "Vô ưu", "Tinh nghịch", "E thẹn", "Đắc ý",
        "Dũng cảm", "Dũng cảm", "Chính nghĩa", "Lương thiện", "Trung thành", "Trí tuệ", "Khiêm tốn", "Kiên cường", "Hào phóng",
        "Cần cù", "Chân thành", "Thanh lịch", "Lanh lợi", "Bền chí", "Ung dung", "Vô địch", "Bất hủ", "Vinh quang", "Tự do",
        "Vĩnh hằng", "Công tước", "Bá tước", "Nam tước", "Hiệp sĩ", "Công chúa", "Hoàng tử", "Nữ hoàng", "Tướng quân", "Thuyền trưởng",
        "Chưởng quầy", "Đại hiệp", "Thiếu hiệp", "Tông sư", "Minh chủ", "Thành chủ", "Học bá", "Tiến sĩ", "Tổng tài", "Đội trưởng",
        "Thợ săn", "Pháp sư", "Du hiệp", "Kiếm khách", "Ẩn sĩ", "Âu Dương", "Gia Cát", "Tư Mã", "Thượng Quan", "Đông Phương", "Tây Môn",
        "Nam Cung", "Mộ Dung", "Hoàng Phủ", "Lệnh Hồ", "Công Tôn", "Hạ Hầu", "Hiên Viên", "Trưởng Tôn", "Vũ Văn", "Tư Đồ", "Đoan Mộc",
        "Bách Lý", "Uất Trì", "Độc Cô", "Kem ly", "Kẹo bông", "Sô-cô-la", "Kẹo mút", "Bánh flan", "Trà sữa", "Thạch", "Bánh trứng",
        "Bánh quy", "Bánh su", "Mật ong", "Caramen", "Phô mai", "Bánh nướng", "Bánh trôi", "Sữa đậu", "Quẩy", "Bánh bao", "Màn thầu",
        "Bánh xèo", "Xíu mại", "Hoành thánh", "Cháo trắng", "Tào phớ", "Bánh mì", "Chả giò", "Tinh tú", "Ánh trăng", "Ban mai",
        "Gió chiều", "Mây trôi", "Tia chớp", "Lửa đỏ", "Hàn băng", "Gió lốc", "Sấm rền", "Mưa phùn", "Tuyết bay", "Biển sâu",
        "Cực quang", "Ngân hà", "Hồng trần", "Ác ma", "Mộng ảo", "Ảo ảnh", "Thanh xuân", "Giang hồ", "Thiên nhai", "Anh đào",
        "Chu tước", "Huyền vũ", "Tu La☆", "Sao băng☆", "★Chiến thần", "☆Tinh linh", "Đêm đen★", "◆Kim cương", "Pha lê◇", "○Bong bóng",
        "Kỳ tích★", "☆Lãng tử", "Cuồng phong◎", "Ước sao☆", "Thành phố trên không", "Vịnh trăng", "Đảo hoa đào", "Cảng vàng",
        "Thành phố không ngủ", "Thành phố mặt trời", "Thành phố anh hùng",
    ];

    /// <summary>
    /// Holds 194 entries, one fewer than LastName1. The two lists match by index up to "Faith" at
    /// 119; the Chinese list then has 范妮, which has no entry here, so from there on each name sits
    /// one place earlier: 小花 is 139 there and "Tiểu Hoa" is 138 here. A stored index therefore does
    /// not survive a change of language, and the bound for a pick must come from the list in use.
    /// "Alice" stands at both 0 and 1 because two Chinese spellings share it, and "Đường Đường"
    /// also occurs twice.
    /// </summary>
    public static readonly ImmutableArray<string> LastName1_vi =
    [
        "Alice", "Alice", "Alik", "Ali", "Anderson", "Aaron", "Abby", "Abel", "Ada", "Adam", "Adele", "Adeline", "Adrian", "Agatha",
        "Agnes", "Aiden", "Aileen", "Alan", "Albert", "Alden", "Alex", "Alfie", "Alicia", "Alison", "Alma", "Alvin", "Amanda", "Amber",
        "Amelia", "Amos", "Amy", "Andre", "Andrew", "Andy", "Angela", "Angus", "Anita", "Anna", "Annie", "Anton", "April", "Archie",
        "Arnold", "Arthur", "Ashley", "Aubrey", "Audrey", "Austin", "Ava", "Avery", "Bailey", "Baker", "Barbara", "Barney", "Barry",
        "Bart", "Basil", "Becky", "Bella", "Benny", "Benson", "Bernard", "Bert", "Beth", "Betty", "Bianca", "Bill", "Billy", "Blair",
        "Blake", "Bob", "Bonnie", "Boris", "Boyd", "Brad", "Brandon", "Brenda", "Brett", "Brian", "Bridget", "Brooke", "Brown", "Bruce",
        "Bruno", "Burton", "Byron", "Earl", "Eaton", "Eddie", "Edgar", "Edith", "Edmund", "Edna", "Edward", "Edwin", "Elaine",
        "Eleanor", "Elena", "Eli", "Eliza", "Ella", "Elliot", "Ellis", "Elmer", "Elsa", "Elsie", "Emily", "Emma", "Eric", "Erica",
        "Ernest", "Esther", "Ethan", "Eugene", "Eva", "Evan", "Evelyn", "Ezra", "Fabian", "Faith", "Farrah", "Fay", "Felix", "Fergus",
        "Finn", "Fiona", "Fisher", "Fleming", "Flora", "Floyd", "Flynn", "Foster", "Francis", "Frank", "Fred", "Freya", "Frida", "Ford",
        "Tiểu Hoa", "Đường Đường", "Điềm Điềm Khuyên", "Đậu Đậu", "Cầu Cầu", "Lạc Lạc", "Bối Bối", "Nữu Nữu", "Quả Quả", "Đóa Đóa",
        "Đoàn Đoàn", "Viên Viên", "Mễ Mễ", "Đa Đa", "Mao Mao", "Điểm Điểm", "Tinh Tinh", "Bào Bào", "Manh Manh", "Noãn Noãn", "An An",
        "Hoan Hoan", "Tiểu Ngư", "Tiểu Lộc", "Tiểu Hổ", "Tiểu Long", "Tiểu Vũ", "Tiểu Tuyết", "Tiểu Nguyệt", "Tiểu Thảo", "Tiểu Bạch",
        "Tiểu Hùng", "Tiểu Thố", "Tiểu Miêu", "A Phúc", "A Bảo", "A Tài", "Nguyên Bảo", "Kim Đậu", "Vượng Tài", "Lai Phúc", "Như Ý",
        "Cát Tường", "Tây Qua", "Mộc Qua", "Đào Tử", "Lật Tử", "Hoa Sinh", "Hồng Đậu", "Tuyết Cầu", "Tiểu Thái Dương", "Khai Tâm Quả",
        "Hi Mễ Lộ", "Bất Yếu Sảo", "Đường Đường", "Tiểu Bình Quả",
    ];
}
