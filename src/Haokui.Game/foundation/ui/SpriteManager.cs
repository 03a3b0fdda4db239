namespace Haokui.Game;

/// <summary>The one place where sprites are looked up by name.</summary>
public sealed class SpriteManager : SingletonComponent<SpriteManager>
{
    private readonly SpriteAtlas spriteAtlas = Stage.Current.Host.Resources.Sprites;

    /// <summary>The name of a sprite's variant for the device's language.</summary>
    public static string VariantOf(string name) => name + GameGlobal.GetLanguageSuffix(GameData.CurSysLanguage);

    /// <summary>The sprite, or null. A language variant that does not exist resolves to the picture without the suffix.</summary>
    public Sprite? GetSprite(string name)
    {
        bool isAbsentVariant = name is [.., '_', _, _] && name[^3..] is "_cn" or "_en" or "_sp" or "_po" && !spriteAtlas.Contains(name);
        return name.Length == 0 ? null : spriteAtlas.Find(isAbsentVariant ? name[..^3] : name);
    }
}
