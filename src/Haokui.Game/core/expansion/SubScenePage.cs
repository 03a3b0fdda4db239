/*
 * Shows where the player is and switches scenes. Open marks the current planet from
 * GameData.IsSub; a tap on the other one, if it is open to the player, flips that flag, asks
 * GameManager for the scene and closes the page. A tap on the current planet changes nothing and
 * leaves the page open.
 */
namespace Haokui.Game;

/// <summary>Lets the player travel between the headquarters on Earth and the branch on Mars.</summary>
[Page(DialogConfig.PAGE_SUB_SCENE)]
public sealed partial class SubScenePage : BasePage
{
    public override void Open(object[] args)
    {
        base.Open(args);
        // One value drives this planet's tick and the other's go button: on Earth IsSub is false,
        // so Earth gets the tick and Mars the button.
        Image_gou_main.IsActive = label_goSub.IsActive = !GameData.IsSub;
        Image_gou_sub.IsActive = label_goMain.IsActive = GameData.IsSub;
    }

    public override void OnClickClose()
    {
        Close();
        SoundManager.Instance.PlayEx(EnFx.click);
    }

    public void OnClick_goMain()
    {
        if (GameData.IsSub)
        {
            GameData.IsSub = false;
            GameManager.Instance.GoMainScene();
            Close();
        }
    }

    public void OnClick_goSub()
    {
        if (!GameData.SubSceneIsOpen)
        {
            GameManager.Instance.ShowFlyMsg("不好意思，您还没有达到开分公司的条件".Translated());
        }
        else if (!GameData.IsSub)
        {
            GameData.IsSub = true;
            GameManager.Instance.GoSubScene();
            Close();
        }
    }
}
