/*
 * Lists shots of the profile page and the avatar and rename pages behind it, all reached through
 * the head button on the main screen.
 */
namespace Haokui.Tools;

internal sealed class ProfileAlbum : IAlbum
{
    public IEnumerable<Shot> Shots() =>
    [
        new("profile", Saves.Late, player => player.Tap(Profile(player).ToggleSound)),
        new("profile-avatar", Saves.Early, player =>
        {
            player.Press(Profile(player).button_changeHead);
            player.Tap(player.Page<ChangeHeadPage>().button_woman);
        }),
        new("profile-rename", Saves.Early, player => player.Press(Profile(player).button_changeName)),
        new("profile-rename-video", Saves.Early, player =>
        {
            // Counts one rename as already made before the page opens, which is what sets this
            // shot apart from profile-rename.
            GameData.ChangeNameNum = 1;
            player.Press(Profile(player).button_changeName);
            player.Tap(player.Page<ChangeNamePage>().button_random);
        }),
    ];

    private static PersonInfoPage Profile(Player player)
    {
        player.Press(player.Main.button_head);
        return player.Page<PersonInfoPage>();
    }
}
