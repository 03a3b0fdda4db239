/*
 * Holds the word lists from which nicknames and rivals' names are put together: for each language,
 * a list of first parts and a list of last parts. The code here only supplies the words, and a
 * word's weight is the number of times it stands in its list. The lists are immutable and are
 * filled once, from top to bottom, when the class is initialised. A list built from another
 * therefore has to stand below its source.
 */
namespace Haokui.Game;

public static partial class GameText
{
    /// <summary>
    /// These are epithets rather than given names. Each ends in the particle that ties it to a
    /// noun, so an entry of LastName can follow directly, with no space between. Eleven epithets
    /// and eleven nouns give 11 × 11 = 121 different names.
    /// </summary>
    public static readonly ImmutableArray<string> CrabofirstName =
    [
        "勤奋的", "努力的", "勇敢的", "可爱的", "帅气的", "多金的", "强壮的", "幽默的", "无畏的", "漂亮的", "霸道的",
    ];

    /// <summary>
    /// Nouns for a kind of person, not family names. Each has to read well after any of the
    /// epithets above, since the two lists are not matched entry by entry.
    /// </summary>
    public static readonly ImmutableArray<string> LastName =
    [
        "土豪", "富豪", "新人", "精英", "老板", "大佬", "社畜", "萝莉", "正太", "勇者", "肥宅",
    ];

    /// <summary>
    /// Translates CrabofirstName entry by entry, in the same order. Unlike the Chinese epithets,
    /// these have no particle at the end and no space at either end, so a separator has to come
    /// from the code that joins the two parts.
    /// </summary>
    public static readonly ImmutableArray<string> CrabofirstName_vi =
    [
        "Chăm chỉ", "Cố gắng", "Dũng cảm", "Đáng yêu", "Đẹp trai", "Giàu có", "Mạnh mẽ", "Hài hước", "Can đảm", "Xinh đẹp", "Bá đạo",
    ];

    /// <summary>
    /// Follows the order of LastName, with eleven entries as there, so the Vietnamese lists also
    /// allow 121 pairs.
    /// </summary>
    public static readonly ImmutableArray<string> LastName_vi =
    [
        "Thổ Hào", "Phú Hào", "Tân Nhân", "Tinh Anh", "Ông Chủ", "Sếp", "Shachiku", "Loli", "Shota", "Người Hùng", "Otaku",
    ];

    /// <summary>
    /// From here on the lists hold real given names and family names instead of epithets and nouns.
    /// An entry may contain a space, as "Juan Carlos" does, so a finished name cannot be split at
    /// its first space to get the two parts back.
    /// </summary>
    public static readonly ImmutableArray<string> CrabofirstName_sp =
    [
        "Sara", "Inma", "Daniel", "Humberto", "Diana", "Jorge", "Juan Ignacio", "Esther", "Javier", "Pedro", "José María",
        "Juan Carlos", "Octavio", "Israel", "Julio", "Martha", "Alberto", "Abel", "Ana", "Darío", "Leonardo", "Orlando", "Jesús",
        "Salvador", "Ramón", "Fernando", "Sergio", "Josefina", "Rosalía", "David", "Carlos", "Luz",
    ];

    /// <summary>
    /// Has 32 entries, as the given names above do, which makes 32 × 32 = 1024 pairs. The equal
    /// length is not a rule to build on: the English lists differ in theirs.
    /// </summary>
    public static readonly ImmutableArray<string> LastName_sp =
    [
        "Díaz", "Bailén", "Triana", "Lamas", "Valdés", "Ramírez", "Calzadilla", "Santana", "Ibáñez", "Gutiérrez", "Rodero", "Aguirre",
        "López", "Fernández", "Rojas", "Rodríguez", "Romero", "Hernández", "Rosales", "Torres", "Tamayo", "Castillo", "Gómez", "Navas",
        "Santisteban", "Ramos", "Cazorla", "Benavides", "Vergara", "Vargas", "Izquierdo", "Iglesias",
    ];

    public static readonly ImmutableArray<string> CrabofirstName_po =
    [
        "Rodrigo", "João", "Jorge", "Carlos", "Joaquim", "Nelson", "Nilton", "Liliane", "Amanda", "Joana", "Rafaela", "Teo", "Carol",
        "Mariana", "Ana", "Julia", "Vanessa", "Andrea", "Cauã", "Júlio", "Roberta", "Dóris", "Ivã", "Marcelo", "Duda", "Chico",
        "Jacinto", "Letícia", "Denise", "Orlando", "Maíra",
    ];

    /// <summary>
    /// "Leite" stands here twice, so 31 entries hold 30 different names, and an even pick gives it
    /// 2 chances in 31 where the others have 1. Removing the second one would change the odds, not
    /// just tidy the list.
    /// </summary>
    public static readonly ImmutableArray<string> LastName_po =
    [
        "Dias", "Ferraz", "Oliveira", "Nascimento", "Afonso", "Araújo", "Leite", "Mourão", "Ribeiro", "Martins", "Freitas", "Cardozo",
        "Facchin", "Cavalcanti", "Barbosa", "Barros", "Rocha", "Gomes", "Fernandez", "Mota", "Bueno", "Lima", "Mendes", "Silva",
        "Santos", "Arantes", "Leite", "Costa", "Castro", "Pinto", "Yumi",
    ];

    // A name that is listed more than once is picked that much more often.
    private static readonly ImmutableArray<string> EnglishGivenNames =
    [
        "Abe", "Adam", "Anna", "Bart", "Abby", "Alan", "Alex", "Alma", "Amos", "Amy", "Andy", "Ava", "Bea", "Bell", "Ben", "Bert",
        "Bess", "Beth", "Bill", "Bob", "Bret", "Cara", "Carl", "Chad", "Cleo", "Cody", "Cole", "Cora", "Dale", "Dan", "Dana", "Dave",
        "Dawn", "Dean", "Dora", "Doug", "Drew", "Earl", "Edna", "Eli", "Ella", "Elsa", "Emma", "Eric", "Erin", "Eva", "Evan", "Ezra",
        "Fay", "Fern", "Finn", "Fred", "Gail", "Gary", "Gene", "Gina", "Glen", "Greg", "Gus", "Gwen", "Hal", "Hank", "Hope", "Hugh",
        "Hugo", "Ian", "Ida", "Ivan", "Ivy", "Jack", "Jade", "Jake", "Jane", "Jean", "Jeff", "Jess", "Jill", "Jim", "Joe", "Joel",
        "John", "Josh", "Joy", "Judy", "June", "Kate", "Kay", "Ken", "Kent", "Kim", "Kirk", "Kurt", "Kyle", "Lana", "Lee", "Lena",
        "Leo", "Leon", "Liam", "Lisa", "Lois", "Lola", "Lucy", "Luke", "Lynn", "Mae", "Mark", "Mary", "Matt", "Max", "Maya", "Meg",
        "Mia", "Mike", "Neil", "Nick", "Nina", "Noah", "Nora", "Owen", "Paul", "Pete", "Rita", "Rose", "Ross", "Ruby", "Ruth", "Ryan",
        "Mill", "Moll", "Mond", "More", "Sam", "Tess", "Will", "Zoe", "Abe", "Adam", "Alex", "Alma", "Amos", "Amy", "Andy", "Bart",
        "Bell", "Bert", "Bess", "Beth", "Bill", "Bob", "Bret", "Cara", "Carl", "Chad", "Cleo", "Cole", "Dan", "Dean", "Doug", "Drew",
        "Edna", "Ella", "Eva", "Ezra", "Fay", "Finn", "Fred", "Gary", "Gina", "Glen", "Greg", "Gus", "Hank", "Hope", "Hugh", "Ian",
        "Ivy", "Jade", "Jake", "Jane", "Jean", "Jeff", "Jess", "Joe", "Joel", "June", "Kay", "Ken", "Kim", "Kirk", "Lana", "Leon",
        "Liam", "Lucy", "Luke", "Lynn", "Mary", "Matt", "Maya", "Meg", "Mike", "Mill", "Moll", "Mond", "Nina", "Noah", "Nora", "Paul",
        "Pete", "Ross", "Ruby", "Ruth", "Ryan", "Sam", "Tess", "Will", "Zoe",
    ];

    /// <summary>
    /// Repeats the given names to set their weights: 217 + 217 + 132 = 566 entries. The last part
    /// stops after "More", the 132nd name. "Anna", listed once and within that range, ends up with
    /// 1 + 1 + 1 = 3 entries; "Abe", listed twice, gets 2 + 2 + 1 = 5; "Sam", whose two places both
    /// lie beyond the range, gets 2 + 2 + 0 = 4. Inserting a name among the first 132 pushes
    /// another out of the last part, and a source list shorter than 132 would make the range throw
    /// while the class is initialised.
    /// </summary>
    public static readonly ImmutableArray<string> CrabofirstName_en =
        [.. EnglishGivenNames, .. EnglishGivenNames, .. EnglishGivenNames[..132]];

    /// <summary>
    /// Has 485 entries against the 566 given names, so an index drawn for one list must not be used
    /// for the other: 500 is valid there and out of range here. The order carries no meaning, but
    /// repeats do. "Hunt" stands here twice and so has twice the weight of "Dillon".
    /// </summary>
    public static readonly ImmutableArray<string> LastName_en =
    [
        "Dillon", "Reuben", "Aalto", "Hanna", "Floyd", "Hudson", "Newman", "Morgan", "Harper", "Watts", "Reed", "Cooper", "Potter",
        "Jordan", "Jensen", "Grimes", "Sloan", "Mercer", "Avery", "Gill", "Doyle", "Young", "Hunt", "Arnold", "Duffy", "Bowen", "Haley",
        "Felix", "Lynch", "Hunt", "Neal", "Barton", "Cain", "Wright", "Shea", "Orr", "Simon", "Foley", "Holt", "Black", "Wendy",
        "Stout", "Banks", "Wolfe", "Byrd", "Hull", "King", "Frost", "Barton", "Palmer", "Stuart", "Benson", "Rich", "Rowe", "Morse",
        "Gregg", "Burke", "Edith", "Penn", "Osborn", "Daly", "Harris", "Casey", "Albert", "Arden", "Brock", "Olson", "Adair", "Hewitt",
        "Foster", "Norris", "Curtis", "Rowe", "Ellis", "Waters", "Joyce", "Major", "Hurley", "Graham", "Wall", "Briggs", "Ferris",
        "Newton", "Gibbs", "Scott", "Talbot", "Morgan", "Joyce", "Fraser", "Shea", "Ashby", "Alden", "Reid", "Bolton", "Adler",
        "Conley", "Warren", "Turner", "Dixon", "Roth", "Ramsey", "North", "Daisy", "Flynn", "Austin", "Riley", "Harmon", "Duke", "Wood",
        "Pike", "Hall", "Snow", "Ray", "Green", "Rice", "Ralph", "Knight", "Sawyer", "Pruitt", "Quinn", "Carey", "Evans", "Clark",
        "Brady", "Wilder", "April", "Moody", "Murphy", "Emery", "Stark", "Pratt", "Dalton", "Steele", "Moon", "Sweet", "Vernon", "Carr",
        "King", "Crosby", "Grimes", "Gale", "Burns", "Horn", "Madden", "Hudson", "Foster", "Walton", "Rhodes", "Glass", "Walker",
        "Ralph", "Cook", "Hodge", "Abbott", "Hood", "Robin", "Harvey", "Marsh", "Short", "Laura", "Ball", "Drake", "Lewis", "Price",
        "Bruce", "Silas", "Smith", "Acker", "Hunter", "Moran", "Oliver", "Finley", "Crane", "Lester", "Wiley", "Graves", "Basil",
        "Baird", "Hood", "Elmer", "Wyatt", "Pace", "Dudley", "Cecil", "Moss", "Reese", "Yates", "Greer", "Blake", "Gordon", "Wagner",
        "Dodd", "May", "Larson", "Hyde", "Golden", "Morris", "Moore", "York", "Lloyd", "Parks", "Conley", "Harper", "Weaver", "Barker",
        "Eaton", "Flora", "Gregg", "Miller", "Gould", "May", "Tyler", "Clara", "Sutton", "Gibson", "Hines", "Locke", "Sawyer", "Todd",
        "Haley", "Yates", "Garner", "Fry", "Henry", "Lang", "Heath", "Sims", "Piper", "Fuller", "Willis", "Dolan", "Talbot", "Mead",
        "Howell", "Hines", "Beck", "Cobb", "Lowe", "Ashton", "Brady", "Brewer", "Hatch", "Elder", "Cox", "Bishop", "Ingram", "Violet",
        "Bailey", "Hewitt", "Buck", "Love", "Corbin", "Olive", "Kelly", "Whelan", "Jarvis", "Holden", "Webb", "Keith", "Irwin", "Wade",
        "Hope", "Moody", "Barber", "Piper", "Mayer", "Rowan", "Stein", "Carol", "Phelps", "Tucker", "Bird", "Roach", "Amber", "Swift",
        "Slater", "Pearce", "Day", "Case", "Perry", "Hayes", "Dawson", "Homer", "White", "Ashton", "Hayden", "Hazel", "Peck", "Harvey",
        "Walsh", "Logan", "Rice", "Holmes", "Lamb", "Kane", "Irene", "Betty", "Bruce", "Wyatt", "Blair", "Eddy", "Giles", "Ward",
        "Watson", "Nash", "Major", "Long", "Pierce", "Brown", "Percy", "Flint", "Mack", "Farley", "Barlow", "Wolfe", "Baker", "Barry",
        "Upton", "Key", "Ware", "Brock", "Sally", "Mann", "Gale", "Malone", "Palmer", "Stella", "Kirby", "Fowler", "Thomas", "Barry",
        "Farmer", "Leach", "Tracy", "Oakley", "Walton", "Murray", "Boyd", "Walter", "Hogan", "Banks", "Clay", "Jasper", "Norman",
        "Cross", "Mason", "Sharp", "Wells", "Decker", "Blair", "Morrow", "Powers", "Lyons", "Graves", "Shelby", "Meyer", "Spears",
        "Nelson", "Dalton", "Noble", "Carol", "Dorsey", "Ames", "Fry", "Bates", "Nolan", "Watson", "Kerr", "Terry", "Field", "Willis",
        "Dwyer", "Briggs", "Hill", "Hicks", "Stark", "Lewis", "Rush", "Howe", "Lawson", "Russo", "Hart", "Fisher", "Parker", "Olson",
        "Tate", "Welch", "Powers", "Church", "Clara", "Horton", "Vance", "Boyd", "Carter", "Miles", "Oakley", "Warner", "Taylor",
        "Poole", "Hardy", "Hughes", "Simon", "Calvin", "Pruitt", "Howe", "Evans", "Wood", "Myers", "Hunter", "Berry", "Rand", "Madden",
        "Mason", "Howard", "Bryant", "Travis", "Weeks", "Jones", "Kemp", "Cross", "Burton", "Lucas", "Albert", "Hooper", "Snyder",
        "Dyer", "Fox", "Stone", "Hobbs", "Dunn", "Miles", "Craig", "Grady", "Poole", "Harmon", "Aiken", "Shaw", "Archer", "Small",
        "Frank", "Ogden", "Norman", "Butler", "Keith", "James", "Knox", "Booth", "Atkins", "Wilson", "Gray", "Jacobs", "Stokes",
        "Mabel", "Knight", "Patton", "Payne", "Best", "Thorne", "Connor", "Davis", "Conway", "Pearl", "Edgar", "Short", "Wells", "Cole",
        "Gill", "Carson", "Tanner", "Keller", "West", "Morton", "Wise", "Good", "Strong", "Barnes", "Tyler", "Kelly", "Grant", "Duncan",
        "Adler", "Iris", "Self", "Irish", "Martin",
    ];

    // These languages name their rivals from the nickname lists. Fields are set in order only within one file, so they stand here.
    public static readonly ImmutableArray<string> CrabofirstName1_en = CrabofirstName_en;
    /// <summary>
    /// Copying an ImmutableArray copies only the reference to its array, so both fields share one
    /// set of entries, and an edit to LastName_en changes the rivals' names as well. To give rivals
    /// names of their own, replace this assignment with a separate list.
    /// </summary>
    public static readonly ImmutableArray<string> LastName1_en = LastName_en;
    /// <summary>
    /// If this stood above CrabofirstName_sp, it would copy an array that is not yet set, and would
    /// stay that way: reading its length or an entry would then throw.
    /// </summary>
    public static readonly ImmutableArray<string> CrabofirstName1_sp = CrabofirstName_sp;
    public static readonly ImmutableArray<string> LastName1_sp = LastName_sp;
    public static readonly ImmutableArray<string> CrabofirstName1_po = CrabofirstName_po;
    /// <summary>
    /// The weights come along with the entries, so "Leite" is twice as likely here too.
    /// </summary>
    public static readonly ImmutableArray<string> LastName1_po = LastName_po;
}
