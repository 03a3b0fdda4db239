using SkiaSharp;

namespace Haokui.Tools;

/// <summary>Writes the game's fonts to assets/Fonts, cut down to the characters that the game can show.</summary>
internal static class FontsCommand
{
    /// <summary>Where Debian's package of the family puts it, and its licence.</summary>
    private const string Installed = "/usr/share/fonts/opentype/noto";

    private const string InstalledLicence = "/usr/share/doc/fonts-noto-cjk/copyright";

    // The bold is the only weight that the game draws. Its collection holds each region's forms of the Chinese characters, and
    // the simplified forms are asked for by the face's name.
    private static readonly Face[] Faces = [new("NotoSansCJK-Bold.ttc", "Noto Sans CJK SC", "NotoSansCJKsc-Bold.otf")];

    public static string Folder => Path.Combine(Repository.Assets, "Fonts");

    public static int Run(Arguments arguments)
    {
        SortedSet<int> characters = GameCharacters.All();
        var wanted = new Dictionary<string, byte[]>();
        foreach (Face face in Faces)
        {
            string source = Path.Combine(Installed, face.Collection);
            (byte[] font, int[] lacking) = Subsetter.Cut(source, face.Index(source), characters);
            wanted[Path.Combine(Folder, face.Output)] = font;
            if (lacking.Length > 0)
            {
                Console.WriteLine($"{face.Family} lacks {string.Join(' ', lacking.Select(character => $"U+{character:X4}"))}.");
            }
        }

        wanted[Path.Combine(Folder, "LICENSE.txt")] = System.Text.Encoding.UTF8.GetBytes(Licence());
        string[] present = Directory.Exists(Folder) ? Directory.GetFiles(Folder) : [];
        return GeneratedFiles.Write(arguments, wanted, strays: [.. present.Except(wanted.Keys)]);
    }

    /// <summary>The copyright of each face, then the Open Font License as the package states it.</summary>
    private static string Licence()
    {
        var text = new System.Text.StringBuilder();
        foreach (Face face in Faces)
        {
            string source = Path.Combine(Installed, face.Collection);
            text.Append(face.Output).Append(": ").Append(face.Family).Append(" Bold, cut down to the characters that this game shows.\n")
                .Append(Subsetter.Copyright(source, face.Index(source))).Append("\n\n");
        }

        // The package's copyright file indents the licence by a blank and writes its empty lines as a dot.
        string[] lines = File.Exists(InstalledLicence) ? File.ReadAllLines(InstalledLicence) : [];
        int start = Array.IndexOf(lines, "License: SIL-1.1", Array.IndexOf(lines, "License: SIL-1.1") + 1);
        string[] licence = [.. lines.Skip(start + 1).TakeWhile(line => line.StartsWith(' '))];
        if (start < 0 || licence.Length == 0)
        {
            throw new ToolException($"{InstalledLicence} does not state the Open Font License.");
        }

        foreach (string line in licence)
        {
            text.Append(line == " ." ? "" : line[1..]).Append('\n');
        }

        return text.ToString();
    }

    private sealed record Face(string Collection, string Family, string Output)
    {
        public int Index(string source)
        {
            if (!File.Exists(source))
            {
                throw new ToolException($"{source} is missing: the fonts are cut from the package fonts-noto-cjk.");
            }

            for (int index = 0; ; index++)
            {
                using SKTypeface? found = SKTypeface.FromFile(source, index);
                if (found is null)
                {
                    throw new ToolException($"{source} has no face {Family}.");
                }

                if (found.FamilyName == Family)
                {
                    return index;
                }
            }
        }
    }
}
