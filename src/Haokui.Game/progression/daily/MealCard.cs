/*
 * Shows a claim as closed, open or taken, from the clock and the flag given to UpdataUI. The card
 * pays nothing itself; its button runs onClaim.
 */
namespace Haokui.Game;

/// <summary>One of the two daily claims.</summary>
public sealed partial class MealCard(string title, string picture, ClaimHours hours, Action onClaim) : View
{
    public bool IsTaken { get; private set; }

    public void UpdataUI(bool isTaken)
    {
        IsTaken = isTaken;
        // The hour is read only here, so a card on show changes over at the next call, not on the
        // hour.
        Button_reveive.IsActive = hours.Contains(Clock.Now.Hour);
        Button_reveive_nocan.IsActive = !Button_reveive.IsActive;
        Button_reveive.Caption.Text = (isTaken ? "已领取" : "领取").Translated();
        Button_reveive.Face = isTaken ? Faces.Grey : Faces.Gold;
        img_badge.Show(isTaken ? Icons.Check : Icons.Video);
    }
}
