/*
 * Shows whoever currently holds one fixed rank. UpdateUI looks the participant up anew at each
 * call, so after a sort the rows stay where they are and their contents change.
 */
namespace Haokui.Game;

/// <summary>The row of one place in the standings.</summary>
public sealed partial class MatchItem(int rank) : View
{
    private (string Sprite, bool IsPlayer)? shownFace;

    public void UpdateUI()
    {
        MatchData? data = FactoryMatchManager.Instance.GetData(rank);
        Node.IsActive = data is not null;
        if (data is not null)
        {
            text_name.Text = data.Me ? GameData.NameSelf : data.Name;
            text_level.Text = $"{data.Level}";
            img_bg.Color = data.Me ? color_me : Color.White;
            img_head.Disc.Color = data.Me ? Palette.Gold : Palette.BlueLight;
            ShowFace(data);
        }
    }

    private void ShowFace(MatchData data)
    {
        string face = data.Me ? GameData.Head : FactoryMatchManager.FaceOf(data);
        // The initial null differs from any pair, so the first call shows a face; later ones do so
        // only on a change.
        if ((face, data.Me) != shownFace)
        {
            img_head.Show(face, data.Me);
            shownFace = (face, data.Me);
        }
    }
}
