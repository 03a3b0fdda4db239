namespace Haokui.Game;

/// <summary>A toast. Its message is a text followed by any of "|coin#", "|money#" and "|goldBrick#", each with its amount.</summary>
public sealed partial class FlyMsg : View
{
    /// <summary>How far the toast rises as it fades, within the room that it was given.</summary>
    private const float Rise = 24;

    /// <summary>How far it has risen so far.</summary>
    private float risen;

    public void ShowFlyMsg(string msg, float delay)
    {
        string[] pieces = msg.Split('|');
        text_msg.Text = pieces[0];
        obj_bottom.IsActive = false;
        Array.ForEach(parts, part => part.Show(null));

        // Cut only once: the unit code of a very large amount holds a '#' of its own.
        foreach (string[] fields in pieces.Length > 1 ? pieces.Select(piece => piece.Split('#', 2)) : [])
        {
            if (fields is [var kind, not "0" and var amount]
                && Array.Find(parts, part => kind.Contains(part.Kind, StringComparison.Ordinal)) is { } named)
            {
                obj_bottom.IsActive = true;
                named.Show(amount);
            }
        }

        FitPlate();
        (risen, Node.Alpha) = (0, 1);
        Place();
        FloatingRoom.Instance.Lie(plate);
        Node.Wait(delay).Change(() => risen, value => risen = value, Rise, 1).And().FadeTo(0, 1, Ease.InQuad)
            .Then(() => Node.IsActive = false);
    }

    /// <summary>
    /// The toast keeps to the room that the front page leaves, which a pop-up that opens or closes moves, low enough in it to rise
    /// to its top.
    /// </summary>
    protected override void OnFrame(float deltaTime) => Place();

    /// <summary>Where the room is too short to rise in, it fades where it is.</summary>
    private void Place()
    {
        Vector2 rise = new(0, Rise);
        plate.WorldPosition = FloatingRoom.Find(plate.Size + rise) is { } roomy
            ? roomy - (rise / 2) + new Vector2(0, risen)
            : FloatingRoom.Place(plate.Size);
    }

    private sealed record CurrencyPart(string Kind, Picture Icon, Label Amount)
    {
        public void Show(string? amount)
        {
            Icon.IsActive = Amount.IsActive = amount is not null;
            Amount.Text = amount ?? "";
        }
    }
}
