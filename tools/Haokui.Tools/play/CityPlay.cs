namespace Haokui.Tools;

/// <summary>A player's ways through the expansion menu and the city.</summary>
internal static class CityPlay
{
    /// <summary><see cref="Saves.Middle"/>, past the first visit to the city and with gold bricks for all of it.</summary>
    public static void Builder(Player player)
    {
        Saves.Middle(player);
        player.Preferences.SetInt(LocalStore.LOCAL_CITY_IS_OPEN, 1);
        player.Preferences.SetInt(LocalStore.LOCAL_FRIST_OPEN_CITY, 0);
        player.Preferences.SetInt(LocalStore.LOCAL_GOLDBRICK, 2500);
    }

    extension(Player player)
    {
        public KuozhangPage OpenExpansion()
        {
            player.Press(player.Main.button_kuo);
            return player.Page<KuozhangPage>();
        }

        /// <summary>Enters the city and completes that many buildings, declining their rewards.</summary>
        public CityPage VisitCity(int buildings = 0)
        {
            player.Press(player.Main.item_city);
            for (int i = 0; i < buildings; i++)
            {
                player.CompleteBuilding();
                player.DismissDownTo<CityPage>();
            }

            return player.Page<CityPage>();
        }

        /// <summary>Taps the build button until a building's opening is announced.</summary>
        public void CompleteBuilding()
        {
            while (!player.IsOpen<CityKaiyePage>() && GameData.GoldBrick > 0)
            {
                player.Tap(player.Page<CityPage>().btn_build);
            }

            player.Play(Player.TransitionSeconds);
        }

        /// <summary>Presses the button of the secretary's note.</summary>
        public void Continue() => player.Press(player.Page<MessageBox2Page>().Node.ShownNodes().OfType<PushButton>().Single());

        public void DismissDownTo<T>()
            where T : BasePage
        {
            while (player.FrontPage is not T)
            {
                (player.FrontPage is MessageBox2Page ? player.Continue : (Action)player.Dismiss)();
            }
        }

        /// <summary>Travels from the main screen to the other scene.</summary>
        public void SwitchScene()
        {
            player.Press(player.Main.button_kuo);
            if (!GameData.IsSub)
            {
                player.Press(player.Page<KuozhangPage>().obj_3);
            }

            SubScenePage page = player.Page<SubScenePage>();
            player.Press(GameData.IsSub ? page.btn_main : page.btn_sub);
            player.WaitOutLoading();
        }
    }
}
